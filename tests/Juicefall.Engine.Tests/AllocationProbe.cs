namespace Juicefall.Engine.Tests;

/// <summary>
/// The fewest bytes the current thread allocates over a few runs of some steady work. A collection started by
/// another test's thread can show up as a few kilobytes on this one; an allocation the work really makes shows in
/// every run.
/// </summary>
static class AllocationProbe
{
    public static long Least(Action work, int runs = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < runs && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
