using System.Diagnostics;

namespace Juicefall.Engine.Timing;

/// <summary>
/// Wall time spent in each <see cref="FramePhase"/>, summed over the frames since it was switched on, for
/// benchmarks. Off, each lap costs one test; on, one timestamp read.
/// </summary>
public sealed class FrameTimings
{
    static readonly int PhaseCount = Enum.GetValues<FramePhase>().Length;

    readonly long[] ticks = new long[PhaseCount];
    long lapStart;

    public bool Enabled { get; private set; }

    /// <summary>Clears the sums and starts timing.</summary>
    public void Start()
    {
        Array.Clear(ticks);
        Enabled = true;
    }

    public void Stop() => Enabled = false;

    /// <summary>Milliseconds summed for the phase.</summary>
    public double Milliseconds(FramePhase phase) => ticks[(int)phase] * 1000.0 / Stopwatch.Frequency;

    internal void BeginLap()
    {
        if (Enabled) lapStart = Stopwatch.GetTimestamp();
    }

    /// <summary>Books the time since the last lap to the phase.</summary>
    internal void Lap(FramePhase phase)
    {
        if (!Enabled) return;
        var now = Stopwatch.GetTimestamp();
        ticks[(int)phase] += now - lapStart;
        lapStart = now;
    }
}
