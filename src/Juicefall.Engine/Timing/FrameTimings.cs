using System.Diagnostics;

namespace Juicefall.Engine.Timing;

/// <summary>
/// Wall time spent and bytes allocated on the frame's thread in each <see cref="FramePhase"/>, summed over the
/// frames since it was switched on, for benchmarks. Off, each lap costs one test; on, two counter reads.
/// </summary>
public sealed class FrameTimings
{
    static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    readonly long[] ticks = new long[PhaseCount];
    readonly long[] bytes = new long[PhaseCount];
    long lapStart;
    long lapBytes;

    /// <summary>True between <see cref="Start"/> and <see cref="Stop"/>: only then are laps booked.</summary>
    public bool Enabled { get; private set; }

    /// <summary>Clears the sums and starts timing.</summary>
    public void Start()
    {
        Array.Clear(ticks);
        Array.Clear(bytes);
        Enabled = true;
    }

    /// <summary>Stops timing; the sums are kept for reading.</summary>
    public void Stop() => Enabled = false;

    /// <summary>Milliseconds summed for the phase.</summary>
    public double Milliseconds(FramePhase phase) => ticks[(int)phase] * 1000.0 / Stopwatch.Frequency;

    /// <summary>Bytes allocated in the phase, summed.</summary>
    public long AllocatedBytes(FramePhase phase) => bytes[(int)phase];

    internal void BeginLap()
    {
        if (!Enabled) return;
        lapStart = Stopwatch.GetTimestamp();
        lapBytes = GC.GetAllocatedBytesForCurrentThread();
    }

    /// <summary>Books the time and allocations since the last lap to the phase.</summary>
    internal void Lap(FramePhase phase)
    {
        if (!Enabled) return;
        var now = Stopwatch.GetTimestamp();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        ticks[(int)phase] += now - lapStart;
        bytes[(int)phase] += allocated - lapBytes;
        lapStart = now;
        lapBytes = allocated;
    }
}
