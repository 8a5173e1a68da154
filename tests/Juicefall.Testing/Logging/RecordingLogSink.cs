using Juicefall.Engine.Core;

namespace Juicefall.Testing.Logging;

/// <summary>Keeps every line written, with its level, in order.</summary>
public sealed class RecordingLogSink : ILogSink
{
    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
