namespace Mazewarden.LegacyLobby;

/// <summary>The story levels, numbered 100 to 800, and the order in which they are cleared.</summary>
static class StoryLevels
{
    public const int First = 100;
    public const int Easy = 1, Normal = 2, Hard = 3;

    /// <summary>The clear marks in the order of play: each opens the next, and is worth one transcend point.</summary>
    public static IReadOnlyList<IntKey> Clears { get; } =
    [
        .. Marks(Easy, 100, 200, 300, 400, 500),
        .. Marks(Normal, 100, 200, 300, 400, 500),
        .. Marks(Easy, 600, 700, 800),
    ];

    static IEnumerable<IntKey> Marks(int difficulty, params int[] levels) =>
        levels.Select(level => DungeonKeys.StoryCleared(level, difficulty));
}
