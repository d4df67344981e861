using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mazewarden.Engine;

/// <summary>
/// The processor time of the calling thread, in <see cref="Stopwatch"/> ticks, where the system tells it cheaply, and
/// elsewhere the time that has passed. Unlike the time that has passed, it does not grow while other programs have the core.
/// </summary>
static class ThreadClock
{
    const int ThreadProcessorClock = 3; // CLOCK_THREAD_CPUTIME_ID

    static readonly bool isKept = OperatingSystem.IsLinux() && Read(out _);

    public static long Now => isKept && Read(out var nanoseconds)
        ? (long)(nanoseconds * (Stopwatch.Frequency / 1e9))
        : Stopwatch.GetTimestamp();

    static bool Read(out long nanoseconds)
    {
        nanoseconds = 0;
        try
        {
            if (CLibrary.clock_gettime(ThreadProcessorClock, out var time) != 0) return false;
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
