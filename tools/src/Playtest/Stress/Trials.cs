using System.Collections.Concurrent;
using System.CommandLine;

namespace Mazewarden.Playtest;

/// <summary>Something that must always hold does not.</summary>
sealed class BrokenInvariantException(string invariant) : Exception(invariant);

/// <summary>Runs trials side by side, each decided by its seed alone, and counts what they did.</summary>
sealed class Trials
{
    /// <summary>A trial that gives no sign of life for this long hangs.</summary>
    static readonly TimeSpan LongestSilence = TimeSpan.FromMinutes(2);

    readonly ConcurrentDictionary<string, long> counts = new();
    readonly ConcurrentQueue<string> failures = new();
    readonly ConcurrentDictionary<int, long> lastHeardOf = new();

    public IReadOnlyCollection<string> Failures => failures;

    public long this[string what] => counts.GetValueOrDefault(what);

    public static Option<int> JobsOption() =>
        new("--jobs") { Description = "How many games run side by side.", DefaultValueFactory = _ => 1 };

    public static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new BrokenInvariantException(otherwise);
    }

    public void Count(string what, long amount = 1) => counts.AddOrUpdate(what, amount, (_, sum) => sum + amount);

    public void Heartbeat(int seed) => lastHeardOf[seed] = Environment.TickCount64;

    public Trials Run(IEnumerable<int> seeds, int jobs, Action<int> trial)
    {
        var waiting = new ConcurrentQueue<int>(seeds);
        // Background threads, so that one that hangs does not keep the program from reporting it.
        List<Thread> workers = [.. Enumerable.Range(0, Math.Max(1, jobs)).Select(_ => new Thread(Work) { IsBackground = true })];
        workers.ForEach(worker => worker.Start());
        while (workers.Count(worker => !worker.Join(TimeSpan.FromSeconds(1))) > Hanging().Count) { }
        foreach (var seed in Hanging()) failures.Enqueue($"--seed {seed} hangs.");
        return this;

        void Work()
        {
            while (waiting.TryDequeue(out var seed)) Attempt(seed, trial);
        }
    }

    /// <summary>Prints the counts and the failures, and gives the exit code.</summary>
    public int Report()
    {
        foreach (var (what, count) in counts.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            Console.WriteLine($"{count,10} {what}");
        foreach (var failure in failures) Console.Error.WriteLine(failure);
        Console.WriteLine($"{failures.Count,10} failures");
        return failures.IsEmpty ? 0 : 1;
    }

    List<int> Hanging() =>
        [.. lastHeardOf.Where(entry => Environment.TickCount64 - entry.Value > LongestSilence.TotalMilliseconds)
            .Select(entry => entry.Key)];

    void Attempt(int seed, Action<int> trial)
    {
        Heartbeat(seed);
        try
        {
            trial(seed);
        }
        catch (Exception error)
        {
            failures.Enqueue($"--seed {seed}: {error}");
        }
        lastHeardOf.TryRemove(seed, out _);
    }
}
