namespace Juicefall.Engine.Core;

/// <summary>Drops every line; the engine's <see cref="Log.Recent"/> ring still keeps them.</summary>
public sealed class NullLogSink : ILogSink
{
    public static readonly NullLogSink Instance = new();
    public void Write(LogLevel level, string message) { }
}
