namespace Juicefall.Engine.Core;

/// <summary>The device's calendar clock.</summary>
public interface ISystemClock
{
    DateTime UtcNow { get; }
    DateTime LocalNow { get; }
}
