namespace Juicefall.Engine.Core;

/// <summary>A calendar clock that tests and the headless host set and advance by hand.</summary>
public sealed class ManualClock : ISystemClock
{
    /// <summary>A clock stopped at <paramref name="utcNow"/>, read as UTC whatever its kind says.</summary>
    public ManualClock(DateTime utcNow) => UtcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    /// <summary>The time the clock shows, in UTC; set it to jump.</summary>
    public DateTime UtcNow { get; set; }

    /// <summary><see cref="UtcNow"/> in the machine's time zone.</summary>
    public DateTime LocalNow => UtcNow.ToLocalTime();

    /// <summary>Moves the clock on by <paramref name="by"/> (backwards for a negative span).</summary>
    public void Advance(TimeSpan by) => UtcNow += by;
}
