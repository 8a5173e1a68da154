/*
 * Stores each message as "[level] message" under a lock, so engine threads may log at the same
 * time.
 */
using Juicefall.Engine.Core;

namespace Juicefall.Game.Tests.Core;

/// <summary>Every line the engine logs, in order.</summary>
public sealed class RecordedLog : ILogSink
{
    readonly List<string> lines = new();

    public IReadOnlyList<string> Lines
    {
        get
        {
            // Returns a snapshot, so a test can enumerate it while logging goes on.
            lock (lines) return lines.ToArray();
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines) lines.Add($"[{level}] {message}");
    }
}
