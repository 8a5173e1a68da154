using Juicefall.Testing.Processes;

namespace Juicefall.Desktop.Tests;

/// <summary>
/// A --frames run of the game in the window repeats exactly: the same frames and script give the same picture
/// byte for byte.
/// </summary>
public class RepeatableFramesTest
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "juicefall.dll");

    // Play at 2 s, then a walk to the right while the first fruit come.
    const string Script = "2 pointerdown 360 1050\n2.1 pointerup\n3 keydown D\n4.5 keyup D\n";

    [Fact]
    public void ThreeEqualRunsGiveTheSamePicture()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: this test opens a real window; run it under Xvfb (see .ci/run).");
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
        var (exitCode, _, errors) = DotnetHost.Run(Program,
            ["--data-dir", Path.Combine(folder, $"data{run}"), "--frames", "300", "--script", script, "--screenshot", png], TimeSpan.FromSeconds(60));
        Assert.True(exitCode == 0, $"juicefall exited with {exitCode}: {errors}");
        return png;
    }
}
