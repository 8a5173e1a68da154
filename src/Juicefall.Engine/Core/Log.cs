namespace Juicefall.Engine.Core;

/// <summary>
/// The debug log of one engine. Lines go to the sink and are also kept in a short ring so tests and the
/// desktop's error overlay can read the latest ones. In strict mode (tests) a warning or an error, once written,
/// throws a <see cref="StrictLogException"/> where it was logged, so nothing the game complains about goes unseen.
/// </summary>
public sealed class Log
{
    const int KeptLines = 256;
    readonly ILogSink sink;
    readonly Queue<string> recent = new();
    readonly HashSet<string> onceKeys = new(StringComparer.Ordinal);
    readonly List<string> allowed = new();

    /// <summary>A log writing to <paramref name="sink"/>; a <paramref name="strict"/> one throws at each warning or error.</summary>
    public Log(ILogSink sink, bool strict = false)
    {
        this.sink = sink;
        Strict = strict;
    }

    /// <summary>Whether warnings and errors throw once written.</summary>
    public bool Strict { get; }

    /// <summary>
    /// Lets a warning or error whose text contains <paramref name="fragment"/> pass a strict log without throwing: a
    /// test that means to cause it says so first.
    /// </summary>
    public void Allow(string fragment) => allowed.Add(fragment);

    /// <summary>The latest lines, oldest first.</summary>
    public IReadOnlyCollection<string> Recent => recent;

    /// <summary>Lines written so far: a reader of <see cref="Recent"/> can tell from it whether anything is new.</summary>
    public long Written { get; private set; }

    /// <summary>Writes a line of detail for the developer (how a draw came out), shown only when asked for.</summary>
    public void Debug(string message) => Write(LogLevel.Debug, message);

    /// <summary>Writes a line about normal progress (loads, saves, choices made).</summary>
    public void Info(string message) => Write(LogLevel.Info, message);

    /// <summary>Writes a line about something wrong that the game works around (bad data, a missing resource).</summary>
    public void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>Writes a line about a failure that lost a result (a save that could not be written, a crash caught).</summary>
    public void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Writes the message only the first time this key is seen (e.g. a missing resource path).</summary>
    public void WarningOnce(string key, string message)
    {
        if (onceKeys.Add(key)) Write(LogLevel.Warning, message);
    }

    /// <summary>Keeps the message in <see cref="Recent"/> (the level is not kept) and hands it to the sink.</summary>
    public void Write(LogLevel level, string message)
    {
        if (recent.Count == KeptLines) recent.Dequeue();
        recent.Enqueue(message);
        Written++;
        sink.Write(level, message);
        if (Strict && level >= LogLevel.Warning && !IsAllowed(message)) throw new StrictLogException(level, message);
    }

    bool IsAllowed(string message)
    {
        foreach (var fragment in allowed)
            if (message.Contains(fragment, StringComparison.Ordinal)) return true;
        return false;
    }
}
