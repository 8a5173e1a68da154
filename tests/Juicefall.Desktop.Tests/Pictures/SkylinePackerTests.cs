/*
 * Tests the packer that gives each rectangle a page and a position, once with many random sizes
 * and once with a page small enough to work out by hand.
 */
using Juicefall.Desktop.Pictures;

namespace Juicefall.Desktop.Tests.Pictures;

public class SkylinePackerTests
{
    [Fact]
    public void RectanglesNeverOverlapAndStayOnTheirPage()
    {
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new Random(3);
        var sizes = new List<(int W, int H)>();
        for (var i = 0; i < 400; i++) sizes.Add((random.Next(4, 300), random.Next(4, 300)));
        sizes.Sort((a, b) => b.H.CompareTo(a.H));
        var packer = new SkylinePacker(1024, 4);
        var placed = new List<(int Page, int X, int Y, int W, int H)>();
        foreach (var (w, h) in sizes)
        {
            var (page, x, y) = packer.Place(w, h);
            Assert.InRange(x, 4, 1024 - 4 - w);
            Assert.InRange(y, 4, 1024 - 4 - h);
            foreach (var o in placed)
            {
                if (o.Page != page) continue;
                // Gaps included: the repeated edges of two pictures must not meet either.
                var apart = x - 4 >= o.X + o.W + 4 || o.X - 4 >= x + w + 4 || y - 4 >= o.Y + o.H + 4 || o.Y - 4 >= y + h + 4;
                // Each picture keeps 4 pixels on every side, so neighbours lie at least 8 apart:
                // beside one at x = 4 and 100 wide, the next starts at 112 or later.
                Assert.True(apart, $"{(x, y, w, h)} overlaps {o}");
            }
            placed.Add((page, x, y, w, h));
        }
        Assert.True(packer.PageCount > 1);
    }

    [Fact]
    public void ShortPicturesFillTheRoomBesideTallOnes()
    {
        var packer = new SkylinePacker(100, 0);
        Assert.Equal((0, 0, 0), packer.Place(50, 100));
        Assert.Equal((0, 50, 0), packer.Place(50, 50));
        Assert.Equal((0, 50, 50), packer.Place(50, 50));
        // The first three rectangles fill the 100 by 100 page exactly, so even a small one has to
        // open page 1.
        Assert.Equal((1, 0, 0), packer.Place(10, 10));
    }
}
