using System.Runtime.ExceptionServices;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Runs numbered jobs of a physics step side by side: the calling thread and up to seven thread-pool threads,
/// one set for the whole process. A run hands out the numbers 0 to n − 1, each once, and returns when all are
/// done; what a job writes must be its own, so results do not depend on which thread ran it. While another
/// engine's run is going on, a run does its jobs on the calling thread alone. Steady runs allocate nothing; the
/// first exception of a run is thrown again on the calling thread.
/// </summary>
internal sealed class BandWorkers : IThreadPoolWorkItem
{
    public static readonly BandWorkers Shared = new(Math.Min(7, Environment.ProcessorCount - 1));

    readonly int helpers;
    readonly Lock gate = new();
    Action<int>? job;
    // Both carry the run's number in the high half; the low halves are the next free job and the job count.
    // A helper still holding what it read in an earlier run can never take (or lose) a job of a later one.
    long cursor;
    long limit;
    int run;
    int remaining;
    ExceptionDispatchInfo? failure;

    BandWorkers(int helpers) => this.helpers = Math.Max(0, helpers);

    public void Run(int count, Action<int> work)
    {
        if (count <= 1 || helpers == 0 || !gate.TryEnter())
        {
            for (var i = 0; i < count; i++) work(i);
            return;
        }
        try
        {
            job = work;
            failure = null;
            Volatile.Write(ref remaining, count);
            var number = (long)++run << 32;
            Volatile.Write(ref limit, number | (uint)count);
            Interlocked.Exchange(ref cursor, number);
            for (var i = Math.Min(helpers, count - 1); i > 0; i--) ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
            TakeJobs();
            var spin = new SpinWait();
            while (Volatile.Read(ref remaining) > 0) spin.SpinOnce(-1);
            failure?.Throw();
        }
        finally
        {
            gate.Exit();
        }
    }

    void IThreadPoolWorkItem.Execute() => TakeJobs();

    // A helper that starts late may find the run over or join the next one: either way it only takes free numbers.
    void TakeJobs()
    {
        while (true)
        {
            var seen = Volatile.Read(ref cursor);
            var bound = Volatile.Read(ref limit);
            var work = job;
            if (work == null || (seen >> 32) != (bound >> 32) || (int)seen >= (int)bound) return;
            if (Interlocked.CompareExchange(ref cursor, seen + 1, seen) != seen) continue;
            try
            {
                work((int)seen);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(e), null);
            }
            Interlocked.Decrement(ref remaining);
        }
    }
}
