/*
 * Follows barracks soldiers through their life: they run out to walkers, hold them up to a limit,
 * walk back, fall and return. The tests reach the soldier as Soldiers[1] of the placed tower and
 * steer it by spawning monsters at offsets from Post and killing, moving or releasing them at
 * chosen moments, since many cases turn on a change in the middle of a walk, a skill or a return.
 * A distance of at most 0.1 from Post.Center counts as being back.
 */
using Mazewarden.Units;
using static Mazewarden.Game.Tests.Skirmish;

namespace Mazewarden.Game.Tests;

public class SoldierTests
{
    [Fact]
    public void A_soldier_holds_the_earliest_walkers_up_to_its_limit_and_they_fight_back()
    {
        using var fight = With(1);
        var soldier = fight.Place(1).Soldiers[1];
        var ghost = fight.Walker(0.5f, 0, Ghost);
        // One step between spawns fixes which slime is earliest. ToList runs the spawning once; a
        // lazy sequence would spawn more slimes on each later pass.
        var slimes = Enumerable.Range(0, 3).Select(_ =>
        {
            fight.Step();
            return fight.Walker(-1, 0);
        }).ToList();
        fight.Pass(3);
        // Job 1 holds two, so the third slime is left alone, and so is the flier, although it came
        // first.
        Assert.Equal([true, true, false, false], slimes.Append(ghost).Select(monster => monster.moveStop));
        Assert.Equal(260 - 6, soldier.currentHealth);

        slimes.ForEach(slime => slime.KillMonster());
        fight.Pass(4);
        Assert.True(System.Numerics.Vector2.Distance(soldier.Position, Post.Center) <= 0.1f);
    }

    [Fact]
    public void A_soldier_runs_out_to_a_monster_and_walks_back()
    {
        using var fight = With(1);
        var soldier = fight.Place(1).Soldiers[1];
        var rig = soldier.Sprite.Entity.Get<Mazewarden.Engine.Animation>()!;
        var slime = fight.Dummy(-1.2f, 0);
        fight.Until(() => rig.State.Name == UnitRigAnimator.RunState, seconds: 2);
        fight.Until(() => soldier.currentHealth < 260, seconds: 5);
        slime.KillMonster();

        var (steps, end) = (0, fight.Now + 5);
        // Counts only steps that bring the soldier nearer, and none of them may show the running
        // state. At least 10 such steps prove a walk and not a jump.
        for (var away = Away(); away > 0.1f; away = Away())
        {
            Assert.True(fight.Now < end, "It never came back.");
            fight.Step();
            if (Away() >= away) continue;
            steps++;
            Assert.NotEqual(UnitRigAnimator.RunState, rig.State.Name);
        }
        Assert.InRange(steps, 10, 60);

        float Away() => System.Numerics.Vector2.Distance(soldier.Position, Post.Center);
    }

    [Fact]
    public void Back_at_its_post_a_soldier_lets_go_of_what_it_holds_outside_its_circle()
    {
        using var fight = With(1);
        var soldier = fight.Place(1).Soldiers[1];
        var first = fight.Walker(-1.4f, 0);
        first.currentHealth = 1;
        fight.Until(() => first.isDead);
        fight.Until(() => Away() is > 0.25f and < 0.35f, seconds: 3);

        // Met on the way home, right where the soldier stands, it is fought without a walk out to it.
        var met = fight.Walker(soldier.Position.X - Post.Center.X, soldier.Position.Y - Post.Center.Y);
        met.speed = 0;
        fight.Until(() => met.TargetSoldiers.Contains(soldier), seconds: 1);
        // Moving the held monster six cells off puts it outside the circle without killing it, so
        // its death can't be what releases it.
        met.Position = Post.Center + new System.Numerics.Vector2(6, 0);

        fight.Pass(2);
        Assert.DoesNotContain(met, soldier.Targets);
        Assert.True(Away() <= 0.1f);

        float Away() => System.Numerics.Vector2.Distance(soldier.Position, Post.Center);
    }

    [Fact]
    public void A_hit_on_a_soldier_shows_its_number_where_the_soldier_stands()
    {
        using var fight = With(1);
        var soldier = fight.Place(1).Soldiers[1];
        var slime = fight.Walker(1, 0);
        fight.Until(() => slime.moveStop);
        fight.Pass(1);
        Assert.True(System.Numerics.Vector2.Distance(soldier.Sprite.Entity.Position, soldier.Position) > 0.1f,
            "The figure steps into the monster's way, off the soldier's own place.");
        // Remembers the numbers the fight itself has made, so that the one from this blow can be
        // picked out.
        var before = fight.Game.World.FindAll<DamageText>().ToHashSet();
        soldier.TakeDamage(7);
        var number = Assert.Single(fight.Game.World.FindAll<DamageText>(), text => !before.Contains(text));
        Assert.Equal(soldier.Position, number.Position);
    }

