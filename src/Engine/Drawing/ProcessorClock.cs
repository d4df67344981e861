using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mazewarden.Engine;

/// <summary>
/// Processor time, read from the system's clocks where it tells them cheaply. Unlike the time that has passed, it does not
/// grow while other programs have the core.
/// </summary>
static class ProcessorClock
{
    const int ProcessClock = 2; // CLOCK_PROCESS_CPUTIME_ID
    const int ThreadClock = 3; // CLOCK_THREAD_CPUTIME_ID

    static readonly bool isKept = OperatingSystem.IsLinux() && Read(ThreadClock, out _);

    /// <summary>The calling thread's processor time in <see cref="Stopwatch"/> ticks; elsewhere the time that has passed.</summary>
    public static long Thread => isKept && Read(ThreadClock, out var nanoseconds)
        ? (long)(nanoseconds * (Stopwatch.Frequency / 1e9))
        : Stopwatch.GetTimestamp();

    /// <summary>
    /// The processor time that this process has used on all its threads, to the nanosecond where the system tells it;
    /// elsewhere the process's count, which may move in steps of a scheduler's tick.
    /// </summary>
    public static TimeSpan Process => isKept && Read(ProcessClock, out var nanoseconds)
        ? TimeSpan.FromTicks(nanoseconds / 100)
        : System.Diagnostics.Process.GetCurrentProcess().TotalProcessorTime;

    static bool Read(int clock, out long nanoseconds)
    {
        nanoseconds = 0;
        try
        {
            if (CLibrary.clock_gettime(clock, out var time) != 0) return false;
            nanoseconds = time.Seconds * 1_000_000_000 + time.Nanoseconds;
            return true;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    static class CLibrary
    {
        [DllImport("libc")]
        public static extern int clock_gettime(int clock, out TimeSpec time);
    }
}
