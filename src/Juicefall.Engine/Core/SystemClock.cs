namespace Juicefall.Engine.Core;

/// <summary>The device's own clock: the one place the calendar time is read.</summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030", Justification = "The engine's clock.")]
public sealed class SystemClock : ISystemClock
{
    /// <summary>For code outside any engine, such as a file stamp taken while the engine starts.</summary>
    public static SystemClock Shared { get; } = new();

    /// <summary>The machine's time, in UTC.</summary>
    public DateTime UtcNow => DateTime.UtcNow;

    /// <summary>The machine's time in its own time zone.</summary>
    public DateTime LocalNow => DateTime.Now;
}
