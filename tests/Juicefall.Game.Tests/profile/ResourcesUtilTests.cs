/*
 * Checks how amounts of currency and artifacts are added, removed and queried through the
 * fixture's Resources, and what those calls save, post and report. Tests that need a fresh game
 * start from Loaded; the save-counting test builds its own so that it can read the save count. The
 * expected numbers rest on the starting profile, which holds 500 gold and 50 gems. The last test
 * works on a collection directly, without a game.
 */
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

public class ResourcesUtilTests
{
    /// <summary>
    /// Gives a loaded game with an empty report list, so whatever loading itself reported does not
    /// count in a test. The caller disposes the fixture.
    /// </summary>
    static ProfileFixture Loaded()
    {
        var fixture = new ProfileFixture();
        fixture.Game.LoadPlayerCreated();
        fixture.Tracking.Reports.Clear();
        return fixture;
    }

    /// <summary>
    /// The addition runs before the removal, and the result is limited to 0 through long.MaxValue.
    /// For example, 16,777,217 less 1 gives 16,777,216, while a float would already have rounded
    /// the held amount down. Removing long.MinValue is a case of its own, because its negation does
    /// not fit in a long.
    /// </summary>
    [Theory]
    [InlineData(20L, 0L, 30L, 0L)]                          // spending more than is held stops at 0
    [InlineData(16_777_217L, 0L, 1L, 16_777_216L)]          // exact above the single-precision range
    [InlineData(9_000_000_000L, 1L, 0L, 9_000_000_001L)]
    [InlineData(long.MaxValue - 5, 10L, 0L, long.MaxValue)] // never wraps around
    [InlineData(0L, long.MaxValue, 0L, long.MaxValue)]
    [InlineData(5L, long.MinValue, 0L, 0L)]
    [InlineData(long.MaxValue - 1, 0L, -4L, long.MaxValue)] // taking away a negative amount adds
    [InlineData(long.MaxValue - 1, 0L, long.MinValue, long.MaxValue)]
    public void CurrencyAmountsStayExactlyBetweenZeroAndTheLargest(long held, long added, long removed, long expected)
    {
        using var fixture = Loaded();
        var currency = (UserResourceItem)fixture.Resources.GetResource(TypeResources.Resources)!;
        // The held amount is set directly on the entry, so the starting point does not depend on
        // the methods under test.
        currency.GetItemById((int)TypeResourcesValue.Gold)!.value = held;
        fixture.Resources.AddResource(TypeResources.Resources, 0, added, save: false);
        fixture.Resources.SubResource(TypeResources.Resources, 0, removed, save: false);
        Assert.Equal(expected, fixture.Resources.GetResourceGold());
    }

    [Fact]
    public void ArtifactFragmentsCreateOwnershipGoBelowZeroAndStopAtTheStackLimit()
    {
        using var fixture = Loaded();
        var resources = fixture.Resources;
        Assert.False(resources.CheckResource(TypeResources.Artifact, 7, 1));

        resources.AddResource(TypeResources.Artifact, 7, 3, save: false);
        // The first addition creates one entry, at level 1, holding the 3 fragments added.
        var entry = Assert.Single(resources.GetResourceArtifact());
        Assert.Equal((7, 3, 1, TypeResources.Artifact), (entry.idItem, entry.fragment, entry.level, entry.type));
        // It must be the same list object, so that changes made through Resources land in the
        // profile that is saved.
        Assert.Same(fixture.Profile.inventoryNew.artifacts, resources.GetResourceArtifact());

        resources.SubResource(TypeResources.Artifact, 7, 5, save: false);
        // 3 less 5 gives -2: fragments, unlike currency, do not stop at zero.
        Assert.Equal(-2, entry.fragment);
        resources.SubResource(TypeResources.Artifact, 8, 5, save: false); // not owned: nothing happens
        Assert.Single(resources.GetResourceArtifact());

        resources.ResourcesArtifacts!.limitStackCount = 10;
        // The amount is far beyond the int range of fragment, so it has to be limited before it is
        // narrowed; a wrapped value would not come out as 10.
        resources.AddResource(TypeResources.Artifact, 7, long.MaxValue, save: false);
        Assert.Equal(10, entry.fragment);
    }

    /// <summary>
    /// EventID.None here means that no post is expected. The artifact rows reuse ids 0 and 2 to
    /// show that the group counts as well as the id.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.Resources, 0, EventID.ChangeGold)]
    [InlineData(TypeResources.Resources, 1, EventID.ChangeGem)]
    [InlineData(TypeResources.Resources, 2, EventID.ChangeStamina)]
    [InlineData(TypeResources.Resources, 3, EventID.None)]
    [InlineData(TypeResources.Artifact, 0, EventID.None)]
    [InlineData(TypeResources.Artifact, 2, EventID.None)]
    public void OnlyGoldGemAndStaminaChangesPostTheirEventWithoutAParameter(TypeResources group, int id, EventID expected)
    {
        using var fixture = Loaded();
        var posts = new List<(EventID, object?)>();
        // Registered after loading, so posts made while loading are not recorded.
        foreach (var eventId in (EventID[])[EventID.ChangeGold, EventID.ChangeGem, EventID.ChangeStamina])
            EventDispatcher.Instance.Register(null, eventId, (_, param) => posts.Add((eventId, param)));

        fixture.Resources.AddResource(group, id, 10, save: false);
        fixture.Resources.SubResource(group, id, 4, save: false);

        // Two posts are wanted, one for the addition and one for the removal.
        var wanted = expected == EventID.None ? [] : new List<(EventID, object?)> { (expected, null), (expected, null) };
        Assert.Equal(wanted, posts);
    }

