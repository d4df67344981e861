using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

/// <summary>Saves for the dungeon lobby and the hero card, written with the keys' stored names.</summary>
static class DungeonSave
{
    /// <summary>A first dungeon has been played, and its result has been seen.</summary>
    public const string Played = "FirstStart=1 D_Clear=1000";

    /// <summary>Writes entries such as <c>jual=300 BuyRai=1</c>.</summary>
    public static Action<Prefs> Of(string entries) => prefs =>
    {
        foreach (var (key, value) in Parse(entries)) prefs[key] = value;
    };

    public static Playthrough Start(string entries = "") => Playthrough.Start(FrontEndScene.DungeonName, Of(entries));

    /// <summary>Fails unless the save holds those entries.</summary>
    public static void Holds(this Playthrough game, string entries) => Assert.Equal(
        Parse(entries),
        Parse(entries).Select(entry => (entry.Key, game.Prefs.Get(entry.Key, fallback: int.MinValue))));

    static List<(IntKey Key, int Value)> Parse(string entries) =>
    [
        .. entries.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries).Select(entry => entry.Split('='))
            .Select(pair => (new IntKey(pair[0]), int.Parse(pair[1]))),
    ];
}
