namespace Juicefall.Desktop.Tests;

/// <summary>
/// A --frames run of the game in the window repeats exactly: the same frames and script give the same picture
/// byte for byte.
/// </summary>
public class RepeatableFramesTest
{
    // Play at 2 s, then a walk to the right while the first fruit come.
    const string Script = "2 pointerdown 360 1050\n2.1 pointerup\n3 keydown D\n4.5 keyup D\n";

    [Fact]
    public void ThreeEqualRunsGiveTheSamePicture()
    {
        ProgramRun.NeedDisplay();
        var folder = Directory.CreateTempSubdirectory("juicefall-repeat-");
        try
        {
            var script = Path.Combine(folder.FullName, "play.txt");
            File.WriteAllText(script, Script);
            var runs = Enumerable.Range(0, 3).Select(i => Task.Run(() => Screenshot(folder.FullName, i, script))).ToArray();
            var pictures = runs.Select(run => File.ReadAllBytes(run.Result)).ToArray();

            Assert.Equal(pictures[0], pictures[1]);
            Assert.Equal(pictures[0], pictures[2]);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static string Screenshot(string folder, int run, string script)
    {
        var png = Path.Combine(folder, $"run{run}.png");
        var (exitCode, _, errors) = ProgramRun.Run(TimeSpan.FromSeconds(60),
            ["--data-dir", Path.Combine(folder, $"data{run}"), "--frames", "300", "--script", script, "--screenshot", png]);
        Assert.True(exitCode == 0, $"juicefall exited with {exitCode}: {errors}");
        return png;
    }
}
