namespace Juicefall.Engine.Core;

/// <summary>Drops every line; the engine's <see cref="Log.Recent"/> ring still keeps them.</summary>
public sealed class NullLogSink : ILogSink
{
    /// <summary>The one instance; the sink has no state.</summary>
    public static readonly NullLogSink Instance = new();

    /// <summary>Does nothing.</summary>
    public void Write(LogLevel level, string message) { }
}
