/*
 * Checks that worlds 1 to 3 each have a landscape and badge of their own among the baked pictures,
 * and that a world's theme follows from its name or, failing that, its id. The pictures come from
 * the shared fixture, while the theme cases call WorldScenery directly and need no pixels.
 */
using System.Security.Cryptography;
using Juicefall.Desktop.Pictures.Home;
using Juicefall.Game.Home.Art;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>The world map's pictures made for each world of the shipped world table.</summary>
public class HomePicturesTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    [Fact]
    public void EveryShippedWorldHasItsOwnLandscapeAndBadge()
    {
        var landscapes = new HashSet<string>();
        var badges = new HashSet<string>();
        foreach (var world in new[] { 1, 2, 3 })
        {
            var landscape = baked.Atlas.Placements[HomeSprites.Landscape(world)];
            Assert.Equal((HomeSprites.LandscapeWidth, HomeSprites.LandscapeHeight), (landscape.Width, landscape.Height));
            // A set drops equal hashes, so two worlds with identical pixels would leave fewer than
            // three entries.
            landscapes.Add(Convert.ToHexString(SHA256.HashData(baked.Pixels(HomeSprites.Landscape(world)))));
            badges.Add(Convert.ToHexString(SHA256.HashData(baked.Pixels(HomeSprites.WorldBadge(world)))));
        }
        Assert.Equal(3, landscapes.Count);
        Assert.Equal(3, badges.Count);
        // World 4 is outside the three, so no landscape may be baked for it.
        Assert.False(baked.Atlas.Placements.ContainsKey(HomeSprites.Landscape(4)));
    }

    /// <summary>
    /// World 7 shows that a hint counts in any letter case. Id -1 lands on Coast like 5, six
    /// further on, so the turns of three must also hold below zero.
    /// </summary>
    [Theory]
    [InlineData(1, "Sunny Orchard", WorldTheme.Orchard)]
    [InlineData(2, "Citrus Coast", WorldTheme.Coast)]
    [InlineData(3, "Dragon Jungle", WorldTheme.Jungle)]
    [InlineData(7, "VOLCANO valley", WorldTheme.Jungle)]
    [InlineData(4, "Somewhere", WorldTheme.Orchard)] // no hint in the name: the themes take turns
    [InlineData(5, "Somewhere", WorldTheme.Coast)]
    [InlineData(-1, "", WorldTheme.Coast)]
    public void ALandscapeIsChosenFromTheWorldsName(int id, string name, WorldTheme theme) =>
        Assert.Equal(theme, WorldScenery.ThemeOf(id, name));
}
