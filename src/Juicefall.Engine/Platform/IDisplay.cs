namespace Juicefall.Engine.Platform;

/// <summary>The window's mode and monitor, as the host can change them; changes apply at once.</summary>
public interface IDisplay
{
    /// <summary>Windowed or full screen now.</summary>
    DisplayMode Mode { get; }

    /// <summary>The monitor the window is on, from 0.</summary>
    int Monitor { get; }

    /// <summary>How many monitors there are (at least 1).</summary>
    int MonitorCount { get; }

    /// <summary>The monitor's name as the system gives it (may be empty).</summary>
    string MonitorName(int monitor);

    /// <summary>Switches to windowed or full screen.</summary>
    void SetMode(DisplayMode mode);

    /// <summary>Moves the window onto the monitor (full screen stays full screen there); an unknown one is ignored.</summary>
    void MoveToMonitor(int monitor);
}
