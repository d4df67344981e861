using Mazewarden.Battle;

namespace Mazewarden.Units;

/// <summary>How to make the objects of one pool.</summary>
sealed record Template(string Name, Func<Entity> Build);

/// <summary>The battle's pools, one for each template name. They reset nothing: a user sets up all that it takes.</summary>
sealed partial class ObjectManager : Component
{
    readonly Dictionary<string, Queue<Entity>> objectPools = [];

    public required IReadOnlyList<Template> objectTemplates { get; set; }

    // The parents of monsters, of shots, and of gauges and numbers.
    public required Entity monster { get; init; }
    public required Entity projectile { get; init; }
    public required Entity canvas { get; init; }

    /// <summary>An active object of that name; null when no template has the name.</summary>
    public Entity? GetObject(string type)
    {
        if (objectPools.TryGetValue(type, out var pool))
        {
            while (pool.TryDequeue(out var spare))
            {
                if (spare.IsDestroyed || spare.Active) continue;
                spare.Active = true;
                return spare;
            }
        }
        return Create(type, active: true);
    }

    public Entity? GetPooledObject(string objectName) => GetObject(objectName);

    /// <summary>Takes an object back, unless it is a health gauge that still has an owner.</summary>
    public void ReleaseObject(Entity? obj)
    {
        if (obj is null || obj.Get<HealthBar>()?.ParentObj is not null) return;
        ReturnObjectToPool(obj.Name, obj);
    }

    public void ReleaseObject2(Entity? obj) => ReleaseObject(obj);

    public void ReleaseObject3(Entity? obj) => ReleaseObject(obj);

    public void ReturnObjectToPool(string objectName, Entity obj)
    {
        obj.Retire();
        if (!objectPools.TryGetValue(objectName, out var pool)) objectPools[objectName] = pool = new();
        pool.Enqueue(obj);
    }

    public void ReturnDamageText(Entity obj)
    {
        ReturnObjectToPool(Templates.DamageText, obj);
        obj.KeepUnder(canvas);
    }

    Entity? Create(string name, bool active)
    {
        if (TemplateNamed(name)?.Build() is not { } made) return null;
        (made.Name, made.Active) = (name, active);
        var parent = made.Tag switch
        {
            Tags.Monster or Tags.Gorst => monster,
            Tags.Projectile => projectile,
            _ => name.Contains("Bar") ? canvas : null,
        };
        return parent?.Insert(0, made) ?? World.Scene.Add(made);
    }

    Template? TemplateNamed(string name)
    {
        for (var i = 0; i < objectTemplates.Count; i++)
            if (objectTemplates[i].Name == name) return objectTemplates[i];
        return null;
    }
}

static class Parenting
{
    /// <summary>Moves the entity under the parent, unless it is there already.</summary>
    public static void KeepUnder(this Entity entity, Entity parent)
    {
        if (entity.Parent != parent) parent.Add(entity);
    }
}
