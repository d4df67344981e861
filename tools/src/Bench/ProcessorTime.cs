using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Mazewarden.Bench;

/// <summary>The processor time that this process has used on all its threads, to the nanosecond where the system tells it.</summary>
static partial class ProcessorTime
{
    const int ProcessClock = 2; // CLOCK_PROCESS_CPUTIME_ID

    [StructLayout(LayoutKind.Sequential)]
    struct TimeSpec
    {
        public long Seconds, Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    public static TimeSpan Now
    {
        get
        {
            // Elsewhere the process's count, which may move in steps of a scheduler's tick.
            if (!OperatingSystem.IsLinux() || ClockGetTime(ProcessClock, out var time) != 0)
                return Process.GetCurrentProcess().TotalProcessorTime;
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / 100);
        }
    }
}
