namespace Juicefall.Engine.Core;

/// <summary>A warning or an error written to a strict log (tests), thrown where it was logged.</summary>
public sealed class StrictLogException : Exception
{
    /// <summary>The line <paramref name="logged"/>, written at <paramref name="level"/>.</summary>
    public StrictLogException(LogLevel level, string logged) : base($"{level} logged in strict mode: {logged}")
    {
        Level = level;
        Logged = logged;
    }

    /// <summary>The level the line was written at.</summary>
    public LogLevel Level { get; }

    /// <summary>The line as the log has it.</summary>
    public string Logged { get; }
}
