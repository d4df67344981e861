namespace Mazewarden.Lobby;

/// <summary>A kind of dungeon: the key that it costs and the stage whose clear opens it.</summary>
sealed record Dungeon(string Name, IntKey Key, int OpenedByStage, Art Icon, Art KeyIcon)
{
    /// <summary>Each day, every count of keys is raised to this.</summary>
    public const int DailyKeys = 4;

    public static readonly Dungeon Experience = new("Experience", Keys.XpKey, 1, "ui/dungeon-xp", "ui/key-xp");
    public static readonly Dungeon Boss = new("Boss", Keys.BossKey, 2, "ui/dungeon-boss", "ui/key-boss");
    public static readonly Dungeon Infinite = new("Infinite", Keys.InfiKey, 5, "ui/dungeon-infinite", "ui/key-infinite");

    /// <summary>In the order in which they open.</summary>
    public static readonly IReadOnlyList<Dungeon> All = [Experience, Boss, Infinite];

    public string NameTerm => $"Dungeon/{Name}";

    public string AboutTerm => $"Dungeon/About{Name}";

    /// <summary>None for a map that costs no key.</summary>
    public static Dungeon? Of(MapNumber map) => map.Kind switch
    {
        MapKind.Experience => Experience,
        MapKind.Boss => Boss,
        MapKind.Infinite => Infinite,
        _ => null,
    };

    public static string KeysText(int count) => $"{count}/{DailyKeys}";

    public bool IsOpen(Prefs prefs) => new MapNumber(OpenedByStage).IsCleared(prefs);
}
