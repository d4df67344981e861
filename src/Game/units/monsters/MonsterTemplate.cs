/*
 * Builds a monster's entity, and a marker entity that holds one sprite. Build gives the same
 * Animation to the Monster and to its MonsterView: the monster sets flags and fires triggers, and
 * the view reads the state and progress that follow. The shared name constants keep both in step
 * with the graph.
 */
using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>What a monster's entity is made of.</summary>
static class MonsterTemplate
{
    public const string IdleFlag = "MonsterIdle", AttackTrigger = "MonsterAttack", DieTrigger = "MonsterDie";
    public const string Walking = "Walk", Standing = "Idle", Attacking = "Attack", Dying = "Die";

    const float BodyRadius = 0.3f;

    /// <summary>
    /// An attack runs into Standing, which gives way to Walking while the idle flag is false.
    /// Monster.Fight therefore raises the flag right after each swing, or the monster would walk on
    /// the spot between blows.
    /// </summary>
    public static readonly AnimationGraph Graph = new(
        [
            new(Walking, 1, Loops: true),
            new(Standing, 1, Loops: true),
            new(Attacking, 0.45f) { Next = Standing },
            new(Dying, 0.5f) { OnEnd = ImpactBehavior.OnStateEnd },
        ],
        new Transition(Dying) { Trigger = DieTrigger },
        new Transition(Attacking) { Trigger = AttackTrigger, From = [Walking, Standing, Attacking] },
        new Transition(Standing) { Flag = IdleFlag, From = [Walking] },
        new Transition(Walking) { Flag = IdleFlag, Is = false, From = [Standing] });

    public static Entity Build(MonsterStats stats)
    {
        var entity = new Entity { Tag = stats.Airborne ? Tags.Gorst : Tags.Monster, Layer = Layers.Monster };
        var animation = entity.Attach(new Animation(Graph));
        var monster = entity.Attach(new Monster(stats, animation));
        entity.Attach(new Hitbox { Radius = BodyRadius });
        entity.Attach(new MonsterView(monster, animation) { Size = RigSprite.FieldSize, Lift = RigSprite.FieldLift });
        return entity;
    }

    public static Entity BuildMarker() => new Entity().Attach(new Sprite
    {
        Art = "effects/armour-break",
        Size = new(0.38f),
        Offset = new(0, 0.12f),
        Layer = DrawLayer.Gauges,
    }).Entity;
}
