using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

public class ProfileLoadTests
{
    const string Key = ProfileFixture.UtilityGameKey;
    const string AsideKey = Key + ".unreadable-20260310T120000Z";

    [Fact]
    public void NothingStoredGivesANewProfileWithTheStartingResourcesAndNoChangeEvents()
    {
        using var fixture = new ProfileFixture(newbieGem: 50, newbieGold: 500, newbieStamina: 60);
        var changes = 0;
        foreach (var id in (EventID[])[EventID.ChangeGold, EventID.ChangeGem, EventID.ChangeStamina])
            EventDispatcher.Instance.Register(null, id, (_, _) => changes++);

        fixture.Game.LoadPlayerCreated();

        var profile = fixture.Profile;
        Assert.Equal((1, 1, 0L), (profile.mapProgress, profile.stageProgress, profile.createdTimestamp));
        Assert.Equal([0, 0, 0, 0], profile.slotEquipArtifact);
        Assert.Equal((50L, 500L, 60L), (fixture.Resources.GetResourceGem(), fixture.Resources.GetResourceGold(),
            fixture.Resources.GetResourceStamina()));
        // Entered gem, gold, stamina; each report is named by the group whose number is the currency id.
        Assert.Equal(["Resources/Gem/Newbie/50/Earn", "None/Gold/Newbie/500/Earn", "Artifact/Stamina/Newbie/60/Earn"],
            fixture.Tracking.Reports);
        Assert.Equal(0, changes);
        Assert.Null(fixture.StoredText); // loading saves nothing
        Assert.Null(fixture.Game.PendingProfileNotice);
    }

    [Theory]
    [InlineData("{not json")]
    [InlineData("[1,2,3]")]
    [InlineData("null")]
    [InlineData("   ")]
    [InlineData("""{"mapProgress":"three"}""")]
    [InlineData("""{"stageComplete":{"a":1}}""")]
    [InlineData("""{"inventoryNew":{"resources":[{"type":"Resources","idItem":0,"value":5}]}}""")] // groups are integers
    [InlineData("""{"createdTimestamp":1.5}""")]
    public void UnreadableProfileIsKeptAsideUnchangedANewOneIsUsedAndThePlayerIsToldOnce(string stored)
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(Key, stored);
        using var fixture = new ProfileFixture(preferences);

        fixture.Game.LoadPlayerCreated();

        Assert.Equal(stored, preferences.GetString(AsideKey));
        Assert.False(preferences.HasKey(Key));
        Assert.Equal(1, preferences.SaveCount); // the copy is on disk before anything else is written
        Assert.Equal(500L, fixture.Resources.GetResourceGold());
        var notice = fixture.Game.TakeProfileNotice();
        Assert.Contains("could not be read", notice);
        Assert.Contains(AsideKey, notice);
        Assert.Null(fixture.Game.TakeProfileNotice());

