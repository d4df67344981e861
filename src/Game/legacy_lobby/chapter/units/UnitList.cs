namespace Mazewarden.LegacyLobby;

/// <summary>A screen with a button for each unit that the player owns.</summary>
abstract class UnitList : Component
{
    public required IReadOnlyDictionary<ChapterUnit, Button> UnitButtons { get; init; }

    // The ownership flags: 1 once the unit has been gained.
    public int value_Noaml1 => FlagOf(ChapterUnit.N1);
    public int value_Nomal2 => FlagOf(ChapterUnit.N2);
    public int value_Nomal3 => FlagOf(ChapterUnit.N3);
    public int value_Nomal4 => FlagOf(ChapterUnit.N4);
    public int value_Nomal5 => FlagOf(ChapterUnit.N5);
    public int value_Rare1 => FlagOf(ChapterUnit.R1);
    public int value_Rare2 => FlagOf(ChapterUnit.R2);

    /// <summary>Creates the ownership keys that are missing.</summary>
    protected static void EnsureOwnership()
    {
        foreach (var key in ChapterUnit.All.Select(unit => unit.Ownership).OfType<IntKey>()) Prefs.Ensure(key);
    }

    /// <summary>Ownership only grows, so no button is ever hidden.</summary>
    protected void ShowOwned()
    {
        foreach (var (unit, button) in UnitButtons)
            if (unit.IsOwned(Prefs)) button.Active = true;
    }

    static int FlagOf(ChapterUnit unit) => unit.Ownership is { } key ? Prefs[key] : 0;
}