    [Fact]
    public void SourcedAdditionsAlwaysSaveShortFormsOnlyWhenAskedAndReportsNameGroupItemSourceAmountAction()
    {
        var preferences = new MemoryPreferences();
        using var fixture = new ProfileFixture(preferences);
        fixture.Game.LoadPlayerCreated();
        fixture.Tracking.Reports.Clear();
        var resources = fixture.Resources;

        resources.AddResource(TypeResources.Resources, 0, 100, save: false);
        resources.SubResource(TypeResources.Resources, 0, 10, save: false);
        // The zero covers loading as well as the two calls above.
        Assert.Equal(0, preferences.SaveCount);

        // This form names a source, and it saves although isSave is false.
        resources.AddResource(new Item(TypeResources.Resources, 0, 100), "store", isBuy: true, isSave: false);
        Assert.Equal(1, preferences.SaveCount);
        // 500 to start, plus 100, less 10, plus 100 gives 690.
        Assert.Contains("\"idItem\":0,\"value\":690", fixture.StoredText);

        resources.AddResource([new Item("Artifact:7:3"), new Item("Resources:Gem:5")], "DailyQuest", isBuy: false, isSave: false);
        Assert.Equal(3, preferences.SaveCount); // one save per item
        // The report carries the empty source; "stage_1" does not appear in it.
        resources.SubResource(new Item(TypeResources.Resources, 1, 20), "", "stage_1", save: true);
        Assert.Equal(4, preferences.SaveCount);
        resources.SubResource(TypeResources.Resources, 2, 5, save: true);
        Assert.Equal(5, preferences.SaveCount);

        // The short forms leave no report, so neither the first two calls nor the stamina removal
        // is listed.
        Assert.Equal(["Resources/Gold/store/100/Buy", "Artifact/7/DailyQuest/3/Earn", "Resources/Gem/DailyQuest/5/Earn",
            "Resources/Gem//20/Spend"], fixture.Tracking.Reports);
        // 50 gems to start, plus 5, less 20.
        Assert.Equal(35L, resources.GetResourceGem());
    }

    /// <summary>
    /// None needs no store and passes for any amount tried, while the undefined group 9 fails even
    /// for 0. Gold passes at exactly the 500 held.
    /// </summary>
    [Theory]
    [InlineData(TypeResources.None, 5, 1_000_000L, true)]
    [InlineData(TypeResources.Resources, 0, 500L, true)]
    [InlineData(TypeResources.Resources, 0, 501L, false)]
    [InlineData(TypeResources.Resources, 3, 1L, false)]
    [InlineData(TypeResources.Resources, 3, 0L, true)]
    [InlineData(TypeResources.Artifact, 7, 1L, false)]
    [InlineData((TypeResources)9, 0, 0L, false)]
    public void CheckResourceAsksTheGroupsStore(TypeResources group, int id, long amount, bool expected)
    {
        using var fixture = Loaded();
        Assert.Equal(expected, fixture.Resources.CheckResource(group, id, amount));
        // Item takes an int count, so the amount is capped before the cast.
        Assert.Equal(expected, fixture.Resources.CheckResource(new Item(group, id, (int)Math.Min(amount, int.MaxValue))));
    }

    [Fact]
    public void AGroupWithoutAStoreChangesNothing()
    {
        using var fixture = Loaded();
        // The whole profile is compared as text, so a change in any serialized field would show,
        // even though saving is asked for.
        var before = JsonRecords.Serialize(fixture.Profile);
        fixture.Resources.AddResource(TypeResources.None, 0, 5, save: true);
        fixture.Resources.SubResource(TypeResources.None, 0, 5, save: true);
        Assert.Equal(before, JsonRecords.Serialize(fixture.Profile));
        Assert.False(fixture.Resources.ContainStat(TypeResources.None));
        Assert.Null(fixture.Resources.GetResource(TypeResources.None));
        Assert.True(fixture.Resources.ContainStat(TypeResources.Artifact));
    }

    /// <summary>
    /// GetValue(4) adds up both entries, 2 + 5 = 7. AddValue and SubValue change neither them nor
    /// the count, and adding the unknown id 9 creates no entry.
    /// </summary>
    [Fact]
    public void AStoreOfNonStackingEntriesSumsThemAndAddsNothing()
    {
        var store = new UserResourceCollectionItem<ItemDistinc> { type = TypeResources.Artifact };
        store.SetValue([new ItemDistinc { idItem = 4, fragment = 2 }, new ItemDistinc { idItem = 4, fragment = 5 }]);
        store.AddValue(4, 10);
        store.SubValue(4, 10);
        store.AddValue(9, 1);
        Assert.Equal((false, 7L, 0L, 2), (store.isCanStack, store.GetValue(4), store.GetValue(9), store.itemCollections.Count));
    }
}
