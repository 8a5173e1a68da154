namespace Juicefall.Engine.Input;

/// <summary>A line of an input script that cannot be read; the message names the line and the problem.</summary>
public sealed class InputScriptException : FormatException
{
    /// <summary>A failure at <paramref name="line"/> (from 1), described by <paramref name="problem"/>.</summary>
    public InputScriptException(int line, string problem) : base($"Input script line {line}: {problem}")
    {
        Line = line;
        Problem = problem;
    }

    /// <summary>Line number, from 1.</summary>
    public int Line { get; }

    /// <summary>What is wrong with the line.</summary>
    public string Problem { get; }
}