        // The next start sequence finds nothing stored: no second copy, nothing more to tell.
        fixture.Game.SaveDataCreatePlayer();
        fixture.Game.LoadPlayerCreated();
        Assert.Null(fixture.Game.PendingProfileNotice);
        Assert.False(preferences.HasKey(AsideKey + "-1"));
        Assert.Equal(stored, preferences.GetString(AsideKey));
    }

    [Fact]
    public void ASecondUnreadableProfileInTheSameSecondGetsAKeyOfItsOwn()
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(AsideKey, "older");
        preferences.SetString(Key, "{broken");
        using var fixture = new ProfileFixture(preferences);

        fixture.Game.LoadPlayerCreated();

        Assert.Equal("older", preferences.GetString(AsideKey));
        Assert.Equal("{broken", preferences.GetString(AsideKey + "-1"));
    }

    [Fact]
    public void NullsWhereRecordsBelongReadLikeMissingMembers()
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(Key, ("{'mapProgress':2,'inventoryNew':null,'slotEquipArtifact':[5],'stageComplete':null,"
                                    + "'dataUserAchievement':{'killFruits':[null,{'fruitId':3,'number':1}],'winCounters':null},"
                                    + "'lastTimeLogin':null}").Replace('\'', '"'));
        using var fixture = new ProfileFixture(preferences);

        fixture.Game.LoadPlayerCreated();

        var profile = fixture.Profile;
        Assert.Equal(2, profile.mapProgress);
        Assert.Equal([5, 0, 0, 0], profile.slotEquipArtifact);
        Assert.Empty(profile.stageComplete);
        Assert.Equal(3, Assert.Single(profile.dataUserAchievement.killFruits).fruitId);
        Assert.Equal(0, profile.dataUserAchievement.winCounters.number);
        Assert.Equal(9999, profile.lastTimeLogin.Year);
        Assert.Equal(60L, fixture.Resources.GetResourceStamina()); // the missing inventory got the starting resources
        Assert.Null(fixture.Game.PendingProfileNotice);
    }

    [Fact]
    public void AnUnreadablePreferencesFileIsToldOnceInPlainWords()
    {
        var folder = Path.Combine(Path.GetTempPath(), "juicefall-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            File.WriteAllText(Path.Combine(folder, FilePreferences.DefaultFileName), "{\"dataCreatePlayerObscured\": tru");
            var preferences = new FilePreferences(folder);
            Assert.NotNull(preferences.LoadProblem);
            using var fixture = new ProfileFixture(preferences);

            fixture.Game.LoadPlayerCreated();
            var notice = fixture.Game.TakeProfileNotice();
            Assert.StartsWith("There was a problem with the save file: ", notice);
            Assert.Contains(preferences.LoadProblem!, notice);

            fixture.Game.LoadPlayerCreated(); // the start sequence runs again on returning to the menu
            Assert.Null(fixture.Game.PendingProfileNotice);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void TheFirstStartIsRecordedOnceAndSaved()
    {
        using var fixture = new ProfileFixture();
        fixture.Game.LoadPlayerCreated();
        fixture.Tracking.Reports.Clear();
        fixture.Host.RunFrames(8); // two seconds of real time: the server clock has moved on

        Assert.True(fixture.Game.RecordFirstStart());

        var profile = fixture.Profile;
        var created = new DateTimeOffset(ProfileFixture.Start).ToUnixTimeSeconds();
        Assert.Equal(created, profile.createdTimestamp);
        var offerTimes = new[] { profile.timeRewardVideoClaimChest, profile.timeRewardVideoClaimGem,
            profile.timeRewardVideoClaimGold, profile.timeRewardVideoClaimStamina };
        Assert.All(offerTimes, time => Assert.Equal(ProfileFixture.Start.AddSeconds(2), time.DateTime));
        Assert.Equal(["created_timestamp=" + created, "first_open"], fixture.Tracking.Reports);
        Assert.Contains("\"createdTimestamp\":" + created, fixture.StoredText);

        Assert.False(fixture.Game.RecordFirstStart());
        fixture.Game.LoadPlayerCreated();
        Assert.Equal(created, fixture.Profile.createdTimestamp);
        Assert.Equal(["created_timestamp=" + created, "first_open"], fixture.Tracking.Reports);
    }

    [Fact]
    public void TheStoredProfileReplacesTheOneInMemoryAndKeepsItsResources()
    {
        using var fixture = new ProfileFixture();
        fixture.Game.LoadPlayerCreated();
        fixture.Resources.AddResource(TypeResources.Resources, 0, 25, save: true);
        fixture.Resources.AddResource(TypeResources.Artifact, 7, 3, save: true);
        fixture.Profile.highScore = 12; // changed after the last save: lost on reload, as the start sequence does

        fixture.Game.LoadPlayerCreated();

        Assert.Equal(525L, fixture.Resources.GetResourceGold());
        Assert.Equal(0f, fixture.Profile.highScore);
        Assert.Same(fixture.Profile.inventoryNew.artifacts, fixture.Resources.GetResourceArtifact());
        Assert.Equal(3L, fixture.Resources.ResourcesArtifacts!.GetValue(7));
    }
}
