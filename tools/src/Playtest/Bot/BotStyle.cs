namespace Mazewarden.Playtest;

/// <summary>How well the bot plays a battle.</summary>
sealed record BotStyle
{
    public static BotStyle Competent { get; } = new();

    /// <summary>A beginner: a stub of a maze, and units put almost anywhere near the way.</summary>
    public static BotStyle Clumsy { get; } = new() { MostMazeWalls = 5, Carelessness = 0.8 };

    /// <summary>
    /// Someone who has just arrived: two or three walls where the way bends, units on walls beside the road, and gold spent on
    /// units as it comes, never on class levels.
    /// </summary>
    public static BotStyle Newcomer { get; } = new()
    {
        FewestMazeWalls = 2,
        MostMazeWalls = 3,
        BuysClassLevels = false,
        Carelessness = 0.5,
    };

    /// <summary>Only starts the waves.</summary>
    public static BotStyle Idle { get; } = new() { MostMazeWalls = 0, PlacesUnits = false, BuysClassLevels = false };

    public int MostMazeWalls { get; init; } = 36;

    /// <summary>When set, the maze has a number of walls drawn from this to <see cref="MostMazeWalls"/>.</summary>
    public int? FewestMazeWalls { get; init; }
    public bool PlacesUnits { get; init; } = true;
    public bool BuysClassLevels { get; init; } = true;

    /// <summary>By what share it may misjudge the worth of a cell.</summary>
    public double Carelessness { get; init; } = 0.2;

    /// <summary>The game speed, 1 to 3.</summary>
    public int Speed { get; init; } = 3;

    /// <summary>On an infinite map it sells its units after this wave, so that the run ends.</summary>
    public int LastEndlessWave { get; init; } = 100;
}
