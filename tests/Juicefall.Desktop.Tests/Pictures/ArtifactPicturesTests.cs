/*
 * Holds the artifact and chest pictures against the shipped tables and checks how a name decides
 * what is painted. xUnit makes the BakedGameFixture once for the class, so the tests share one
 * baked atlas and only read from it. The loops go through Expect.NonEmpty because an empty table
 * would otherwise pass without checking anything.
 */
using System.Security.Cryptography;
using Juicefall.Desktop.Pictures.Artifacts;
using Juicefall.Desktop.Pictures.Catalog;
using Juicefall.Desktop.Pictures.Store;
using Juicefall.Game.Home.Artifacts;
using Juicefall.Game.Profile.Store;
using Juicefall.Testing;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>The artifacts, each its own thing; the chests, closed and open; the pieces of the artifact screens.</summary>
public class ArtifactPicturesTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    [Fact]
    public void EveryShippedArtifactIsAThingOfItsOwn()
    {
        // Remembers which artifact took a thing first, so that a failure can name both.
        var things = new Dictionary<ArtifactObject, string>();
        foreach (var artifact in Expect.NonEmpty(ShippedTables.Read(baked.ResourceRoot).Artifacts))
        {
            var thing = ArtifactObjects.Of(artifact.name);
            // Comes before the twin check, or two unknown names would be reported as twins instead
            // of as unknown.
            Assert.True(thing != ArtifactObject.None, $"'{artifact.name}' names no thing the painter knows");
            Assert.False(things.TryGetValue(thing, out var twin), $"'{artifact.name}' and '{twin}' are both a {thing}");
            things[thing] = artifact.name;
        }
    }

    /// <summary>
    /// The names share words on purpose. "Seed Sling" holds both seed and sling and must give the
    /// sling, "Embers" must not end as "Ember", and capitals make no difference. A name without a
    /// known thing gives None.
    /// </summary>
    [Theory]
    [InlineData("Golden Core", ArtifactObject.GoldenCore)] // not the frost one
    [InlineData("Frost Core", ArtifactObject.FrostCore)]
    [InlineData("Rolling Embers", ArtifactObject.Embers)]
    [InlineData("Eternal Ember", ArtifactObject.Ember)]
    [InlineData("Seed Sling", ArtifactObject.Sling)]
    [InlineData("Seed of Ages", ArtifactObject.Seed)]
    [InlineData("LEAF SANDALS", ArtifactObject.Sandals)]
    [InlineData("Mystery Box", ArtifactObject.None)]
    public void TheThingIsReadFromTheName(string name, ArtifactObject thing) => Assert.Equal(thing, ArtifactObjects.Of(name));

    [Fact]
    public void EveryShippedChestHasAClosedAndAnOpenPictureAllDifferent()
    {
        // One set serves all chests and both states, so a closed chest that looks like another
        // one's open picture is caught too.
        var seen = new HashSet<string>();
        var chests = Expect.NonEmpty(ShippedTables.Read(baked.ResourceRoot).Chests);
        foreach (var (id, _) in chests)
            foreach (var name in (string[])[ChestPictures.Closed(id), ChestPictures.Open(id)])
            {
                var placement = baked.Atlas.Placements[name];
                Assert.Equal((ChestPictures.Width, ChestPictures.Height), (placement.Width, placement.Height));
                // Byte arrays are compared by reference in a set, so the pixels are hashed and
                // kept as text.
                Assert.True(seen.Add(Convert.ToHexString(SHA256.HashData(baked.Pixels(name)))), $"{name} looks like another chest picture");
            }
        Assert.Equal(chests.Count * 2, seen.Count);
    }

    /// <summary>
    /// A name with no telling word falls back to the plain chest.
    /// </summary>
    [Theory]
    [InlineData("Fruit Basket", ChestKind.Basket)]
    [InlineData("Gold Crate", ChestKind.Crate)]
    [InlineData("Gem Chest", ChestKind.Chest)]
    [InlineData("Something", ChestKind.Chest)]
    public void TheChestIsReadFromTheName(string name, ChestKind kind) => Assert.Equal(kind, ChestPainter.KindOf(name));

    [Fact]
    public void EveryArtifactScreenPictureIsBakedAtItsSize()
    {
        foreach (var (name, width, height) in Expect.NonEmpty(ArtifactSprites.Sizes))
        {
            Assert.True(baked.Atlas.Placements.TryGetValue(name, out var placement), $"no picture '{name}'");
            // The name stands on both sides only so that a failure message shows which picture has
            // the wrong size.
            Assert.Equal((name, width, height), (name, placement.Width, placement.Height));
        }
    }
}
