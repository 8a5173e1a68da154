/*
 * Drives the progress reporter with a clock set by hand and compares its whole output, so the
 * timing is exact without waiting.
 */
using Juicefall.Desktop.Bench;

namespace Juicefall.Desktop.Tests.Bench;

public class BenchProgressTests
{
    [Fact]
    public void ALineAtMostEveryFiveSecondsAndOneForTheLastFrame()
    {
        var now = 0.0;
        using var writer = new StringWriter { NewLine = "\n" };
        var progress = new BenchProgress("bench render", 5, writer, () => now);

        progress.Stage("painting the pictures");
        // Frames 2 and 4 come only 3.5 and 1.0 seconds after a printed frame; frame 5 prints as
        // the last.
        foreach (var (frame, at) in new[] { (1, 1.0), (2, 4.5), (3, 6.5), (4, 7.5), (5, 8.0) })
        {
            now = at;
            progress.Frame(frame);
        }

        Assert.Equal("bench render: painting the pictures\nbench render: frame 1 of 5\nbench render: frame 3 of 5\nbench render: frame 5 of 5\n",
            writer.ToString());
    }
}
