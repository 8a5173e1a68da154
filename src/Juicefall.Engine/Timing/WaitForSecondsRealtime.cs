namespace Juicefall.Engine.Timing;

/// <summary>Yield from a routine to wait this many seconds of real time (runs on through a pause).</summary>
public sealed class WaitForSecondsRealtime
{
    /// <summary>A wait of <paramref name="seconds"/> seconds of real time.</summary>
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    /// <summary>Seconds of real time to wait, read each time the wait is yielded; 0 or less waits until the next frame.</summary>
    public float Seconds { get; set; }
}
