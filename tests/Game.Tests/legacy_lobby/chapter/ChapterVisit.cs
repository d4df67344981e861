using Mazewarden.LegacyLobby;

namespace Mazewarden.Tests;

/// <summary>Opens the chapter lobby for a test. Keys are spelled out here, as a saved file holds them.</summary>
static class ChapterVisit
{
    /// <summary>In English, signed in and past the attendance dialog, unless <paramref name="keys"/> say otherwise.</summary>
    public static Playthrough Open(params (string Key, int Value)[] keys)
    {
        var game = Playthrough.Start("chapter-lobby", Seeded([("value_language", 2), ("Logintrue", 1), .. keys]));
        game.Press("takeAttendance");
        return game;
    }

    public static Action<Prefs> Seeded(params (string Key, int Value)[] keys) => prefs =>
    {
        foreach (var (key, value) in keys) prefs[new IntKey(key)] = value;
    };

    /// <summary>Fails unless each key is stored with that value; null stands for a missing key.</summary>
    public static void Holds(this Playthrough game, params (string Key, object? Value)[] expected)
    {
        var saved = game.Prefs.Snapshot();
        Assert.Equal(expected, expected.Select(entry => (entry.Key, saved.GetValueOrDefault(entry.Key))));
    }

    public static void PressAll(this Playthrough game, string controls)
    {
        foreach (var control in controls.Split(' ')) game.Press(control);
    }

    /// <summary>Presses the control and waits for the scene that it loads.</summary>
    public static void PressAndLoad(this Playthrough game, string control)
    {
        var scene = game.World.Scene;
        game.Press(control);
        game.Until(() => game.World.Scene != scene, seconds: 3);
        Assert.Equal(SceneIndex.OlderFrontEnds, game.World.Scene.Index);
    }
}
