/*
 * Keeps the lists of placed walls and units and writes them to Prefs, along with the run's
 * figures, so that the run can be resumed. NextDataSave makes the full save; the remove methods
 * change only the lists, so a removal reaches Prefs with the next save.
 */
namespace Mazewarden.Battle;

// Saving the run at each wave end.
sealed partial class GameManager
{
    /// <summary>
    /// A squared distance, so positions less than 0.00001 apart count as the same place.
    /// </summary>
    const float SamePlaceSquared = 1e-10f;

    public List<TileData> placedTiles { get; } = [];
    public List<UnitData> placedUnits { get; } = [];

    public void NextDataSave()
    {
        // The lists go first because saving them finishes a pending restore, which also reads the
        // allowances back from Prefs; DataSave before that would overwrite them with values not
        // yet restored.
        SaveTiles();
        SaveUnits();
        DataSave();
    }

    /// <summary>
    /// Records compare by value, so a new one finds the listed wall if both cell and type match;
    /// otherwise nothing is removed.
    /// </summary>
    public void RemoveTileData(int x, int y, int tileType) => placedTiles.Remove(new(new(x, y), tileType));

    /// <summary>Takes a sold unit out of the save.</summary>
    public void RemoveUnitLevel(Vector2 position)
    {
        if (UnitDataAt(position) is { } unit) placedUnits.Remove(unit);
        else Log.Warning($"No unit found at position {position}");
    }

    /// <summary>The save holds no levels, so a unit's new level changes nothing in it.</summary>
    public void UpdateUnitLevel(Vector2 position, int newUnitLevel, int ptn, bool _beyond) =>
        Log.Debug($"Unit {UnitDataAt(position)} of job {ptn} is now at level {newUnitLevel} (beyond: {_beyond}).");

    static void ClearData()
    {
        Prefs.Delete(Keys.UnitsData);
        Prefs.Delete(Keys.TilesData);
        // The price starts at 1, not 0, as WallPurchaseCost does in a new run.
        Prefs[Keys.WallPurchaseCost] = 1;
        foreach (var key in new[] { Keys.RunExp, Keys.ClearWave, Keys.RunGold, Keys.RunWave, Keys.KaiStackSaved, Keys.KaiStack })
            Prefs[key] = 0;
        Prefs.Save();
    }

    UnitData? UnitDataAt(Vector2 position) =>
        placedUnits.Find(unit => Vector2.DistanceSquared(unit.position, position) < SamePlaceSquared);

    void SaveTiles()
    {
        FinishRestore(); // Or the walls still to come would be lost.
        Prefs[Keys.TilesData] = FieldText.Join(placedTiles);
        Prefs.Save();
    }

    void SaveUnits()
    {
        // Units come back after the walls, so a save in between would write a list that lacks
        // those still waiting.
        FinishRestore();
        Prefs[Keys.UnitsData] = FieldText.Join(placedUnits);
        Prefs.Save();
    }

    void DataSave()
    {
        TextChange();
        Prefs[Keys.WallPurchaseCost] = WallPurchaseCost;
        Prefs[Keys.SoldierLevel] = Lv_Solider;
        Prefs[Keys.ArcherLevel] = Lv_Acher;
        Prefs[Keys.MagicLevel] = Lv_Magic;
        Prefs[Keys.ShooterLevel] = Lv_Shooter;
        Prefs[Keys.ArcherAllowance] = Max_Acher;
        Prefs[Keys.SoldierAllowance] = Max_Solider;
        Prefs[Keys.MagicAllowance] = Max_Magic;
        Prefs[Keys.ShooterAllowance] = Max_Shooter;
        // Copies the running count, so the saved one stays as it was at this save while the other
        // moves on.
        Prefs[Keys.KaiStackSaved] = Prefs[Keys.KaiStack];
        Prefs[Keys.RunWave] = current_Wave;
        Prefs[Keys.RunLives] = InGamelife;
        Prefs[Keys.RunGold] = InGameMony;
        Prefs[Keys.RunExp] = save_EXP;
        Prefs.Save();
    }
}
