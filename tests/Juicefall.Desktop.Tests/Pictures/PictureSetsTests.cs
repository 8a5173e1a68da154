/*
 * Runs one check over four groups of pictures: each must load from a headless engine at its listed
 * size and the battle's scale, and must not be nearly empty. Sets names the groups, and SizesOf
 * turns a name into the size list that the test walks through.
 */
using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Testing;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>The skill effects', card window's and home's pictures as the desktop bakes them.</summary>
public class PictureSetsTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    public static TheoryData<string> Sets => new() { "aura", "area", "cards", "home" };

    /// <summary>
    /// Cards are the fallback, so a name added to Sets without an arm here would quietly test the
    /// card window again.
    /// </summary>
    static IReadOnlyList<(string Name, int Width, int Height)> SizesOf(string set) => set switch
    {
        "aura" => AuraSkillSprites.Sizes,
        "area" => AreaSkillSprites.Sizes,
        "home" => HomeSprites.Sizes,
        _ => CardWindowSprites.Sizes,
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void EveryPictureIsRegisteredAtItsSizeAndHasSomethingOnIt(string set)
    {
        using var host = new HeadlessHost();
        PictureBaker.RegisterSprites(baked.Book, baked.Atlas.Placements, host.Engine.Resources);
        foreach (var (name, width, height) in Expect.NonEmpty(SizesOf(set)))
        {
            var sprite = host.Engine.Resources.LoadSprite(name);
            Assert.True(sprite != null, $"no sprite '{name}'");
            Assert.Equal((width, height, BattleSprites.PixelsPerUnit), (sprite.Width, sprite.Height, sprite.PixelsPerUnit));
            var pixels = baked.Pixels(name);
            var solid = 0;
            for (var i = 3; i < pixels.Length; i += 4)
                if (pixels[i] > 128) solid++;
            // More than a fiftieth of the pixels must be over half opaque: a 100 by 100 picture
            // needs at least 201.
            Assert.True(solid > pixels.Length / 4 / 50, $"{name} is nearly empty");
        }
    }
}
