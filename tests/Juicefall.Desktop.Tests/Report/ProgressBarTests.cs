/*
 * Tests the progress line's text and how often it is written, to a terminal and to a file. The bar
 * takes its clock as a function, so the tests move time by setting a local variable and never
 * wait.
 */
using System.Text.RegularExpressions;
using Juicefall.Desktop.Report;

namespace Juicefall.Desktop.Tests.Report;

public class ProgressBarTests
{
    /// <summary>
    /// 50 of 200 is a quarter of 30 cells, 7.5, shown as 8. Those 50 took 30 s, so the other 150
    /// need 90 s, or 1:30. With nothing done there is no pace to estimate from.
    /// </summary>
    [Theory]
    [InlineData(0, 200, 0, "report: [░░░░░░░░░░░░░░░░░░░░░░░░░░░░░░]   0 %  0 of 200 runs")]
    [InlineData(50, 200, 30, "report: [████████░░░░░░░░░░░░░░░░░░░░░░]  25 %  50 of 200 runs, 1:30 left")]
    [InlineData(200, 200, 3725, "report: [██████████████████████████████] 100 %  200 of 200 runs, 1:02:05 in all")]
    public void TheLineShowsTheShareTheCountAndTheTimeLeft(int done, int total, double elapsed, string line) =>
        Assert.Equal(line, new ProgressBar("report", TextWriter.Null, false, () => 0).Line(done, total, elapsed));

    [Fact]
    public void OnATerminalTheBarIsDrawnOverItselfAndEndsWithALineBreak()
    {
        var now = 0.0;
        var terminal = new StringWriter();
        var bar = new ProgressBar("r", terminal, true, () => now);
        bar.Show(1, 4);
        bar.Show(2, 4); // within a tenth of a second: not drawn
        now = 1;
        bar.Show(4, 4);

        var text = terminal.ToString();
        // One carriage return for each drawing: the first and the last.
        Assert.Equal(2, text.Count(c => c == '\r'));
        Assert.EndsWith("4 of 4 runs, 0:01 in all\n", text);
        Assert.DoesNotContain("2 of 4", text);
    }

    [Fact]
    public void IntoAFileItWritesALineEveryFiveSecondsAndTheLast()
    {
        var now = 0.0;
        var file = new StringWriter { NewLine = "\n" };
        var bar = new ProgressBar("r", file, false, () => now);
        for (var done = 1; done <= 10; done++)
        {
            bar.Show(done, 10);
            now += 2;
        }

        // Calls come at 0, 2, 4 seconds and so on. After the line at 0 s the next call at least 5
        // s later is the fourth, at 6 s, then those at 12 and 18 s.
        var shown = Regex.Matches(file.ToString(), @"(\d+) of 10 runs").Select(m => m.Groups[1].Value).ToArray();
        Assert.Equal(["1", "4", "7", "10"], shown);
        Assert.Equal(4, file.ToString().Count(c => c == '\n'));
        Assert.DoesNotContain('\r', file.ToString());
    }
}
