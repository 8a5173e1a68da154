namespace Juicefall.Engine.Core;

/// <summary>A calendar clock that tests and the headless host set and advance by hand.</summary>
public sealed class ManualClock : ISystemClock
{
    public ManualClock(DateTime utcNow) => UtcNow = DateTime.SpecifyKind(utcNow, DateTimeKind.Utc);

    public DateTime UtcNow { get; set; }
    public DateTime LocalNow => UtcNow.ToLocalTime();

    public void Advance(TimeSpan by) => UtcNow += by;
}
