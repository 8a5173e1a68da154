namespace Juicefall.Engine.Core;

/// <summary>Where the engine and the game write diagnostic lines (the platform's debug log).</summary>
public interface ILogSink
{
    /// <summary>Writes one line at the given level; must not throw, as nothing around a log call catches.</summary>
    void Write(LogLevel level, string message);
}
