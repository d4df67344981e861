/*
 * Runs three checks and passes only if all of them hold: many waves of one battle, many trips from
 * the lobby into a stage and back, and an idle lobby in a process of its own. The first two hand
 * one round of play to StaysLevel, which repeats it, takes a Reading at even intervals and
 * compares the last with the earlier ones.
 */
using Mazewarden.Battle;

namespace Mazewarden.Bench;

/// <summary>Long play, to see that nothing piles up, and a lobby left alone, to see that it rests.</summary>
static class Soak
{
    /// <summary>
    /// Waves and Trips must be multiples of Readings for the last reading to fall on the last
    /// round: every 30th wave, every 5th trip. Fewer rounds than Readings would divide by zero in
    /// StaysLevel.
    /// </summary>
    const int Waves = 300, Trips = 50, Readings = 10;

    /// <summary>The end against the first half. Pools go on growing a little, to each monster type's largest crowd.</summary>
    const double MostGrowth = 1.25;

    const double MostOfACore = 0.5;

    sealed record Reading(int Live, int Pooled, double HeapMb, double ProcessMb)
    {
        public override string ToString() =>
            $"{Live} live objects, {Pooled} hidden or pooled, heap {HeapMb:0.0} MB, process {ProcessMb:0} MB";
    }

    public static bool Run()
    {
        // The array runs all three checks before any result is looked at, so one failure does not
        // hide another.
        bool[] passed = [FightWaves(), MakeTrips(), LeaveIdle()];
        Console.WriteLine(passed.Contains(false) ? "Failed." : "Passed.");
        return !passed.Contains(false);
    }

    static bool FightWaves()
    {
        // Monsters older than this are killed, so that one which the army cannot bring down does
        // not keep the wave running.
        const double LongestLife = 25;
        using var game = Playthrough.Start("battle", Army.Save);
        var battle = game.Find<GameManager>();
        Army.Deploy(game);
        return StaysLevel("wave", Waves, game, () =>
        {
            game.Press("waveBtn");
            game.World.Time.Scale = Fight.TimeScale;
            while (battle.IsWaveRunning)
            {
                // No army lasts 300 waves, so it gets help.
                battle.InGamelife = Fight.Lives;
                foreach (var monster in battle.activeMonsters)
                    if (game.World.Time.Now - monster.spawnTime > LongestLife) monster.KillMonster();
                Watch(game, seconds: 2);
            }
        });
    }

    static bool MakeTrips()
    {
        using var game = Playthrough.Start("lobby", Saves.FullyGrown(seed: 1) + (prefs => prefs[Keys.SkipStartWarning] = 1));
        var lobby = new LobbyBot(game, Careers.Company(seed: 1));
        return StaysLevel("trip", Trips, game, () =>
        {
            // A trip starts from the lobby, so the steps below must end there for the next one.
            lobby.StartStage(1);
            game.Run("until waveBtn\nwait 1\npress waveBtn");
            Watch(game, seconds: 5);
            game.Run("press ShowGameMenu\npress GameQuit\nuntil menuBattle\nwait 1");
            game.Press("LoadGame(0)");
            lobby.ClaimReward();
            Watch(game, seconds: 1);
        });
    }

    static bool LeaveIdle()
    {
        TimeSpan settling = TimeSpan.FromSeconds(10), watched = TimeSpan.FromSeconds(10);
        using var game = new GameProcess();
        Thread.Sleep(settling);
        var before = game.Process.TotalProcessorTime;
        Thread.Sleep(watched);
        // Processor time is summed over all threads: 2 seconds used in the 10 watched make 20%,
        // and several busy cores could pass 100%.
        var share = (game.Process.TotalProcessorTime - before) / watched;
        Console.WriteLine($"The idle lobby uses {share:P0} of a core.");
        return share <= MostOfACore;
    }

    /// <summary>Plays on and draws, so that the caches of pictures take part.</summary>
    static void Watch(Playthrough game, double seconds)
    {
        game.Wait(seconds);
        game.Screenshot().Dispose();
    }

    static bool StaysLevel(string round, int rounds, Playthrough game, Action play)
    {
        List<Reading> readings = [];
        for (var done = 1; done <= rounds; done++)
        {
            play();
            if (done % (rounds / Readings) != 0) continue;
            readings.Add(Read(game.World));
            Console.WriteLine($"After {round} {done}: {readings[^1]}");
        }
        return IsLevel(at => at.Live + at.Pooled) && IsLevel(at => at.HeapMb) && IsLevel(at => at.ProcessMb);

        // The limit comes from the highest of the first five readings: a peak of 40 MB there
        // allows 50 MB at the end.
        bool IsLevel(Func<Reading, double> figure) =>
            figure(readings[^1]) <= MostGrowth * readings.Take(Readings / 2).Max(figure);
    }

    static Reading Read(World world)
    {
        const double Megabyte = 1 << 20;
        // Collects first, so that garbage awaiting collection does not pass for growth.
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var (live, all) = (world.LiveEntities().Count, world.Scene.Root.Tree().Count + world.Kept.Tree().Count);
        return new(live, all - live, heap / Megabyte, Environment.WorkingSet / Megabyte);
    }
}
