namespace Mazewarden.Units;

/// <summary>A second way to drive attacks, over a list of units. The battle registers none: each unit drives itself.</summary>
sealed class TowerManager : Component
{
    [ThreadStatic] static TowerManager? kept;

    readonly List<Tower> towers = [];

    public static TowerManager? Instance => kept is { IsDestroyed: false } ? kept : null;

    public void RegisterTower(Tower tower)
    {
        if (!towers.Contains(tower)) towers.Add(tower);
    }

    public void UnregisterTower(Tower tower) => towers.Remove(tower);

    /// <summary>Removes one entry from a list of positions in the preferences; the later ones move down.</summary>
    public static void DeleteTowerPosition(string towerType, int indexToDelete)
    {
        var last = Prefs[Keys.LastTowerPosition(towerType)];
        if (indexToDelete < 0 || indexToDelete > last) return;
        for (var index = indexToDelete; index <= last; index++)
        {
            var (here, next) = (Keys.TowerPosition(towerType, index), Keys.TowerPosition(towerType, index + 1));
            if (index < last && Prefs.Has(next.X) && Prefs.Has(next.Y))
            {
                (Prefs[here.X], Prefs[here.Y]) = (Prefs[next.X], Prefs[next.Y]);
                continue;
            }
            Prefs.Delete(here.X);
            Prefs.Delete(here.Y);
        }
        Prefs[Keys.LastTowerPosition(towerType)] = last - 1;
        Prefs.Save();
    }

    protected override void OnCreate()
    {
        if (Instance is not null) Entity.Destroy();
        else kept = World.Kept.Add(Entity).Get<TowerManager>();
    }

    protected override void OnStart() => Run(DriveAttacks());

    IEnumerator<Wait> DriveAttacks()
    {
        while (true)
        {
            foreach (var tower in towers)
                if (tower.IsLive) tower.TryAttack();
            yield return Wait.NextFrame;
        }
    }
}
