using System.Runtime.ExceptionServices;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Background threads, one set per process, that run numbered jobs of a physics step side by side with the
/// calling thread. A run hands out the numbers 0 to n − 1, each once, and returns when all are done; what a job
/// writes must be its own, so results do not depend on which thread ran it. While another engine's run holds the
/// threads, a run does its jobs on the calling thread alone. Steady runs allocate nothing; the first exception of
/// a run is thrown again on the calling thread.
/// </summary>
internal sealed class BandWorkers
{
    static readonly Lazy<BandWorkers> shared = new(() => new BandWorkers(Math.Min(7, Environment.ProcessorCount - 1)));

    readonly Thread[] threads;
    readonly SemaphoreSlim wake = new(0);
    readonly Lock gate = new();
    Action<int>? job;
    // Both carry the run's number in the high half; the low halves are the next free job and the job count.
    // A thread still holding what it read in an earlier run can never take (or lose) a job of a later one.
    long cursor;
    long limit;
    int run;
    int remaining;
    ExceptionDispatchInfo? failure;

    BandWorkers(int threadCount)
    {
        threads = new Thread[Math.Max(0, threadCount)];
        for (var i = 0; i < threads.Length; i++)
        {
            threads[i] = new Thread(Work) { IsBackground = true, Name = "Physics band " + (i + 1) };
            threads[i].Start();
        }
    }

    public static BandWorkers Shared => shared.Value;

    /// <summary>Threads that can take jobs at once, the caller included.</summary>
    public int Width => threads.Length + 1;

    public void Run(int count, Action<int> work)
    {
        if (count <= 1 || threads.Length == 0 || !gate.TryEnter())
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
            Volatile.Write(ref cursor, number);
            wake.Release(Math.Min(threads.Length, count - 1));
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

    void Work()
    {
        while (true)
        {
            wake.Wait();
            TakeJobs();
        }
    }

    // A thread woken late may find the run over or join the next one: either way it only takes free numbers.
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
