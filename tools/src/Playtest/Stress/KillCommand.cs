/*
 * Checks that progress reported as saved survives a sudden end of the process. Run splits the
 * kills into batches, each with a save and a seed of its own, and keeps the kills of a batch in
 * sequence because every process continues from the save the last one left. RunAndKill starts this
 * same program with the victim command, waits for a phase to be announced and kills it shortly
 * after. Run then opens the save, compares its ledger with the last known one and audits it
 * against the opening.
 */
using System.CommandLine;
using System.Diagnostics;
using static Mazewarden.Playtest.Trials;

namespace Mazewarden.Playtest;

/// <summary>Kills a real process while it plays, audits the save that it left, and has the next one go on from there.</summary>
static class KillCommand
{
    const int KillsPerSave = 10;

    /// <summary>The kill follows the announcement of its phase by up to so many milliseconds.</summary>
    static readonly (string Name, int Span)[] Phases = [(Victim.Buying, 30), (Victim.Fighting, 1_000), (Victim.Claiming, 30)];

    public static Command Create(LaunchArguments launch)
    {
        var kills = new Option<int>("--kills") { Description = "How many processes to kill.", Required = true };
        var jobs = JobsOption();
        var command = new Command("kill", "Kills the game in purchases, claims and waves, on its own saves.") { kills, jobs };
        command.SetAction(result => Run(launch.Read(result).Seed ?? 0, result.GetValue(kills), result.GetValue(jobs)).Report());
        return command;
    }

    public static Command CreateVictim(LaunchArguments launch)
    {
        var folder = new Argument<string>("FOLDER");
        var command = new Command("victim", "What the kill command kills.") { folder };
        command.Hidden = true;
        // Plays in the folder that the kill command passes, not in the usual one. Run counts on
        // this process still playing when it is killed; an early end is reported as a failure.
        command.SetAction(result =>
        {
            var options = launch.Read(result) with { DataDir = result.GetRequiredValue(folder) };
            using var game = new Playthrough(options);
            new Victim(game, new(options.Seed ?? 0)).Play();
        });
        return command;
    }

    public static Trials Run(int firstSeed, int kills, int jobs)
    {
        // Each batch takes one seed: 25 kills make batches of 10, 10 and 5 under three consecutive
        // seeds.
        var (trials, batches) = (new Trials(), Enumerable.Range(0, kills).Chunk(KillsPerSave).ToList());
        return trials.Run(Enumerable.Range(firstSeed, batches.Count), jobs, seed =>
        {
            using var folder = new ScratchFolder();
            var whim = new Random(seed);
            var opening = Found(folder.Path);
            var known = opening;
            foreach (var kill in batches[seed - firstSeed])
            {
                trials.Heartbeat(seed);
                // The kill number runs on across batches, so the phases take turns over the whole
                // run: the second batch begins with kill 10, and 10 % 3 = 1 is Fighting.
                var (phase, span) = Phases[kill % Phases.Length];
                // A victim killed before it reported any ledger gives null, and the older one
                // stays the least that must be there.
                known = RunAndKill(folder.Path, whim, phase, span) ?? known;

                using var prefs = Prefs.Open(folder.Path);
                Require(!prefs.RestoredFromBackup && !prefs.StartedOver, "The save did not open.");
                // The save may hold more than was reported, as the kill can fall between the write
                // and the report; it must not hold less. What is found becomes the minimum for the
                // next kill.
                var ledger = Ledger.Of(prefs);
                Require(
                    ledger.Goods >= known.Goods && ledger.Claims >= known.Claims, $"{known} was on disk, but {ledger} is left.");
                ledger.Audit(prefs, opening);
                known = ledger;
                trials.Count("kills");
                trials.Count($"kills aimed at {phase}");
                if (prefs[Keys.SaveGame] == 1) trials.Count("kills that left a run to resume");
                if (prefs[Keys.GameContents] > 0) trials.Count("kills that left a reward to claim");
            }
            trials.Count("rewards claimed", known.Claims);
            trials.Count("DudAzode spent", known.Goods - opening.Goods);
        });
    }

    /// <summary>Makes a rich save whose hunters cannot lose.</summary>
    static Ledger Found(string folder)
    {
        using var prefs = Prefs.Open(folder);
        // The full save has to come first, as the lines below take parts of it away again: all orb
        // levels, all hero records and every hero purchase but that of slot 1.
        Saves.FullyGrown(seed: 1)(prefs);
        for (var orb = 0; orb < Keys.OrbCount; orb++) prefs.Delete(Keys.OrbLevel(orb));
        for (var slot = 1; slot <= Hero.SlotCount; slot++)
        {
            prefs.Delete(Keys.Hero(slot));
            if (slot > 1) prefs.Delete(Keys.HeroPurchased(slot));
        }
        (prefs[Keys.DudAzode], prefs[Keys.SkipStartWarning], prefs[Keys.Offline]) = (Ledger.OpeningBalance, 1, 1);
        return Ledger.Of(prefs);
    }

    /// <summary>Gives the last ledger that the victim reported to be on disk.</summary>
    static Ledger? RunAndKill(string folder, Random whim, string phase, int span)
    {
        var start = new ProcessStartInfo(
            "dotnet", [typeof(Victim).Assembly.Location, "victim", folder, "--seed", $"{whim.Next()}"]);
        start.RedirectStandardOutput = true;
        using var victim = Process.Start(start)!;
        List<string> said = [];
        try
        {
            // Reads lines until the phase has been announced one to three times when buying, one
            // or two times otherwise, so that kills do not always hit the first occasion. The
            // other lines are kept, as they may hold ledgers.
            for (var left = whim.Next(1, phase == Victim.Buying ? 4 : 3); left > 0; left -= said[^1] == phase ? 1 : 0)
                said.Add(victim.StandardOutput.ReadLine() ?? throw new BrokenInvariantException("The victim ended by itself."));
            Thread.Sleep(whim.Next(span));
        }
        finally
        {
            // The victim is killed even if reading failed, and waiting for its exit ensures that
            // it no longer holds the save when Run opens it.
            victim.Kill();
            victim.WaitForExit();
        }

        // What follows the last line break may be half a line.
        said.AddRange(victim.StandardOutput.ReadToEnd().Split('\n')[..^1]);
        // A ledger line is told from a phase by having exactly two words, so phase names must stay
        // single words. The output still in the pipe was added first, since the latest ledger may
        // be there.
        var last = said.Select(line => line.Split(' ')).LastOrDefault(words => words.Length == 2);
        return last is null ? null : Ledger.Parse(last);
    }
}
