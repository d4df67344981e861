using Mazewarden.Battle;

namespace Mazewarden.Units;

// Filling pools ahead of use, and two look-ups. Objects are cheap enough to make that the battle calls none of these.
sealed partial class ObjectManager
{
    public void PreloadMonsters(int count) => PreloadTagged(count, Tags.Monster, Tags.Gorst);

    public void PreloadProjectiles(int count) => PreloadTagged(count, Tags.Projectile);

    public void PreloadTowerObjects(int count) => PreloadTagged(count, Tags.Tower);

    public void PreloadHealthBars(int count) => PreloadObjects(Templates.HealthBar, count);

    public void PreloadDamageTexts(int count) => PreloadObjects(Templates.DamageText, count);

    public void PreloadBars(int count)
    {
        PreloadHealthBars(count);
        PreloadObjects(Templates.ManaBar, count);
    }

    public void PreloadObjects(string name, int count)
    {
        for (var i = 0; i < count && Create(name, active: false) is { } spare; i++) ReturnObjectToPool(name, spare);
    }

    /// <summary>The first active object of that name.</summary>
    public Entity? Soldiers(string name) => World.LiveEntities().Find(entity => entity.Name == name);

    public Entity? GetDamageText() => GetObject(Templates.DamageText);

    void PreloadTagged(int count, params string[] tags)
    {
        foreach (var template in objectTemplates.Where(template => tags.Contains(template.Build().Tag)))
            PreloadObjects(template.Name, count);
    }
}
