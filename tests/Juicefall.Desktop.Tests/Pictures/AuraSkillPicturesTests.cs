using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Battle.Art;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>The aura skills' pictures as the desktop bakes them: each at its size, and the ring of fire open in the middle.</summary>
public class AuraSkillPicturesTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    [Fact]
    public void EveryAuraPictureIsRegisteredAtItsSizeAndHasSomethingOnIt()
    {
        using var host = new HeadlessHost();
        PictureBaker.RegisterSprites(baked.Book, baked.Atlas.Placements, host.Engine.Resources);
        foreach (var (name, width, height) in AuraSkillSprites.Sizes)
        {
            var sprite = host.Engine.Resources.LoadSprite(name);
            Assert.True(sprite != null, $"no sprite '{name}'");
            Assert.Equal((width, height, BattleSprites.PixelsPerUnit), (sprite.Width, sprite.Height, sprite.PixelsPerUnit));
            var pixels = baked.Pixels(name);
            var solid = 0;
            for (var i = 3; i < pixels.Length; i += 4)
                if (pixels[i] > 128) solid++;
            Assert.True(solid > pixels.Length / 4 / 50, $"{name} is nearly empty");
        }
    }

    // The ring lies around the hero: its fire starts one world unit out and the middle stays clear.
    [Theory]
    [InlineData(0, false)]
    [InlineData(60, false)]
    [InlineData(100, true)]
    public void TheRingOfFireBurnsOneUnitOutAndLeavesTheMiddleClear(int pixelsOut, bool burning)
    {
        var pixels = baked.Pixels(AuraSkillSprites.RingOfFire);
        var (_, width, height) = AuraSkillSprites.Sizes.Single(s => s.Name == AuraSkillSprites.RingOfFire);
        var i = ((height / 2) * width + width / 2 + pixelsOut) * 4;
        Assert.Equal(burning, pixels[i + 3] > 200);
    }
}
