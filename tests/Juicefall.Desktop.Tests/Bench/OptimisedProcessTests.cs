/*
 * Runs a short battle benchmark as a process of its own and reads the result from its output.
 */
using Juicefall.Testing.Processes;

namespace Juicefall.Desktop.Tests.Bench;

public sealed class OptimisedProcessTests
{
    [Fact]
    public void ABenchmarkStartedAsTheProgramIsMeasuredInAProcessWithoutCompilationTiers()
    {
        var run = DotnetHost.Run(Path.Combine(AppContext.BaseDirectory, "juicefall.dll"),
            ["bench", "battle", "--enemies", "10", "--seconds", "1"], TimeSpan.FromSeconds(120));

        Assert.Equal(0, run.ExitCode);
        // Only the last output line counts; TrimEnd keeps a final newline from making it empty.
        Assert.Contains("\"optimisedFromStart\":true", run.Output.TrimEnd().Split('\n')[^1], StringComparison.Ordinal);
    }
}
