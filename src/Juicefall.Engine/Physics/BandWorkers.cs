using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Juicefall.Engine.Physics;

/// <summary>
/// Runs numbered jobs of a physics step side by side: the calling thread and up to seven helper threads, one set
/// for the whole process. A run hands out the numbers 0 to n − 1, each once, and returns when all are done; what a
/// job writes must be its own, so results do not depend on which thread ran it. While another engine's run is
/// going on, a run does its jobs on the calling thread alone. Steady runs allocate nothing; the first exception of
/// a run is thrown again on the calling thread. Helpers are made at the first run; after a run they look for the
/// next one for a few microseconds, long enough for the back-to-back runs of one step, and then sleep until woken:
/// a helper that kept spinning through the single-threaded work between runs would burn a core for nothing.
/// </summary>
internal sealed class BandWorkers
{
    public static readonly BandWorkers Shared = new(Math.Min(7, Environment.ProcessorCount - 1));

    // Runs of one step that follow each other at once (bands, then their merge) find the helpers still awake;
    // anything longer is cheaper to sleep through than to spin through.
    static readonly long LookTicks = Stopwatch.Frequency / 20_000;

    readonly int helpers;
    readonly Lock runGate = new();
    readonly object sleep = new();
    Action<int>? job;
    // Both carry the run's number in the high half; the low halves are the next free job and the job count.
    // A helper still holding what it read in an earlier run can never take (or lose) a job of a later one.
    long cursor;
    long limit;
    int run;
    int remaining;
    int sleepers;
    bool started;
    ExceptionDispatchInfo? failure;

    BandWorkers(int helpers) => this.helpers = Math.Max(0, helpers);

    public void Run(int count, Action<int> work)
    {
        if (count <= 1 || helpers == 0 || !runGate.TryEnter())
        {
            for (var i = 0; i < count; i++) work(i);
            return;
        }
        try
        {
            StartHelpers();
            job = work;
            failure = null;
            Volatile.Write(ref remaining, count);
            var number = (long)(run + 1) << 32;
            Volatile.Write(ref limit, number | (uint)count);
            Interlocked.Exchange(ref cursor, number);
            Interlocked.Increment(ref run);
            // Helpers check the run number under this lock before they sleep, so none misses the wake-up.
            if (Volatile.Read(ref sleepers) > 0)
                lock (sleep) Monitor.PulseAll(sleep);
            TakeJobs();
            var spin = new SpinWait();
            while (Volatile.Read(ref remaining) > 0) spin.SpinOnce(-1);
            failure?.Throw();
        }
        finally
        {
            runGate.Exit();
        }
    }

    void StartHelpers()
    {
        if (started) return;
        started = true;
        for (var i = 0; i < helpers; i++)
            new Thread(HelperLoop) { IsBackground = true, Name = "Physics helper " + (i + 1) }.Start();
    }

    void HelperLoop()
    {
        var seen = 0;
        while (true)
        {
            var since = Stopwatch.GetTimestamp();
            while (Volatile.Read(ref run) == seen)
            {
                if (Stopwatch.GetTimestamp() - since < LookTicks)
                {
                    Thread.SpinWait(30);
                    continue;
                }
                lock (sleep)
                {
                    Interlocked.Increment(ref sleepers);
                    while (Volatile.Read(ref run) == seen) Monitor.Wait(sleep);
                    Interlocked.Decrement(ref sleepers);
                }
            }
            seen = Volatile.Read(ref run);
            TakeJobs();
        }
    }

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
