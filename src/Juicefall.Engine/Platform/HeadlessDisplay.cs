namespace Juicefall.Engine.Platform;

/// <summary>The display of a run without a window: one monitor, and the mode remembered as asked.</summary>
public sealed class HeadlessDisplay : IDisplay
{
    /// <inheritdoc/>
    public DisplayMode Mode { get; private set; }

    /// <inheritdoc/>
    public int Monitor => 0;

    /// <inheritdoc/>
    public int MonitorCount => 1;

    /// <inheritdoc/>
    public string MonitorName(int monitor) => "Headless";

    /// <inheritdoc/>
    public void SetMode(DisplayMode mode) => Mode = mode;

    /// <inheritdoc/>
    public void MoveToMonitor(int monitor) { }
}
