using Juicefall.Desktop.Hosting;

namespace Juicefall.Desktop.Tests.Hosting;

public class StartPlacementTests
{
    static readonly ScreenArea Laptop = new(0, 0, 1366, 728); // 1366 × 768 with a 40-pixel panel

    [Theory]
    [InlineData(0, 0, 1366, 728)]
    [InlineData(0, 0, 1920, 1040)]
    [InlineData(0, 0, 1280, 976)]
    [InlineData(1920, 0, 1080, 1880)] // a second monitor standing on its side
    [InlineData(0, 0, 800, 560)]
    public void AFirstWindowIsTheLargest916ThatFitsTheWorkAreaWithItsTitleBarAndMargin(int x, int y, int width, int height)
    {
        var area = new ScreenArea(x, y, width, height);

        var placement = StartPlacement.For(null, [area]);

        Assert.Equal(placement.Width * 16, placement.Height * 9);
        Assert.InRange(placement.Y - StartPlacement.TitleBar - StartPlacement.Margin, area.Y, area.Y + 16);
        Assert.InRange(placement.Y + placement.Height + StartPlacement.Margin, area.Bottom - 16, area.Bottom);
        Assert.InRange(placement.X, area.X + StartPlacement.Margin, area.Right - StartPlacement.Margin - placement.Width);
        Assert.InRange(placement.X + placement.Width / 2 - (area.X + area.Width / 2), -1, 1);
        Assert.False(placement.FullScreen);
    }

    [Fact]
    public void OnALaptopScreenTheWholeWindowIsOnScreen()
    {
        var placement = StartPlacement.For(null, [Laptop]);

        Assert.Equal(new WindowPlacement(503, 64, 360, 640, false), placement);
    }

    [Theory]
    [InlineData(100, 60, 360, 640, true, true)]     // where it was: kept, full screen too
    [InlineData(1500, 300, 450, 800, false, true)]  // on the second monitor
    [InlineData(4000, 300, 450, 800, false, false)] // that monitor is gone
    [InlineData(100, 10, 360, 640, false, false)]   // the title bar would be above the screen
    [InlineData(100, 120, 900, 1600, false, false)] // larger than any screen now
    [InlineData(100, 120, 90, 160, false, false)]   // smaller than the window may be
    public void ALastPlacementIsKeptWhileItStillFitsAScreen(int x, int y, int width, int height, bool fullScreen, bool kept)
    {
        var saved = new WindowPlacement(x, y, width, height, fullScreen);
        ScreenArea[] screens = [new(0, 0, 1366, 728), new(1366, 0, 1920, 1040)];

        var placement = StartPlacement.For(saved, screens);

        Assert.Equal(kept ? saved : StartPlacement.Fitted(screens[0], fullScreen), placement);
    }
}
