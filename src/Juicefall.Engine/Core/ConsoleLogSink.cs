namespace Juicefall.Engine.Core;

/// <summary>
/// Writes log lines of at least a level to standard error (or another writer), so standard output stays free for
/// command results. Debug lines are left out unless asked for.
/// </summary>
public sealed class ConsoleLogSink : ILogSink
{
    readonly LogLevel minimum;
    readonly TextWriter? writer;

    /// <summary>A sink that writes to standard error, or to <paramref name="writer"/>.</summary>
    /// <param name="minimum">The least severe level written; lines below it are dropped.</param>
    /// <param name="writer">Where the lines go; null: standard error as it is at the time of writing.</param>
    public ConsoleLogSink(LogLevel minimum = LogLevel.Info, TextWriter? writer = null)
    {
        this.minimum = minimum;
        this.writer = writer;
    }

    /// <summary>Writes "[Level] message" as one line, if the level reaches the minimum.</summary>
    public void Write(LogLevel level, string message)
    {
        if (level >= minimum) (writer ?? Console.Error).WriteLine($"[{level}] {message}");
    }
}
