/*
 * Builds the command that measures the game's balance. It crosses the chosen parts with the seeds,
 * and BalanceTrials turns each pair into jobs that run in parallel. The jobs return nothing and
 * leave their outcomes in two queues of the shared trials, so the report may be built only once
 * the loop has ended. The exit code tells a script whether the targets were met.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Mazewarden.Playtest;

static class BalanceCommand
{
    public static Command Create()
    {
        var parts = new Argument<BalancePart[]>("PART") { Description = "What to measure; all of it when none is named." };
        var seeds = new Option<int[]>("--seeds") { DefaultValueFactory = _ => [1, 2, 3], AllowMultipleArgumentsPerToken = true };
        var threads = new Option<int>("--threads") { Description = "Games played side by side.", DefaultValueFactory = _ => 4 };
        var speed = BotCommands.SpeedOption();
        var command = new Command("balance", "Measures the balance targets and prints them as Markdown.")
        {
            parts, seeds, threads, speed,
        };
        command.SetAction(result =>
        {
            var chosen = result.GetValue(parts) is [_, ..] named ? named : Enum.GetValues<BalancePart>();
            var trials = new BalanceTrials(result.GetValue(speed));
            var jobs = chosen.SelectMany(part => result.GetRequiredValue(seeds).SelectMany(seed => trials.JobsOf(part, seed)));
            // Without buffering a thread takes one job at a time. Taken in chunks, short jobs
            // could wait behind a long campaign while other threads stand idle.
            Parallel.ForEach(
                Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering),
                new() { MaxDegreeOfParallelism = result.GetValue(threads) },
                job => job());

            var report = new BalanceReport(trials.Results, trials.Failures);
            report.Write(Console.Out);
            return report.AllMet ? 0 : 1;
        });
        return command;
    }
}
