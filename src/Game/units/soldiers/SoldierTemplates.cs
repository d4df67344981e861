/*
 * Pairs each barracks job's template name with a factory that assembles the soldier: a child rig
 * carries the figure and the effects, and the Soldier component on the parent entity keeps hold of
 * both.
 */
using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>What the soldiers' entities are made of, one template for each barracks class.</summary>
static class SoldierTemplates
{
    public static string NameOf(Job job) => $"Soldier{job.LooksLike}";

    public static IEnumerable<Template> All() =>
        Job.ByOrdinal.Where(job => job.IsBarracks).Select(job => new Template(NameOf(job), () => Build(job)));

    static Entity Build(Job job)
    {
        var entity = new Entity { Tag = Tags.Soldier };
        var rig = entity.Add(new Entity());
        // Their order here is their index in effectInstances.
        EffectSprite[] effects = [new SlashSprite(), new HaloSprite("effects/soldier-skill")];
        entity.Attach(new Soldier
        {
            Sprite = RigSprite.AttachTo(rig, job.Figure(), onWall: false),
            effectInstances = [.. effects.Select(effect => UnitEffects.AddTo(rig, effect))],
        });
        return entity;
    }
}
