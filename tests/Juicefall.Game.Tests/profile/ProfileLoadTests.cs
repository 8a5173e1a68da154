/*
 * Follows a profile through loading: with nothing stored, from an unreadable file, at the first
 * start and when loaded again over one in memory. The tests call LoadPlayerCreated more than once
 * where it matters, because the start sequence also does so on each return to the menu. Results
 * are read from the profile, the resources, the tracker's reports and the stored text, which
 * together show what was changed, announced and saved.
 */
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

public class ProfileLoadTests
{
    [Fact]
    public void NothingStoredGivesANewProfileWithTheStartingResourcesAndNoChangeEvents()
    {
        using var fixture = new ProfileFixture(newbieGem: 50, newbieGold: 500, newbieStamina: 60);
        // Registered before loading, since an event raised during the load would otherwise go
        // unseen.
        var changes = 0;
        foreach (var id in (EventID[])[EventID.ChangeGold, EventID.ChangeGem, EventID.ChangeStamina])
            EventDispatcher.Instance.Register(null, id, (_, _) => changes++);

        fixture.Game.LoadPlayerCreated();

        var profile = fixture.Profile;
        Assert.Equal((1, 1, 0L), (profile.mapProgress, profile.stageProgress, profile.createdTimestamp));
        Assert.Equal([0, 0, 0, 0], profile.slotEquipArtifact);
        Assert.Equal((50L, 500L, 60L), (fixture.Resources.GetResourceGem(), fixture.Resources.GetResourceGold(),
            fixture.Resources.GetResourceStamina()));
        // Entered gem, gold, stamina, each reported in the currencies' group.
        Assert.Equal(["Resources/Gem/Newbie/50/Earn", "Resources/Gold/Newbie/500/Earn", "Resources/Stamina/Newbie/60/Earn"],
            fixture.Tracking.Reports);
        // The starting resources are tracked as earnings but raise no change events.
        Assert.Equal(0, changes);
        Assert.Null(fixture.StoredText); // loading saves nothing
        Assert.Null(fixture.Game.PendingProfileNotice);
    }

    [Fact]
    public void AnUnreadablePreferencesFileIsToldOnceInPlainWords()
    {
        var folder = Path.Combine(Path.GetTempPath(), "juicefall-prefs-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            // The JSON breaks off inside the word true, so the file exists but cannot be parsed.
            File.WriteAllText(Path.Combine(folder, FilePreferences.DefaultFileName), "{\"dataCreatePlayerObscured\": tru");
            var preferences = new FilePreferences(folder);
            Assert.NotNull(preferences.LoadProblem);
            using var fixture = new ProfileFixture(preferences);

            fixture.Game.LoadPlayerCreated();
            // Taking the notice also clears it, and the second load below must not raise it again
            // although LoadProblem came from the same preferences.
            var notice = fixture.Game.TakeProfileNotice();
            Assert.StartsWith("There was a problem with your saved game. ", notice);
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
        // Drops the reports of the starting resources, so the lists compared below hold only what
        // the first start sends.
        fixture.Tracking.Reports.Clear();
        // Eight frames of 0.25 s move the server clock to Start + 2 s, while the device clock
        // stays at Start. That separates the two: the creation time comes from the device clock,
        // the offer times from the server clock.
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

        // A creation time is already set, so the second call does nothing and answers false. After
        // the reload the stored time is the same and nothing is reported twice.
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
        // Gold has id 0: 500 at the start plus 25 gives the 525 expected after the reload.
        fixture.Resources.AddResource(TypeResources.Resources, 0, 25, save: true);
        fixture.Resources.AddResource(TypeResources.Artifact, 7, 3, save: true);
        fixture.Profile.highScore = 12; // changed after the last save: lost on reload, as the start sequence does

        fixture.Game.LoadPlayerCreated();

        Assert.Equal(525L, fixture.Resources.GetResourceGold());
        Assert.Equal(0f, fixture.Profile.highScore);
        // The resources must point at the lists of the newly loaded profile; if they kept the old
        // ones, later changes would go to a discarded profile and not be saved.
        Assert.Same(fixture.Profile.inventoryNew.artifacts, fixture.Resources.GetResourceArtifact());
        Assert.Equal(3L, fixture.Resources.ResourcesArtifacts!.GetValue(7));
    }
}
