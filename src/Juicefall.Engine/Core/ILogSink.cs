namespace Juicefall.Engine.Core;

/// <summary>Where the engine and the game write diagnostic lines (the platform's debug log).</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
