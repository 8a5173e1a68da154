namespace Juicefall.Engine.Core;

/// <summary>How serious a log line is, least first; sinks compare levels to filter.</summary>
public enum LogLevel
{
    /// <summary>Detail for the developer; the desktop shows it only with --verbose.</summary>
    Debug,

    /// <summary>Normal progress.</summary>
    Info,

    /// <summary>Something wrong that was worked around.</summary>
    Warning,

    /// <summary>A failure that lost a result.</summary>
    Error,
}
