namespace Mazewarden.Common;

/// <summary>What the command line asked for. <see cref="LaunchArguments"/> reads it.</summary>
public sealed record LaunchOptions
{
    /// <summary>The names that <c>--scene</c> takes.</summary>
    public static readonly IReadOnlyList<string> SceneNames =
    [
        "lobby", "battle", "chapter-lobby", "dungeon-lobby", "hero-card", "wave-prototype", "path-test",
        "click-to-move", "item-icons", "light-flicker", "card-demo", "skill-test", "ad-mediation",
    ];

    public static readonly SKSizeI DefaultSize = new(1280, 720);

    /// <summary>The data folder, if one was named.</summary>
    public string? DataDir { get; init; }

    public string Scene { get; init; } = SceneNames[0];

    public SKSizeI Size { get; init; } = DefaultSize;

    public bool Fullscreen { get; init; }

    public int? Seed { get; init; }

    /// <summary>Shows the developer controls and logs at debug level.</summary>
    public bool Dev { get; init; }

    /// <summary>The full path of the folder for progress, settings and the log.</summary>
    public string DataFolder => Path.GetFullPath(DataDir ?? Path.Combine(ApplicationData, "Mazewarden"));

    static string ApplicationData =>
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
