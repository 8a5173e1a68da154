/*
 * Keeps log lines in the order written, so tests can check levels and messages.
 */
using Juicefall.Engine.Core;

namespace Juicefall.Engine.Tests.Storage;

sealed class RecordingLogSink : ILogSink
{
    public readonly List<(LogLevel Level, string Message)> Lines = new();
    public void Write(LogLevel level, string message) => Lines.Add((level, message));
}
