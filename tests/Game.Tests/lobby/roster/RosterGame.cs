using Mazewarden.Lobby;

namespace Mazewarden.Tests;

/// <summary>A lobby opened on one of the pages on which things are bought.</summary>
static class RosterGame
{
    public static Playthrough Open(string menuButton, int dudAzode, Action<Prefs>? save = null)
    {
        var game = Playthrough.Start("lobby", save + (prefs => prefs[Keys.DudAzode] = dudAzode));
        game.Until(() => game.CanPress(menuButton), seconds: 5, everyFrames: 20);
        game.Press(menuButton);
        return game;
    }

    /// <summary>A save with hunters who have reached their levels and spent nothing.</summary>
    public static Action<Prefs> Hunters(params (int Job, int Level)[] hunters) => prefs =>
    {
        prefs[Keys.SummonCount] = hunters.Length;
        foreach (var (index, (job, level)) in hunters.Index())
        {
            var hunter = Character.New(index + 1, job);
            while (hunter.HunterLv < level) HunterGrowth.GainLevel(hunter);
            prefs[Keys.Character(index + 1)] = hunter.ToString();
        }
    };

    public static Character Stored(this Playthrough game, int order) => Character.Parse(game.Prefs[Keys.Character(order)])!;

    public static string ReadAll(this Playthrough game, params string[] names) => string.Join(' ', names.Select(game.Read));
}
