namespace Juicefall.Engine.Timing;

/// <summary>Yield from a routine to wait this many seconds of game time. Reusable: keep one and yield it again.</summary>
public sealed class WaitForSeconds
{
    /// <summary>A wait of <paramref name="seconds"/> seconds of game time.</summary>
    public WaitForSeconds(float seconds) => Seconds = seconds;

    /// <summary>Seconds of game time to wait, read each time the wait is yielded; 0 or less waits until the next frame.</summary>
    public float Seconds { get; set; }
}
