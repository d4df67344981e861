using System.Collections.Concurrent;

namespace Mazewarden.Playtest;

/// <summary>The groups of runs that can be measured on their own.</summary>
enum BalancePart { Campaign, Grown, Idle }

/// <summary>What a battle was played to show.</summary>
enum Purpose { Campaign, Clumsy, Newcomer, Undergrown, Grown, Idle }

sealed record Trial(Purpose Purpose, int Seed, BattleResult Result);

/// <summary>Plays the runs behind the balance targets, each in a game of its own.</summary>
sealed class BalanceTrials(int speed)
{
    /// <summary>The save that has just cleared one of these stages is sent this many stages ahead.</summary>
    const int Leap = 10;

    static readonly int[] LeapsFrom = [5, 10];

    public ConcurrentQueue<Trial> Results { get; } = new();

    /// <summary>Stalled waves, and whatever else stopped a run.</summary>
    public ConcurrentQueue<string> Failures { get; } = new();

    /// <summary>Jobs that may run side by side.</summary>
    public IEnumerable<Action> JobsOf(BalancePart part, int seed) => part switch
    {
        BalancePart.Campaign => [() => Guarded($"campaign, seed {seed}", () => PlayCampaign(seed))],
        BalancePart.Grown => MapNumber.All.Where(map => map.Kind != MapKind.Normal && map != MapNumber.Infinite2)
            .Select(map => (Action)(() => PlayMap(Purpose.Grown, seed, map, Saves.FullyGrown(seed)))),
        _ => MapNumber.All.Select(map => (Action)(() => PlayMap(Purpose.Idle, seed, map, Saves.FullyGrown(seed)))),
    };

    void PlayCampaign(int seed)
    {
        using var game = new Playthrough(new() { Seed = seed });
        foreach (var battle in new Bot(game, StyleFor(Purpose.Campaign), seed).PlayCampaign())
        {
            Record(new(Purpose.Campaign, seed, battle));
            if (battle.Map.IsTutorial)
            {
                PlayMap(Purpose.Clumsy, seed, new(1), Playthrough.CopyOf(game.Prefs));
                PlayMap(Purpose.Newcomer, seed, new(1), Playthrough.CopyOf(game.Prefs));
            }
            if (battle.Cleared && LeapsFrom.Contains(battle.Map.Value))
                PlayMap(Purpose.Undergrown, seed, new(battle.Map.Value + Leap), Playthrough.CopyOf(game.Prefs));
        }
    }

    void PlayMap(Purpose purpose, int seed, MapNumber map, Action<Prefs> save) => Guarded($"{purpose} {map}, seed {seed}", () =>
    {
        using var game = new Playthrough(new() { Scene = "battle", Seed = seed }, save);
        Record(new(purpose, seed, new Bot(game, StyleFor(purpose), seed).PlayMap(map)));
    });

    BotStyle StyleFor(Purpose purpose) => purpose switch
    {
        Purpose.Clumsy => BotStyle.Clumsy with { Speed = speed },
        Purpose.Newcomer => BotStyle.Newcomer with { Speed = speed },
        Purpose.Idle => BotStyle.Idle with { Speed = speed },
        _ => BotStyle.Competent with { Speed = speed },
    };

    void Record(Trial trial)
    {
        Results.Enqueue(trial);
        Console.Error.WriteLine($"{trial.Purpose}, seed {trial.Seed}: {trial.Result.ToJson()} {trial.Result.Pressure}");
    }

    void Guarded(string name, Action play)
    {
        try
        {
            play();
        }
        catch (StepFailedException failure)
        {
            Failures.Enqueue($"{name}: {failure.Message}");
            Console.Error.WriteLine($"{name}: {failure.Message}");
        }
    }
}
