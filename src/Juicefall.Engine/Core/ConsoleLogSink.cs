namespace Juicefall.Engine.Core;

/// <summary>Writes log lines to standard error, so standard output stays free for command results.</summary>
public sealed class ConsoleLogSink : ILogSink
{
    readonly LogLevel minimum;

    /// <summary>A sink that writes to standard error.</summary>
    /// <param name="minimum">The least severe level written; lines below it are dropped.</param>
    public ConsoleLogSink(LogLevel minimum = LogLevel.Info) => this.minimum = minimum;

    /// <summary>Writes "[Level] message" as one line to standard error, if the level reaches the minimum.</summary>
    public void Write(LogLevel level, string message)
    {
        if (level >= minimum) Console.Error.WriteLine($"[{level}] {message}");
    }
}
