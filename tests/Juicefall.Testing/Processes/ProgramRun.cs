namespace Juicefall.Testing.Processes;

/// <summary>How a program run ended: its exit code and everything it wrote.</summary>
public sealed record ProgramRun(int ExitCode, string Output, string Error)
{
    /// <summary>The lines of the error stream that are not the sound library's (it may miss a device).</summary>
    public List<string> OwnErrorLines() => Error.Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Where(static text => !text.StartsWith("ALSA", StringComparison.Ordinal) && !text.StartsWith("WARNING: AUDIO", StringComparison.Ordinal))
        .ToList();
}
