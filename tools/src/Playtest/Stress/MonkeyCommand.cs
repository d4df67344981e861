/*
 * Plans and runs many random play sessions, and offers them as the monkey command. Consecutive
 * seeds are gathered until their session lengths cover the wanted frames, and Trials plays them on
 * several threads. The seed settles a session's scene, length, starting save and options, which
 * lets a failure be repeated alone. Start builds the game from these, and a Monkey plays it. The
 * public members also let other code run chosen seeds or lengths, or borrow the wealthy save.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Mazewarden.Playtest;

static class MonkeyCommand
{
    const int SessionFrames = 20_000;

    /// <summary>The samples have few controls, and are soon exhausted.</summary>
    const int SampleFrames = 3_000;

    /// <summary>Sessions take these in turn: every scene, and the two that players live in many times.</summary>
    static readonly string[] Rota =
        [.. LaunchOptions.SceneNames.SelectMany(scene => new[] { scene, "battle" }), .. Enumerable.Repeat("lobby", 5)];

    /// <summary>
    /// So many consecutive seeds visit each entry of the rota once.
    /// </summary>
    public static int SessionsPerRound => Rota.Length;

    public static Command Create(LaunchArguments launch)
    {
        var frames = new Option<int>("--frames") { Description = "How many frames to play, at least.", Required = true };
        var jobs = Trials.JobsOption();
        var command = new Command("monkey",
            "Plays every scene at random, on its own saves, checking invariants.") { frames, jobs };
        // Without a seed the sessions start from 0; the result of Report becomes the exit code.
        command.SetAction(result => Run(launch.Read(result).Seed ?? 0, result.GetValue(frames), result.GetValue(jobs)).Report());
        return command;
    }

    /// <summary>Plays sessions from that seed on. A failed one is played again by <c>--seed ITS --frames 1</c>.</summary>
    public static Trials Run(int firstSeed, int frames, int jobs)
    {
        List<int> seeds = [];
        // Adds whole sessions until the plan reaches the frames. Lengths of 3,000, 20,000 and
        // 3,000 take three seeds to cover 25,000, and --frames 1 takes just one seed.
        for (int seed = firstSeed, planned = 0; planned < frames; planned += LengthOf(seed++)) seeds.Add(seed);
        return Run(seeds, jobs, LengthOf);
    }

    public static Trials Run(IEnumerable<int> seeds, int jobs, Func<int, int> lengthOf)
    {
        // The dictionary serves as a set that several worker threads may add to at once; its
        // values mean nothing.
        var (trials, pressed) = (new Trials(), new ConcurrentDictionary<string, bool>());
        trials.Run(seeds, jobs, seed =>
        {
            using var game = Start(seed, trials);
            var monkey = new Monkey(game, seed, trials);
            monkey.Play(lengthOf(seed));
            foreach (var name in monkey.Pressed) pressed[name] = true;
        });
        // Names are added after a session's Play returns, so a session that failed contributes
        // none.
        trials.Count("controls pressed, different ones", pressed.Count);
        return trials;
    }

    /// <summary>A save with a full company, every map open, and plenty to spend in every front end.</summary>
    public static Action<Prefs> Wealthy(int seed) => Saves.FullyGrown(seed) + Allowance + (prefs =>
    {
        foreach (var map in MapNumber.All.Where(map => !map.IsInfinite)) prefs[Keys.Clears(map)] = 1;
    });

    static void Allowance(Prefs prefs)
    {
        foreach (var key in new[] { Keys.DudAzode, Keys.Coins, LegacyLobby.LegacyKeys.Jual, LegacyLobby.ChapterKeys.Money })
            prefs[key] = 200_000;
        foreach (var key in new[] { Keys.BossKey, Keys.XpKey, Keys.InfiKey, Keys.SkillPoints, LegacyLobby.DungeonKeys.Stars })
            prefs[key] = 30;
    }

    /// <summary>
    /// The cast keeps the index from being negative, as a plain remainder would be for a negative
    /// seed.
    /// </summary>
    static string SceneOf(int seed) => Rota[(uint)seed % Rota.Length];

    /// <summary>
    /// Relies on the order of the SceneIndex values: scenes from Lobby through OlderFrontEnds get
    /// long sessions, the rest short ones.
    /// </summary>
    static int LengthOf(int seed) =>
        SceneCatalog.ByName[SceneOf(seed)].Index is >= SceneIndex.Lobby and <= SceneIndex.OlderFrontEnds
            ? SessionFrames
            : SampleFrames;

    static Playthrough Start(int seed, Trials trials)
    {
        // Starts from the same seed as the monkey's own Random but is separate, so draws added
        // here change the save and options, not the monkey's sequence.
        var whim = new Random(seed);
        var veteran = Playthrough.Veteran(whim.GetItems(Enum.GetValues<Language>(), 1)[0]);
        (string Name, Action<Prefs>? Fill)[] saves =
            [("an empty", null), ("a rich beginner's", veteran + Allowance), ("a grown", Wealthy(seed) + veteran)];
        var (kind, save) = saves[whim.Next(saves.Length)];
        // Appended last, so the chosen map overrides what the earlier steps wrote. Its draw
        // happens when the save is filled, after the one for Dev below. An empty save stays null
        // and gets no map.
        if (save is not null) save += prefs => prefs[Keys.Map] = MapNumber.All[whim.Next(MapNumber.All.Count)].Value;
        var options = new LaunchOptions { Scene = SceneOf(seed), Seed = seed, Dev = whim.Next(3) == 0 };
        trials.Count($"sessions from {kind} save");
        if (options.Dev) trials.Count("sessions with --dev");
        return new(options, save);
    }
}
