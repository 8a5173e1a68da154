namespace Juicefall.Engine.Core;

/// <summary>
/// The debug log of one engine. Lines go to the sink and are also kept in a short ring so tests and the
/// desktop's error overlay can read the latest ones.
/// </summary>
public sealed class Log
{
    const int KeptLines = 256;
    readonly ILogSink sink;
    readonly Queue<string> recent = new();
    readonly HashSet<string> onceKeys = new(StringComparer.Ordinal);

    public Log(ILogSink sink) => this.sink = sink;

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    public void Debug(string message) => Write(LogLevel.Debug, message);
    public void Info(string message) => Write(LogLevel.Info, message);
    public void Warning(string message) => Write(LogLevel.Warning, message);
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes the message only the first time this key is seen (e.g. a missing resource path).</summary>
    public void WarningOnce(string key, string message)
    {
        if (onceKeys.Add(key)) Write(LogLevel.Warning, message);
    }

    public void Write(LogLevel level, string message)
    {
        if (recent.Count == KeptLines) recent.Dequeue();
        recent.Enqueue(message);
        sink.Write(level, message);
    }
}
