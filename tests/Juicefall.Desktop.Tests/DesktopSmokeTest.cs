using Juicefall.Testing.Processes;
using Raylib_cs;

namespace Juicefall.Desktop.Tests;

/// <summary>
/// Opens the real program in windows on the (virtual) X display and reads back the screenshots: the demo scene
/// must be drawn and holding D must walk the hero to the right; the battle of world 1 stage 1 must show the hero
/// under the battle's health bar. None may log a warning or an error. The three runs go side by side.
/// </summary>
public class DesktopSmokeTest
{
    const int DemoFrames = 90;
    const int BattleFrames = 120;

    [Fact]
    public async Task ScriptedWalkMovesTheHeroRightAndABattleFrameShowsTheHeroUnderItsHealthBar()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")),
            "DISPLAY is not set: this test opens a real window; run it under Xvfb (see .ci/run).");
        var folder = Directory.CreateTempSubdirectory("juicefall-smoke-");
        try
        {
            var script = Path.Combine(folder.FullName, "walk.txt");
            File.WriteAllText(script, "0 keydown D\n1.0 keyup D\n");
            var runs = new[]
            {
                Task.Run(() => Screenshot(folder.FullName, "still", DemoFrames, "--demo")),
                Task.Run(() => Screenshot(folder.FullName, "walked", DemoFrames, "--demo", "--script", script)),
                Task.Run(() => Screenshot(folder.FullName, "battle", BattleFrames, "--world", "1", "--stage", "1")),
            };
            var shots = await Task.WhenAll(runs);
            var (still, walked, battle) = (shots[0], shots[1], shots[2]);

            Assert.True(DistinctColours(walked) > 200, "the demo screenshot looks blank");
            var (startX, startCount) = HeroCentroidX(still);
            var (endX, endCount) = HeroCentroidX(walked);
            Assert.True(startCount > 300 && endCount > 300, $"hero not found ({startCount} and {endCount} pixels of its colour)");
            // One second at 4 units a second is about 290 canvas pixels.
            Assert.InRange(endX - startX, 200f, 360f);

            Assert.True(DistinctColours(battle) > 200, "the battle screenshot looks blank");
            var (heroX, heroCount) = HeroCentroidX(battle);
            Assert.True(heroCount > 300, $"no hero in the battle ({heroCount} pixels of its colour)");
            // The camera follows the hero, who starts the stage standing.
            Assert.InRange(heroX, 320f, 400f);
            var bar = HealthBarPixels(battle);
            Assert.True(bar > 5000, $"no full health bar at the top of the battle ({bar} pixels of its colour)");
            Assert.True(HealthBarPixels(still) < 500, "the demo scene shows a health bar: the check cannot tell the battle from the demo");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // The game's own log lines on standard error; raylib's and the sound system's have other shapes.
    static readonly string[] Complaints = ["[Warning]", "[Error]"];

    static string Screenshot(string folder, string name, int frames, params string[] mode)
    {
        var png = Path.Combine(folder, name + ".png");
        var program = Path.Combine(AppContext.BaseDirectory, "juicefall.dll");
        string[] args = ["--data-dir", Path.Combine(folder, name + "-data"), "--frames", frames.ToString(), "--screenshot", png, .. mode];
        var run = DotnetHost.Run(program, args, TimeSpan.FromSeconds(40));
        Assert.True(run.ExitCode == 0, $"juicefall ({name}) exited with {run.ExitCode}: {run.Error}");
        var complaints = run.Error.Split('\n').Where(line => Complaints.Any(line.StartsWith)).ToList();
        Assert.True(complaints.Count == 0, $"juicefall ({name}) logged: " + string.Join(" | ", complaints));
        Assert.True(File.Exists(png), $"no screenshot was written ({name})");
        return png;
    }

    static unsafe int DistinctColours(string png)
    {
        var image = Raylib.LoadImage(png);
        try
        {
            Assert.Equal((720, 1280), (image.Width, image.Height));
            var colours = Raylib.LoadImageColors(image);
            var seen = new HashSet<int>();
            for (var i = 0; i < image.Width * image.Height; i++)
                seen.Add(colours[i].R >> 3 << 10 | colours[i].G >> 3 << 5 | colours[i].B >> 3);
            Raylib.UnloadImageColors(colours);
            return seen.Count;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    // The hero's candy-pink body, looked for in the world between the top panel and the bottom button.
    static (float X, int Count) HeroCentroidX(string png)
    {
        double sum = 0;
        var count = 0;
        ForEachPixel(png, 0, 360, 720, 1120, (x, c) =>
        {
            if (c.R > 200 && c.G > 60 && c.G < 175 && c.B > 130 && c.B < 225 && c.R - c.G > 60)
            {
                sum += x;
                count++;
            }
        });
        return (count == 0 ? float.NaN : (float)(sum / count), count);
    }

    // The red fill of the battle's health bar, across the top of the screen.
    static int HealthBarPixels(string png)
    {
        var count = 0;
        ForEachPixel(png, 60, 60, 600, 80, (_, c) =>
        {
            if (c.R > 200 && c.G < 120 && c.B < 140) count++;
        });
        return count;
    }

    static unsafe void ForEachPixel(string png, int left, int top, int right, int bottom, Action<int, Color> look)
    {
        var image = Raylib.LoadImage(png);
        var colours = Raylib.LoadImageColors(image);
        try
        {
            for (var y = top; y < bottom; y++)
                for (var x = left; x < right; x++)
                    look(x, colours[y * image.Width + x]);
        }
        finally
        {
            Raylib.UnloadImageColors(colours);
            Raylib.UnloadImage(image);
        }
    }
}
