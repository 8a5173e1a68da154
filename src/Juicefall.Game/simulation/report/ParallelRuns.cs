using System.Runtime.ExceptionServices;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// Runs many headless jobs (battles, campaigns) side by side, each on a thread of its own with an engine of its own
/// (an engine is the current one only on its thread), taken in the order given, so a caller that lists the longest
/// first keeps the last threads from waiting on one long job. The results keep the order of the jobs, so a report is
/// the same whatever the number of threads.
/// </summary>
public static class ParallelRuns
{
    /// <param name="done">Told, from the worker threads, how many jobs have finished.</param>
    public static IReadOnlyList<T> Run<T>(IReadOnlyList<Func<T>> jobs, int threads, Action<int>? done = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(threads, 1);
        var results = new T[jobs.Count];
        var next = -1;
        var finished = 0;
        Exception? failure = null;
        void Work()
        {
            int at;
            while (Volatile.Read(ref failure) == null && (at = Interlocked.Increment(ref next)) < jobs.Count)
            {
                try
                {
                    results[at] = jobs[at]();
                }
                catch (Exception e)
                {
                    Interlocked.CompareExchange(ref failure, e, null);
                    return;
                }
                done?.Invoke(Interlocked.Increment(ref finished));
            }
        }
        var workers = Enumerable.Range(0, Math.Min(threads, Math.Max(1, jobs.Count)))
            .Select(_ => new Thread(Work) { IsBackground = true }).ToArray();
        foreach (var worker in workers) worker.Start();
        foreach (var worker in workers) worker.Join();
        // The first failure as it was thrown, so a data fault reads as it does from one battle.
        if (failure != null) ExceptionDispatchInfo.Capture(failure).Throw();
        return results;
    }
}
