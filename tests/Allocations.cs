namespace Mazewarden.Tests;

static class Allocations
{
    /// <summary>
    /// The fewest bytes that one of three runs of <paramref name="work"/> allocates on this thread. A one-off allocation
    /// (the runtime compiling a method again while the suite loads the machine) lands in one run, whereas anything the
    /// work itself allocates shows in every one.
    /// </summary>
    public static long LeastOfThree(Action work)
    {
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
