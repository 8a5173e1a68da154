namespace Juicefall.Engine.Core;

/// <summary>Another clock put forward (or back, for a negative span) by a fixed span: "as if it were N days later".</summary>
public sealed class OffsetClock : ISystemClock
{
    readonly ISystemClock inner;
    readonly TimeSpan offset;

    /// <summary>Reads <paramref name="inner"/> and adds <paramref name="offset"/> to every reading.</summary>
    public OffsetClock(ISystemClock inner, TimeSpan offset)
    {
        this.inner = inner;
        this.offset = offset;
    }

    /// <summary>The inner clock's UTC time moved by the offset.</summary>
    public DateTime UtcNow => inner.UtcNow + offset;

    /// <summary>The inner clock's local time moved by the offset.</summary>
    public DateTime LocalNow => inner.LocalNow + offset;
}
