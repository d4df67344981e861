/*
 * Makes the templates from which ObjectManager builds shots, named by the prefix and a job or
 * number. Both kinds start from Sensor, which gives the tag and the hitbox. Homing adds an
 * animation, a Projectile and its ShotSprite; Straight adds a Projectile2 and a plain Sprite.
 */
using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>What the shots' entities are made of: a homing one for each job that shoots, and the two straight ones.</summary>
static class ShotTemplates
{
    public const string Prefix = "Shot";

    /// <summary>What follows the prefix in the names of the straight shots.</summary>
    public const string Piercing = "0001", Storm = "0002";

    public const string Impact = "Impact";

    const float HomingRadius = 0.1f, StraightRadius = 0.4f;

    /// <summary>
    /// Projectile fires this trigger on meeting its target, which moves the graph from Flight to a
    /// 0.1 second Impact, at whose end ImpactBehavior.OnStateEnd is called.
    /// </summary>
    static readonly AnimationGraph Graph = new(
        [new("Flight", 1, Loops: true), new(Impact, 0.1f) { OnEnd = ImpactBehavior.OnStateEnd }],
        new Transition(Impact) { Trigger = Impact });

    /// <summary>
    /// A barracks job gets no template here, so no shot can be built for it.
    /// </summary>
    public static IEnumerable<Template> All() =>
    [
        .. Job.ByOrdinal.Concat(Job.Normals).Where(job => !job.IsBarracks)
            .Select(job => new Template(Prefix + job, () => Homing(job))),
        new(Prefix + Piercing, () => Straight("effects/straight-1", "effects/impact-13")),
        new(Prefix + Storm, () => Straight("effects/straight-2", "effects/impact-16")),
    ];

    static Entity Homing(Job job)
    {
        var entity = Sensor(HomingRadius);
        var animation = entity.Attach(new Animation(Graph));
        var shot = entity.Attach(new Projectile { myAnimator = animation, ImpactArt = $"effects/impact-{job.LooksLike}" });
        entity.Attach(new ShotSprite(shot, $"effects/shot-{job.LooksLike}"));
        return entity;
    }

    static Entity Straight(Art art, Art impact)
    {
        var entity = Sensor(StraightRadius);
        entity.Attach(new Projectile2 { ImpactArt = impact });
        entity.Attach(new Sprite { Art = art, Size = new(1.3f), Offset = ShotSprite.Height, Layer = DrawLayer.Effects });
        return entity;
    }

    /// <summary>
    /// The tag makes ObjectManager put the shot under its projectile parent and lets
    /// PreloadProjectiles find it.
    /// </summary>
    static Entity Sensor(float radius) =>
        new Entity { Tag = Tags.Projectile }.Attach(new Hitbox { Radius = radius, Senses = Layers.Monster }).Entity;
}
