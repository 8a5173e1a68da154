/*
 * Checks the artifact rules on a profile loaded over the tables of ArtifactTables: four equipment
 * slots, upgrades paid in gold and fragments, and the deferred sort of the inventory. Loaded
 * builds the profile and adds the owned artifacts, the tests call the game's methods, and the
 * results are read from the live profile, the stored text, the achievement counters and the
 * tracking reports. An upgrade touches all four, so a change to it has to keep them in step.
 */
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile.Artifacts;

/// <summary>Equipping, unequipping, upgrading and sorting artifacts on a loaded profile over small tables.</summary>
public class ArtifactRulesTests
{
    /// <summary>
    /// Adds the artifacts after loading, so the checks made at load do not see them and odd values
    /// such as level 7 or -3 fragments reach the rules as given.
    /// </summary>
    static ProfileFixture Loaded(params (int Id, int Level, int Fragments)[] owned)
    {
        var fixture = new ProfileFixture();
        ArtifactTables.WriteTo(fixture);
        fixture.Game.LoadPlayerCreated();
        foreach (var (id, level, fragments) in owned)
            fixture.Profile.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = id, level = level, fragment = fragments });
        // These two states match the rows of the small achievement table: one for upgrades of
        // artifact 5, one for all upgrades.
        fixture.Profile.dataUserAchievement.allAchievementState.AddRange(
            [new UserAchievementState { id = 1, valueExtra = 5 }, new UserAchievementState { id = 2 }]);
        fixture.Tracking.Reports.Clear();
        return fixture;
    }

    /// <summary>
    /// Cuts the slot list out of the raw stored text, which shows what was really saved, order and
    /// zeros included. The first closing bracket ends the list because the slots are plain numbers;
    /// without the key the start is -1 and the search throws.
    /// </summary>
    static string StoredSlots(ProfileFixture fixture)
    {
        var text = fixture.StoredText!;
        var start = text.IndexOf("\"slotEquipArtifact\":", StringComparison.Ordinal);
        return text[start..(text.IndexOf(']', start) + 1)];
    }

    [Fact]
    public void EquippingFillsTheLastEmptySlotAndUnequippingLeavesTheOthersInPlace()
    {
        // Slots fill from index 3 downwards: 5, 9 and 2 land at 3, 2 and 1. Removing 9 writes 0 at
        // index 2 without shifting the others, so 7 goes there and not to the empty index 0. Once
        // 9 takes index 0 the slots are full, and 4 is turned away although it is owned.
        using var fixture = Loaded((2, 1, 0), (5, 1, 0), (7, 1, 0), (9, 1, 0), (4, 1, 0));
        var game = fixture.Game;
        foreach (var id in (int[])[5, 9, 2]) game.EquipArtifact(id);
        Assert.Equal([0, 2, 9, 5], fixture.Profile.slotEquipArtifact);
        Assert.Equal("\"slotEquipArtifact\":[0,2,9,5]", StoredSlots(fixture));
        Assert.Equal([2, 9, 5], game.GetIdArtifactEquip());

        game.RemoveArtifact(9);
        Assert.Equal([0, 2, 0, 5], fixture.Profile.slotEquipArtifact);
        Assert.Equal("\"slotEquipArtifact\":[0,2,0,5]", StoredSlots(fixture));
        Assert.False(game.IsEquipArtifact(9));
        Assert.False(game.IsEquipArtifact(0)); // an empty slot holds no artifact

        game.EquipArtifact(7);
        Assert.Equal([0, 2, 7, 5], fixture.Profile.slotEquipArtifact);
        game.EquipArtifact(9);
        Assert.False(game.CanEquipArtifact());
        game.EquipArtifact(4);
        Assert.Equal([9, 2, 7, 5], fixture.Profile.slotEquipArtifact);
        Assert.False(game.IsEquipArtifact(4));
    }

    [Theory]
    [InlineData(3, "not owned")] // not in the inventory
    [InlineData(5, "equipped already")] // a second slot would count its bonuses twice
    public void EquippingAnArtifactNotOwnedOrAlreadyEquippedIsRefusedWithALogLine(int id, string logged)
    {
        using var fixture = Loaded((5, 1, 0));
        // Artifact 5 has to be equipped first: that makes the second case a repeat, and gives both
        // cases a slot list that must stay unchanged.
        fixture.Game.EquipArtifact(5);
        fixture.Engine.Log.Allow("not equipped again");
        fixture.Game.EquipArtifact(id);
        Assert.Equal([0, 0, 0, 5], fixture.Profile.slotEquipArtifact);
        Assert.Contains(fixture.Engine.Log.Recent, line => line.Contains($"artifact {id} is {logged}"));
    }

    /// <summary>
    /// The price comes from the entry at the current level: 100 gold and 2 fragments at level 1,
    /// 200 and 4 at level 2. The first step thus turns 500 gold and 10 fragments into 400 and 8.
    /// The refused rows start with enough of everything but one thing, so each isolates a single
    /// reason.
    /// </summary>
    public static TheoryData<string, int, long, int, bool, int, long, int> Upgrades => new()
    {
        // what, level, gold, fragments held -> taken, level, gold, fragments after
        { "the first step", 1, 500, 10, true, 2, 400, 8 },
        { "the second step", 2, 400, 8, true, 3, 200, 4 },
        { "exactly enough", 1, 100, 2, true, 2, 0, 0 },
        { "at the highest level", 3, 5000, 50, false, 3, 5000, 50 },
        { "above the highest level", 7, 5000, 50, false, 7, 5000, 50 },
        { "gold short by one", 1, 99, 10, false, 1, 99, 10 },
        { "fragments short by one", 1, 500, 1, false, 1, 500, 1 },
        { "fragments below zero", 1, 500, -3, false, 1, 500, -3 },
    };

    [Theory]
    [MemberData(nameof(Upgrades))]
    public void AnUpgradeStepPaysGoldAndFragmentsOrIsRefusedWhenEitherIsShort(string what, int level, long gold, int fragments,
        bool taken, int levelAfter, long goldAfter, int fragmentsAfter)
    {
        using var fixture = Loaded((5, level, fragments));
        var currency = (UserResourceItem)fixture.Resources.GetResource(TypeResources.Resources)!;
        currency.GetItemById((int)TypeResourcesValue.Gold)!.value = gold;
        var entry = fixture.Game.GetOwnerArtifact(5)!;
        // Clearing the stored text first means that any text found afterwards was written by
        // UpgradeArtifact itself, also when it refuses.
        fixture.Preferences.DeleteKey(ProfileFixture.UtilityGameKey);

        Assert.True(fixture.Game.UpgradeArtifact(5) == taken, what);

        Assert.Equal((levelAfter, goldAfter, fragmentsAfter), (entry.level, fixture.Resources.GetResourceGold(), entry.fragment));
        Assert.NotNull(fixture.StoredText); // saved in every case
        var counters = fixture.Profile.dataUserAchievement;
        // A taken step adds 1 to the overall counter, the counter of artifact 5 and both
        // achievement states; a refusal adds nothing anywhere.
        var counted = taken ? 1 : 0;
        Assert.Equal(counted, counters.totalUpgradeArtifactCounter.number);
        Assert.Equal(counted, counters.upgradeArtifactCounters.Sum(c => c.artifactId == 5 ? c.number : 0));
        Assert.Equal([counted, counted], counters.allAchievementState.Select(s => s.value));
        // Gold is reported before fragments, each with the amount spent; a refusal reports
        // nothing.
        Assert.Equal(taken ? [$"Resources/Gold//{gold - goldAfter}/Spend", $"Artifact/5//{fragments - fragmentsAfter}/Spend"] : [],
            fixture.Tracking.Reports);
    }

    [Fact]
    public void UpgradesClimbTheWorkedExampleAndStopAtTheHighestLevel()
    {
        // The 6 fragments cover exactly the two steps, 2 + 4, which take artifact 5 from level 1
        // to its highest, 3.
        using var fixture = Loaded((5, 1, 6));
        var game = fixture.Game;
        fixture.Resources.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, 500, save: false); // 1000 held
        Assert.Equal((100L, 2), game.GetUpgradeCost(game.GetOwnerArtifact(5)!));

        Assert.True(game.UpgradeArtifact(5));
        Assert.True(game.UpgradeArtifact(5));
        Assert.False(game.UpgradeArtifact(5));

        Assert.Equal((3, 0), (game.GetLevelArtifact(5), game.GetOwnerArtifact(5)!.fragment));
        Assert.Equal(1000 - 100 - 200, fixture.Resources.GetResourceGold());
        // The level is the first argument and the artifact id the second; both are integers, so
        // swapping them would still compile.
        Assert.True(game.IsArtifactMaxLevel(3, 5));
        Assert.Equal((400L, 8), game.GetUpgradeCost(game.GetOwnerArtifact(5)!)); // shown at the highest level, never paid
        Assert.Equal(2, fixture.Profile.dataUserAchievement.totalUpgradeArtifactCounter.number);
    }

    [Fact]
    public void UpgradingAnArtifactNotOwnedChangesNothingButTheSave()
    {
        using var fixture = Loaded();
        fixture.Engine.Log.Allow("nothing to upgrade");
        var gold = fixture.Resources.GetResourceGold();
        // The refusal adds no inventory entry, and an artifact that is not owned reads as level 0,
        // as does id 0, the mark of an empty slot.
        Assert.False(fixture.Game.UpgradeArtifact(5));
        Assert.Empty(fixture.Profile.inventoryNew.artifacts);
        Assert.Equal(gold, fixture.Resources.GetResourceGold());
        Assert.Equal(0, fixture.Game.GetLevelArtifact(5));
        Assert.Equal(0, fixture.Game.GetLevelArtifact(0));
        Assert.NotNull(fixture.StoredText);
    }

    [Fact]
    public void TheSortWaitsForTheNextFrameAndOrdersByTierThenIdThenLevel()
    {
        // Tier decides first, from LEGEND (2) through RARE (4, 9) to COMMON (5), and the id
        // settles equal tiers. Artifact 77 has no tier and goes last in spite of its level 3.
        using var fixture = Loaded((4, 1, 0), (2, 1, 0), (9, 1, 0), (77, 3, 0), (5, 2, 0));
        var inventory = fixture.Profile.inventoryNew;
        // Asking twice in one frame is allowed, and the list keeps its order until the next frame,
        // so code that is walking it is not disturbed.
        inventory.SortAll();
        inventory.SortAll();
        Assert.Equal([4, 2, 9, 77, 5], inventory.artifacts.Select(a => a.idItem)); // a list read in the same frame
        fixture.Host.RunFrames(1);
        Assert.Equal([2, 9, 4, 5, 77], inventory.artifacts.Select(a => a.idItem)); // an id the table lacks sorts last
        Assert.False(inventory.IsEmptyArtifact());
    }

    [Fact]
    public void EqualIdsSortByLevelFromTheHighest()
    {
        // The inventory is not used here: the comparison is applied to a separate list, and the
        // fixture is there to load the data it comes from.
        var order = new List<ItemArtifact> { new ItemStack { idItem = 4, level = 1 }, new ItemStack { idItem = 4, level = 6 } };
        using var fixture = Loaded();
        order.Sort(ObjectDataManager.Instance!.ArtifactOrder);
        Assert.Equal([6, 1], order.Select(a => a.level));
    }
}
