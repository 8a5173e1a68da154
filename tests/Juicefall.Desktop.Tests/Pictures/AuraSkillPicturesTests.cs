using Juicefall.Game.Skills.Aura;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>The ring of fire as the desktop bakes it: open in the middle.</summary>
public class AuraSkillPicturesTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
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
