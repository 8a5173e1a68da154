using System.Numerics;

namespace Juicefall.Testing;

/// <summary>
/// Steady allocations, as the least of three runs: a collection started by another test's thread can show up as a
/// few kilobytes in one run, while an allocation the work really makes shows in every run.
/// </summary>
public static class AllocationProbe
{
    public const int Runs = 3;

    /// <summary>The fewest bytes the current thread allocates over one run of the work.</summary>
    public static long Least(Action work) => LeastOf(() => Allocated(work));

    /// <summary>The least of three readings of an allocation the work measures itself (a benchmark's bytes per step).</summary>
    public static T LeastOf<T>(Func<T> reading) where T : INumber<T>
    {
        var least = reading();
        for (var i = 1; i < Runs; i++) least = T.Min(least, reading());
        return least;
    }

    static long Allocated(Action work)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
