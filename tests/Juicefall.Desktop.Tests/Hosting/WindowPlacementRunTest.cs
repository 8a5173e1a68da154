/*
 * Starts the built program twice on one data folder and compares the window entry it saves each
 * time. Run fails the test on any exit code but zero, and Placement reads the JSON by its field
 * names instead of through SettingsFile, so a change of the format on disk is noticed too. The
 * order matters: only the first run gets the script, so full screen in the second can come only
 * from what was saved.
 */
using System.Text.Json;
using Juicefall.Desktop.Hosting;
using Juicefall.Testing.Processes;

namespace Juicefall.Desktop.Tests.Hosting;

/// <summary>
/// The real window keeps its placement in the data folder's settings: a first run opens fitted to the screen,
/// F11 makes it full screen, and the next run opens full screen again with the same windowed size kept.
/// </summary>
public class WindowPlacementRunTest
{
    static readonly string Program = Path.Combine(AppContext.BaseDirectory, "juicefall.dll");

    [Fact]
    public void FullScreenFromF11IsKeptForTheNextRun()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: this test opens a real window; run it under Xvfb (see .ci/run).");
        var folder = Directory.CreateTempSubdirectory("juicefall-window-");
        try
        {
            var data = Path.Combine(folder.FullName, "data");
            var script = Path.Combine(folder.FullName, "f11.txt");
            // Presses F11 and lets it go; the script lies outside the data folder, which the
            // program has yet to create.
            File.WriteAllText(script, "0.1 keydown F11\n0.2 keyup F11\n");

            Run(data, "--script", script);
            var first = Placement(data);
            Run(data);
            var second = Placement(data);

            Assert.True(first.FullScreen);
            // The saved size must be the windowed one. 360 × 640 passes, as both products are
            // 5760, while a 1280 × 1024 screen would give 20480 against 9216.
            Assert.Equal(first.Width * 16, first.Height * 9);
            // Position, size and full screen are compared together, so the second run may not move
            // or resize the window it will return to.
            Assert.Equal(first, second);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void Run(string data, params string[] extra)
    {
        // The frame count makes the program end by itself; the time limit is for a run that hangs.
        var (exitCode, _, errors) = DotnetHost.Run(Program, ["--demo", "--data-dir", data, "--frames", "20", .. extra], TimeSpan.FromSeconds(40));
        Assert.True(exitCode == 0, $"juicefall exited with {exitCode}: {errors}");
    }

    static WindowPlacement Placement(string data)
    {
        using var json = JsonDocument.Parse(File.ReadAllText(Path.Combine(data, SettingsFile.FileName)));
        var window = json.RootElement.GetProperty("window");
        return new WindowPlacement(window.GetProperty("x").GetInt32(), window.GetProperty("y").GetInt32(),
            window.GetProperty("width").GetInt32(), window.GetProperty("height").GetInt32(), window.GetProperty("fullScreen").GetBoolean());
    }
}
