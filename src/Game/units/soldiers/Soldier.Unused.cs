namespace Mazewarden.Units;

// For animation events; none of the soldiers' animations raises one.
sealed partial class Soldier
{
    /// <summary>Releases the soldier with the longer wait.</summary>
    public void RS2() => Release(haveTimer: true, isLevelUp: false);

    public void HPSet() => healthBar?.UpdateValue();

    public void ManaSet() => manaBar?.UpdateValue();

    public Monster? FindMonsterInRange() => GetTowerRangeRadius() is > 0 and var radius
        ? World.Space.InCircle(Position, radius, Layers.Monster, bodies)
            .Select(body => body.Entity.Get<Monster>())
            .FirstOrDefault(monster => monster is { isDie: false })
        : null;
}
