namespace Juicefall.Engine.Core;

/// <summary>The device's calendar clock.</summary>
public interface ISystemClock
{
    /// <summary>The current calendar time in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>The current calendar time in the device's time zone (what a player sees as today).</summary>
    DateTime LocalNow { get; }
}
