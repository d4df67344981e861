/*
 * Resolves the names used in scripts to entities, by walking the scene and the kept objects and
 * listing each entity under all its names. Find filters what All yields; All reads component
 * fields by reflection, with the field list of each component type cached. One name may fit
 * several entities, and choosing among them is left to the caller.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Mazewarden.Playtest;

/// <summary>
/// What scripts call the objects of a scene: the component field that holds one (<c>waveBtn</c>, <c>Stat_text[1]</c>), a
/// button's handlers (<c>StartGame(7)</c>), or the object's own name.
/// </summary>
static class ObjectNames
{
    /// <summary>
    /// DeclaredOnly, because FieldsOf climbs the base types itself; reflection would otherwise
    /// leave out their private fields.
    /// </summary>
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> fields = new();

    public static IEnumerable<Entity> Find(World world, string name)
    {
        // For "Stat_text[1]" only fields called Stat_text are read, and the full name then picks
        // the item.
        var field = name.Split('[')[0];
        return All(world, field).Where(entry => entry.Name == name).Select(entry => entry.Entity).Distinct();
    }

    public static IEnumerable<(string Name, Entity Entity)> All(World world, string? onlyField = null)
    {
        foreach (var entity in world.Scene.Root.Tree().Concat(world.Kept.Tree()))
        {
            if (entity.Name.Length > 0) yield return (entity.Name, entity);
            if (entity is Button button)
                foreach (var handler in button.HandlerNames) yield return (handler, button);

            foreach (var component in entity.Components)
                foreach (var (name, field) in fields.GetOrAdd(component.GetType(), FieldsOf))
                {
                    if (onlyField is not null && name != onlyField) continue;
                    var value = field.GetValue(component);
                    // List items are numbered from 0, and empty places keep their number. Arrays
                    // of more than one dimension are passed over, since IList cannot index them.
                    if (EntityOf(value) is { } held) yield return (name, held);
                    else if (value is IList list and not Array { Rank: > 1 })
                        for (var i = 0; i < list.Count; i++)
                            if (EntityOf(list[i]) is { } item) yield return ($"{name}[{i}]", item);
                }
        }
    }

    static Entity? EntityOf(object? value) => value as Entity ?? (value as Component)?.Entity;

    // The compiler calls the field behind a property or a constructor parameter "<Name>…".
    static (string, FieldInfo)[] FieldsOf(Type type) => type.Assembly == typeof(Component).Assembly ? [] :
    [
        .. type.GetFields(Members).Where(field => !field.FieldType.IsValueType)
            .Select(field => (field.Name.TrimStart('<').Split('>')[0], field)),
        .. FieldsOf(type.BaseType!),
    ];
}
