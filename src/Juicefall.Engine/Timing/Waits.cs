namespace Juicefall.Engine.Timing;

/// <summary>Yield from a routine to wait this many seconds of game time. Reusable: keep one and yield it again.</summary>
public sealed class WaitForSeconds
{
    /// <summary>A wait of <paramref name="seconds"/> seconds of game time.</summary>
    public WaitForSeconds(float seconds) => Seconds = seconds;

    /// <summary>Seconds of game time to wait, read each time the wait is yielded; 0 or less waits until the next frame.</summary>
    public float Seconds { get; set; }
}

/// <summary>Yield from a routine to wait this many seconds of real time (runs on through a pause).</summary>
public sealed class WaitForSecondsRealtime
{
    /// <summary>A wait of <paramref name="seconds"/> seconds of real time.</summary>
    public WaitForSecondsRealtime(float seconds) => Seconds = seconds;

    /// <summary>Seconds of real time to wait, read each time the wait is yielded; 0 or less waits until the next frame.</summary>
    public float Seconds { get; set; }
}

/// <summary>Yield from a routine to wait until the condition holds; checked once per frame.</summary>
public sealed class WaitUntil
{
    /// <summary>A wait that ends once <paramref name="condition"/> returns true.</summary>
    public WaitUntil(Func<bool> condition) => Condition = condition;

    /// <summary>Asked when yielded (true goes on at once), then once a frame until it returns true.</summary>
    public Func<bool> Condition { get; }
}

/// <summary>Yield from a routine to wait while the condition holds; checked once per frame.</summary>
public sealed class WaitWhile
{
    /// <summary>A wait that lasts as long as <paramref name="condition"/> returns true.</summary>
    public WaitWhile(Func<bool> condition) => Condition = condition;

    /// <summary>Asked when yielded (false goes on at once), then once a frame until it returns false.</summary>
    public Func<bool> Condition { get; }
}
