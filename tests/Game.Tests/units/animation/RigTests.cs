/*
 * Checks how animation states drive units: what happens when a state ends, and which state a clip
 * name selects. ImpactBehavior.OnStateEnd is called directly, so no clip has to play out, and the
 * nested Menu records each scene index it is asked to load. The rig tests attach a UnitRigAnimator
 * with and without an Animation. Both take a Step after adding components and before using them.
 */
using Mazewarden.Engine;
using Mazewarden.Units;
using static Mazewarden.Tests.BattleDriving;

namespace Mazewarden.Tests;

public class RigTests
{
    [Fact]
    public void The_end_of_a_finishing_state_releases_hides_or_loads_by_tag_first_then_by_name()
    {
        using var game = OnMap(0);
        var menu = game.World.Scene.Host(new Menu());
        game.Controller.MonsterSpawn(0, path: 1);
        var monster = game.Controller.activeMonsters[^1];
        // The monster's name now ends like the fade's, so the empty load list below shows that its
        // tag decided before its name.
        monster.Entity.Name += " Canvas";
        var (sign, fade, other) = (Add("XSign 3"), Add("FadeCanvas"), Add("Banner"));
        game.Step();

        ImpactBehavior.OnStateEnd(monster.Entity);
        Assert.False(monster.Entity.Active);
        Assert.Empty(menu.Loaded);

        ImpactBehavior.OnStateEnd(sign);
        ImpactBehavior.OnStateEnd(other);
        Assert.Equal((false, true), (sign.Active, other.Active));
        ImpactBehavior.OnStateEnd(fade);
        Assert.Equal([SceneIndex.OlderFrontEnds], menu.Loaded);

        // Without the older front end's menu in the scene, a fade's end does nothing.
        menu.Entity.Active = false;
        game.Step();
        ImpactBehavior.OnStateEnd(fade);
        Assert.Single(menu.Loaded);

        Entity Add(string name) => game.World.Scene.Add(new Entity(name));
    }

    [Theory]
    [InlineData("ATTACK", UnitRigAnimator.AttackState)]
    [InlineData("dEaT", UnitRigAnimator.DeathState)]
    [InlineData("_IDLE", UnitRigAnimator.IdleState)]
    [InlineData("Jump", UnitRigAnimator.RunState)]
    public void A_clip_is_played_by_part_of_its_name_in_any_case(string name, string played)
    {
        using var game = OnMap(0);
        var entity = game.World.Scene.Add(new Entity("rig"));
        var animation = entity.Attach(new Animation(UnitRigAnimator.Graph));
        var rig = entity.Attach(new UnitRigAnimator { _anim = animation });
        game.Step();
        // Starting from the run state makes the attack, death and idle rows prove a change, while
        // "Jump" has to end in run.
        animation.Play(UnitRigAnimator.RunState);

        rig.PlayAnimation(name);
        Assert.Same(animation, rig.animator);
        Assert.Equal(played, animation.State.Name);
    }

    [Fact]
    public void A_rig_without_an_animation_ignores_every_call()
    {
        using var game = OnMap(0);
        var rig = game.World.Scene.Host(new UnitRigAnimator());
        game.Step();
        var changes = 0;
        rig.UnitTypeChanged += () => changes++;

        rig.Attack();
        rig.Attack2();
        rig.Run();
        rig.Death2();
        rig.PlayAnimation("idle");
        rig.isRideHorse = true;
        // One change is counted over all six uses of the rig, and setting isRideHorse still takes
        // effect with no animator.
        Assert.Equal((null, true, 1), (rig.animator, rig.isRideHorse, changes));
        Assert.Empty(rig.AnimationClips);
    }

    sealed class Menu : Component, IFrontEndMenu
    {
        public List<int> Loaded { get; } = [];

        public void LoadScene(int index) => Loaded.Add(index);
    }
}
