namespace Juicefall.Engine.Core;

public enum LogLevel
{
    /// <summary>Detail for the developer; the desktop shows it only with --verbose.</summary>
    Debug,
    Info,
    Warning,
    Error,
}
