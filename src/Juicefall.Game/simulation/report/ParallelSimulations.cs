using System.Runtime.ExceptionServices;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// Plays many headless battles side by side, one engine per battle on threads of its own (each engine is the current
/// one only on its thread), the longest first so the last threads do not wait on one long battle. The results keep the
/// order of the battles asked for, so a report is the same whatever the number of threads.
/// </summary>
public static class ParallelSimulations
{
    /// <param name="done">Told, from the worker threads, how many battles have finished.</param>
    public static IReadOnlyList<SimulationResult> Run(IReadOnlyList<SimulationOptions> battles, int threads, Action<int>? done = null)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(threads, 1);
        var results = new SimulationResult[battles.Count];
        var order = Enumerable.Range(0, battles.Count).OrderByDescending(i => battles[i].World).ThenByDescending(i => battles[i].Stage).ToArray();
        var next = -1;
        var finished = 0;
        Exception? failure = null;
        void Work()
        {
            int at;
            while (Volatile.Read(ref failure) == null && (at = Interlocked.Increment(ref next)) < order.Length)
            {
                try
                {
                    results[order[at]] = BattleSimulation.Run(battles[order[at]]);
                }
                catch (Exception e)
                {
                    Interlocked.CompareExchange(ref failure, e, null);
                    return;
                }
                done?.Invoke(Interlocked.Increment(ref finished));
            }
        }
        var workers = Enumerable.Range(0, Math.Min(threads, Math.Max(1, battles.Count)))
            .Select(_ => new Thread(Work) { IsBackground = true }).ToArray();
        foreach (var worker in workers) worker.Start();
        foreach (var worker in workers) worker.Join();
        // The first failure as it was thrown, so a data fault reads as it does from one battle.
        if (failure != null) ExceptionDispatchInfo.Capture(failure).Throw();
        return results;
    }
}
