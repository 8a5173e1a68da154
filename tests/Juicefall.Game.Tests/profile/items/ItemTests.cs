/*
 * Checks the text form of an item, group:id:value, in both directions, and the lists joined with
 * tildes. The reading rules are strict about the group and the id, which throw a FormatException
 * when unknown, but lenient about the value, which falls back to 0. UtilityGame.GetItemsFromString
 * applies the same form to each piece of a list.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile.Items;

public class ItemTests
{
    /// <summary>
    /// A currency may be given by name or number, so Gem and 1 are the same id. A missing, empty or
    /// unreadable value gives 0, and a negative one is kept.
    /// </summary>
    [Theory]
    [InlineData("Resources:Gem:50", TypeResources.Resources, 1, 50)]
    [InlineData("Resources:1:50", TypeResources.Resources, 1, 50)]
    [InlineData("Resources:Exp:-4", TypeResources.Resources, 3, -4)]
    [InlineData("Artifact:7:3", TypeResources.Artifact, 7, 3)]
    [InlineData("None:-1:0", TypeResources.None, -1, 0)]
    [InlineData("Resources:Gold", TypeResources.Resources, 0, 0)]
    [InlineData("Resources:Gold:abc", TypeResources.Resources, 0, 0)]
    [InlineData("Resources:Gold:", TypeResources.Resources, 0, 0)]
    public void TextFormReadsGroupIdAndValue(string text, TypeResources type, int id, int value)
    {
        var item = new Item(text);
        Assert.Equal((type, id, value), (item.type, item.id, item.value));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Resources")]
    [InlineData("resources:1:5")] // group names are case-sensitive
    [InlineData("1:1:5")]         // the group is a name, not a number
    [InlineData("Gems:1:5")]
    [InlineData("Resources:Diamond:5")]
    [InlineData("Artifact:Gem:3")] // currency names only for currencies
    public void AMalformedGroupOrIdIsAFormatError(string text)
    {
        Assert.Throws<FormatException>(() => new Item(text));
    }

    /// <summary>
    /// The default group None with id -1 is included, so an empty item can be written and read back
    /// too.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.Resources, 2, 120)]
    [InlineData(TypeResources.Artifact, 15, -3)]
    [InlineData(TypeResources.None, -1, 0)]
    public void TextFormRoundTrips(TypeResources type, int id, int value)
    {
        var text = new Item(type, id, value).ToString();
        var back = new Item(text);
        Assert.Equal((type, id, value), (back.type, back.id, back.value));
    }

    [Fact]
    public void NewAndCopiedItems()
    {
        // A new item has id -1 because 0 is a real id, that of gold. Changing the copy's value to
        // 11 must leave the original at 10.
        var empty = new Item();
        Assert.Equal((TypeResources.None, -1, 0), (empty.type, empty.id, empty.value));
        var original = new Item(TypeResources.Resources, 0, 10);
        var copy = new Item(original) { value = 11 };
        Assert.Equal((TypeResources.Resources, 0, 10), (original.type, original.id, original.value));
        Assert.Equal((TypeResources.Resources, 0, 11), (copy.type, copy.id, copy.value));
    }

    [Fact]
    public void GetItemsFromStringReadsEveryPieceBetweenTildes()
    {
        // A piece without a value counts as 0, as in a single item. Empty text gives no items, but
        // an empty piece between two tildes is an error, so a doubled separator is not skipped.
        var items = UtilityGame.GetItemsFromString("Resources:Gold:100~Artifact:7:3~Resources:Gem");
        Assert.Equal(new[] { "Resources:0:100", "Artifact:7:3", "Resources:1:0" }, items.Select(i => i.ToString()));
        Assert.Empty(UtilityGame.GetItemsFromString(""));
        Assert.Throws<FormatException>(() => UtilityGame.GetItemsFromString("Resources:Gold:1~~Resources:Gem:2"));
    }
}
