using System.Numerics;
using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Skills.Area;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>The area skills' pictures as the desktop bakes them.</summary>
public class AreaSkillPicturesTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    // The beam is stretched to its length from the player: it starts at its pivot and is solid along its middle.
    [Fact]
    public void TheLaserLeavesFromItsLeftEndAndIsSolidAlongItsMiddle()
    {
        using var host = new HeadlessHost();
        PictureBaker.RegisterSprites(baked.Book, baked.Atlas.Placements, host.Engine.Resources);
        Assert.Equal(new Vector2(0f, 0.5f), host.Engine.Resources.LoadSprite(AreaSkillSprites.Laser)!.Pivot);
        var pixels = baked.Pixels(AreaSkillSprites.Laser);
        var (_, width, height) = AreaSkillSprites.Sizes.Single(s => s.Name == AreaSkillSprites.Laser);
        for (var x = 0; x < width * 0.85f; x++)
            Assert.True(pixels[((height / 2) * width + x) * 4 + 3] > 200, $"gap at {x}");
    }

    // The rain's hit area is one unit round its middle at scale 1: the picture fills it and stops there.
    [Theory]
    [InlineData(0, true)]
    [InlineData(88, true)]
    [InlineData(99, false)]
    public void TheRainFillsItsOneUnitHitArea(int pixelsOut, bool wet)
    {
        var pixels = baked.Pixels(AreaSkillSprites.RainZone);
        var (_, width, height) = AreaSkillSprites.Sizes.Single(s => s.Name == AreaSkillSprites.RainZone);
        var i = ((height / 2) * width + width / 2 + pixelsOut) * 4;
        Assert.Equal(wet, pixels[i + 3] > 40);
    }
}