    [Theory]
    [InlineData(false, 2 + 10)]
    [InlineData(true, 10 + 3 * 2)]
    public void A_fallen_soldier_returns_once(bool releasedWithTimer, double secondsAway)
    {
        using var fight = new Skirmish([Hunter(2)], save: prefs => prefs[Keys.Speed] = 2);
        var unit = fight.Place(2);
        var (soldier, slime) = (unit.Soldiers[1], fight.Walker(1, 0));
        fight.NextHit(slime);
        var fellAt = fight.Now;
        soldier.TakeDamage(1000);
        // This blow lands on a soldier already down, and RS2 is called twice below for the same
        // reason: a repeat must not start a second return.
        soldier.TakeDamage(1000);
        if (releasedWithTimer)
        {
            soldier.RS2();
            soldier.RS2();
        }

        fight.Until(() => unit.Soldiers.Count == 0);
        Assert.False(slime.moveStop);
        slime.KillMonster();
        fight.Until(() => unit.Soldiers.Count > 0);
        Assert.Equal(secondsAway, fight.Now - fellAt, 0.1);
        // Longer than either absence, 12 or 16 seconds, so a duplicate return would show up as a
        // second soldier.
        fight.Pass(20);
        Assert.Equal(310, Assert.Single(fight.Game.World.FindAll<Soldier>()).currentHealth);
    }

    /// <summary>
    /// Null sells with the soldier alive, 1.0 while it lies fallen and 2.5 while its return is
    /// pending.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(1.0)]
    [InlineData(2.5)]
    public void Selling_frees_the_monsters_whether_the_soldier_lives_lies_or_waits(double? secondsAfterDeath)
    {
        using var fight = With(3);
        var unit = fight.Place(3);
        var slime = fight.Walker(1, 0);
        fight.NextHit(slime);
        if (secondsAfterDeath is { } seconds)
        {
            unit.Soldiers[1].TakeDamage(1000);
            fight.Pass(seconds);
        }

        fight.Sell(unit);
        Assert.Equal((false, true), (slime.moveStop, slime.isMoving));
        // Outlasts a pending return, which must not bring back a soldier for the sold unit.
        fight.Pass(15);
        Assert.Empty(fight.Game.World.FindAll<Soldier>());
        Assert.Empty(fight.Game.World.FindAll<ManaBar>());
        Assert.True(slime.canAttack);
        fight.Place(3);
    }

    [Fact]
    public void A_skill_does_not_reach_into_the_soldiers_next_life()
    {
        using var fight = With(2);
        var unit = fight.Place(2);
        var soldier = unit.Soldiers[1];
        soldier.value_mana = soldier.value_Maxmana;
        var slime = fight.Walker(1, 0);
        Assert.Equal(83, fight.NextHit(slime));
        slime.KillMonster();

        // The same soldier object lives on, so the skill's extra 50 has to come off it exactly
        // once: 83 back to 33.
        unit.Soldier_NextStage();
        Assert.Same(soldier, unit.Soldiers[1]);
        fight.Pass(11);
        Assert.Equal((33, unit.attackCooldown), (soldier.hitPower, soldier.ATS));
    }

    [Fact]
    public void A_guardian_heals_a_fifth_and_keeps_a_class_level_bought_during_its_skill()
    {
        using var fight = With(3);
        var soldier = fight.Place(3).Soldiers[1];
        (soldier.value_mana, soldier.currentHealth) = (soldier.value_Maxmana, 100);
        fight.NextHit(fight.Walker(1, 0));
        // The slime takes 6 and the skill heals 102, a fifth of the full 510.
        Assert.Equal(100 - 6 + 102, soldier.currentHealth);

        fight.BuyLevels("SoliderUpgrade", 1);
        Assert.Equal((23 + 50 + 10, 560), (soldier.hitPower, soldier.health));
        fight.Pass(10.1);
        // The class level gave 10 damage and 50 health. The end of the skill takes off only its
        // own 50: 83 - 50 = 33.
        Assert.Equal(23 + 10, soldier.hitPower);
    }

    [Fact]
    public void A_soldier_whose_target_dies_before_its_first_step_fights_on()
    {
        using var fight = With(1);
        var soldier = fight.Place(1).Soldiers[1];
        var first = fight.Walker(1, 0);
        fight.Until(() => soldier.Position != Post.Center);
        first.KillMonster();
        fight.Pass(1);
        // A soldier stuck on its dead target would not strike, and NextHit would fail after 20
        // seconds.
        Assert.Equal(13, fight.NextHit(fight.Walker(1, 0)));
    }

    [Fact]
    public void A_walk_to_a_target_ends_the_walk_back()
    {
        using var fight = With(1);
        var soldier = fight.Place(1).Soldiers[1];
        var first = fight.Walker(1.4f, 0);
        first.currentHealth = 1;
        fight.Until(() => first.isDead);
        // Lets the walk back begin. If it went on beside the new walk out, the soldier would not
        // be at the second slime a second later.
        fight.Pass(0.2);
        var second = fight.Walker(1.4f, 0);
        fight.Pass(1);
        Assert.True(System.Numerics.Vector2.Distance(soldier.Position, second.Position) <= 0.1f);
    }
}
