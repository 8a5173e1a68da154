/*
 * Checks how a 720 × 1280 canvas is fitted into a window and how window points are mapped back
 * onto it.
 */
using System.Numerics;
using Juicefall.Desktop.Rendering;

namespace Juicefall.Desktop.Tests;

public class LetterboxTests
{
    /// <summary>
    /// The smaller ratio wins. For 1280 × 1024 the height gives 0.8, the canvas becomes 576 wide,
    /// and (1280 - 576) / 2 leaves 352 on the left.
    /// </summary>
    [Theory]
    // window w, h → canvas left, top, scale
    [InlineData(540f, 960f, 0f, 0f, 0.75f)]
    [InlineData(1280f, 1024f, 352f, 0f, 0.8f)]
    [InlineData(720f, 1600f, 0f, 160f, 1f)]
    public void KeepsTheAspectAndCentresTheCanvas(float width, float height, float x, float y, float scale)
    {
        var box = Letterbox.Fit(width, height, 720f, 1280f);
        Assert.Equal(x, box.X, 3);
        Assert.Equal(y, box.Y, 3);
        Assert.Equal(scale, box.Scale, 4);
    }

    [Fact]
    public void MapsWindowPointsToCanvasPixelsPastTheBars()
    {
        var box = Letterbox.Fit(1280f, 1024f, 720f, 1280f);
        Assert.Equal(new Vector2(0f, 0f), box.ToCanvas(new Vector2(352f, 0f)));
        // The canvas ends at 352 + 576 = 928, and (928 - 352) / 0.8 = 720.
        Assert.Equal(new Vector2(720f, 1280f), box.ToCanvas(new Vector2(928f, 1024f)));
        Assert.Equal(new Vector2(360f, 640f), box.ToCanvas(new Vector2(640f, 512f)));
    }
}
