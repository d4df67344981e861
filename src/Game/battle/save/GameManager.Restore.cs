namespace Mazewarden.Battle;

// Resuming a saved run: its figures at once, then its walls and its units one by one.
sealed partial class GameManager
{
    const float RestorePause = 1;
    const float RestoreStep = 0.01f;

    /// <summary>No run can pay for more. A saved level beyond it is damage, and units take their levels one by one.</summary>
    const int HighestClassLevel = 100_000;

    /// <summary>The notice shown while the field is rebuilt.</summary>
    public required Widget LodingTextPanel { get; init; }

    /// <summary>The saved walls and units are still being put back.</summary>
    public bool IsRestoring => restoreStepsLeft is not null;

    /// <summary>The steps of the restore still to come; null once it is done.</summary>
    IEnumerator<Wait>? restoreStepsLeft;

    /// <summary>The routine that takes those steps one by one, on time.</summary>
    Routine restoreRoutine;

    void ResumeRun()
    {
        LodingTextPanel.Active = true;
        TileMap_Wall.Active = false; // As in a new run: the tiles take taps only while the player builds.
        restoreStepsLeft = Restore().GetEnumerator();
        restoreRoutine = Run(restoreStepsLeft);
        InGameMony = Math.Max(0, Prefs[Keys.RunGold]);
        InGamelife = Math.Max(0, Prefs[Keys.RunLives]);
        Lv_Solider = SavedClassLevel(Keys.SoldierLevel);
        Lv_Acher = SavedClassLevel(Keys.ArcherLevel);
        Lv_Magic = SavedClassLevel(Keys.MagicLevel);
        Lv_Shooter = SavedClassLevel(Keys.ShooterLevel);
        save_EXP = Prefs[Keys.RunExp];
        current_Wave = Math.Clamp(Prefs[Keys.RunWave], 0, waveMax - 1); // A run past its last wave could never end.
    }

    static int SavedClassLevel(IntKey key) => Math.Clamp(Prefs[key], 0, HighestClassLevel);

    /// <summary>
    /// Puts back what the restore has still to bring, at once. A save, a wave's routes and every move of the player that
    /// changes the field must see the whole of it: a wall bought on a saved wall's cell would otherwise be paid for in vain,
    /// and one sold before its unit is back would leave the unit on bare ground.
    /// </summary>
    public void FinishRestore()
    {
        if (restoreStepsLeft is not { } steps) return;
        restoreRoutine.Stop();
        while (steps.MoveNext()) { }
    }

    /// <summary>The walls a second after the start, and the units a second after the last wall.</summary>
    IEnumerable<Wait> Restore()
    {
        yield return Wait.Seconds(RestorePause);
        foreach (var step in loadtilestart()) yield return step;
        SettleWalls(); // The units come back onto walls that are there to stay, however soon the restore is finished.
        yield return Wait.Seconds(RestorePause);
        foreach (var step in loadunits2()) yield return step;
    }

    // The two halves of the restore are steps of the one routine, so that a move of the player can finish it whole.

    /// <summary>
    /// Puts back the saved walls. The tiles are found by their cells, so their layer stays as the tools want it.
    /// </summary>
    IEnumerable<Wait> loadtilestart()
    {
        foreach (var wall in FieldText.Split(Prefs[Keys.TilesData], TileData.Parse))
        {
            if (SavedTile(wall.position) is not { } tile) continue;
            if (wall.tileType == TileData.Wall) tile.LoadTileSet(wall.position);
            else Log.Warning("TileMapManager가 존재하지 않거나, 타일 타입이 올바르지 않습니다.");
            yield return Wait.Seconds(RestoreStep);
        }
    }

    /// <summary>Puts back the saved units, then the spawn buttons and their allowances.</summary>
    IEnumerable<Wait> loadunits2()
    {
        foreach (var unit in FieldText.Split(Prefs[Keys.UnitsData], UnitData.Parse))
        {
            if (SavedTile(Cell.At(unit.position)) is not { } tile) continue;
            tile.LoadHunterSet(unit.position, unit.summonOrder, unit.jobCode);
            FalseRange();
            yield return Wait.Seconds(RestoreStep);
        }
        LodingTextPanel.Get<PanelFadeIn>()?.StartFadeOut();

        Max_Acher = Prefs[Keys.ArcherAllowance];
        Max_Solider = Prefs[Keys.SoldierAllowance];
        Max_Magic = Prefs[Keys.MagicAllowance];
        Max_Shooter = Prefs[Keys.ShooterAllowance];
        Load_NoamlCharacter();
        LoadAllCharacters();
        LoadAllHunter();
        restoreStepsLeft = null;
    }

    TileMapManager? SavedTile(Cell cell)
    {
        var tile = TileAt(cell);
        if (tile is null) Log.Warning($"해당 지점에 Collider가 없습니다: {cell}");
        return tile;
    }
}
