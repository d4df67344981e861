using System.Diagnostics;

namespace Mazewarden.Bench;

/// <summary>How long each of many runs took, in milliseconds.</summary>
sealed class Samples(int capacity)
{
    readonly List<double> times = new(capacity);

    public double Mean => times.Average();
    public double Median => Percentile(50);
    public double P99 => Percentile(99);

    public void Add(TimeSpan time) => times.Add(time.TotalMilliseconds);

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start));
    }

    /// <summary>Times the work both ways: here in elapsed time, and in <paramref name="processor"/> on all threads.</summary>
    public void Time(Action work, Samples processor)
    {
        var (start, used) = (Stopwatch.GetTimestamp(), ProcessorClock.Process);
        work();
        var elapsed = Stopwatch.GetElapsedTime(start);
        processor.Add(ProcessorClock.Process - used);
        Add(elapsed);
    }

    public override string ToString() =>
        FormattableString.Invariant($"median {Median:0.###} ms, p99 {P99:0.###}, worst {times.Max():0.###}, of {times.Count}");

    double Percentile(int percent) => times.Order().ElementAt((times.Count * percent + 99) / 100 - 1);
}
