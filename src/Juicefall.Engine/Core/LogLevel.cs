namespace Juicefall.Engine.Core;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
