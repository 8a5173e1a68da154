using Raylib_cs;

namespace Juicefall.Desktop.Tests;

/// <summary>
/// Opens the real program (its demo scene) in a window on the (virtual) X display, plays scripted input and reads back the
/// screenshot: the frame must be drawn, and holding D must walk the hero to the right.
/// </summary>
public class DesktopSmokeTest
{
    const int Frames = 90;

    [Fact]
    public void ScriptedWalkMovesTheHeroRightInTheScreenshot()
    {
        ProgramRun.NeedDisplay();
        var folder = Directory.CreateTempSubdirectory("juicefall-smoke-");
        try
        {
            var script = Path.Combine(folder.FullName, "walk.txt");
            File.WriteAllText(script, "0 keydown D\n1.0 keyup D\n");
            var still = Screenshot(folder.FullName, "still.png");
            var walked = Screenshot(folder.FullName, "walked.png", "--script", script);

            Assert.True(DistinctColours(walked) > 200, "the screenshot looks blank");
            var (startX, startCount) = HeroCentroidX(still);
            var (endX, endCount) = HeroCentroidX(walked);
            Assert.True(startCount > 300 && endCount > 300, $"hero not found ({startCount} and {endCount} pixels of its colour)");
            // One second at 4 units a second is about 290 canvas pixels.
            Assert.InRange(endX - startX, 200f, 360f);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static string Screenshot(string folder, string name, params string[] extra)
    {
        var png = Path.Combine(folder, name);
        var (exitCode, _, errors) = ProgramRun.Run(TimeSpan.FromSeconds(25),
            ["--demo", "--data-dir", Path.Combine(folder, "data"), "--frames", Frames.ToString(), "--screenshot", png, .. extra]);
        Assert.True(exitCode == 0, $"juicefall exited with {exitCode}: {errors}");
        Assert.True(File.Exists(png), "no screenshot was written");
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
    static unsafe (float X, int Count) HeroCentroidX(string png)
    {
        var image = Raylib.LoadImage(png);
        var colours = Raylib.LoadImageColors(image);
        double sum = 0;
        var count = 0;
        for (var y = 360; y < 1120; y++)
            for (var x = 0; x < image.Width; x++)
            {
                var c = colours[y * image.Width + x];
                if (c.R > 200 && c.G > 60 && c.G < 175 && c.B > 130 && c.B < 225 && c.R - c.G > 60)
                {
                    sum += x;
                    count++;
                }
            }
        Raylib.UnloadImageColors(colours);
        Raylib.UnloadImage(image);
        return (count == 0 ? float.NaN : (float)(sum / count), count);
    }
}
