/*
 * Checks how the game manager moves progress on, records finished stages and decides when to save.
 * Each test builds a ProfileFixture, and all but the last load the profile before acting, because
 * loading is what allows later saves. MemoryPreferences counts its saves, so a test can tell that
 * nothing was written as well as that something was.
 */
using Juicefall.Engine.Storage;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Tests.Profile;

public class GameManagerTests
{
    static MapCollection TwoWorlds() => new()
    {
        maxMapId = 2,
        mapDatas = [new MapData { mapId = 1, maxStageId = 3 }, new MapData { mapId = 2, maxStageId = 2 }],
    };

    [Theory]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 3, 2, 1)] // the last stage of a world opens the next world
    [InlineData(2, 1, 2, 2)]
    [InlineData(2, 2, 2, 2)] // the last stage of the last world changes nothing
    [InlineData(3, 1, 3, 1)] // a world the collection does not know changes nothing
    public void ProgressMovesPastTheProgressStage(int map, int stage, int expectedMap, int expectedStage)
    {
        using var fixture = new ProfileFixture();
        fixture.Game.LoadPlayerCreated();
        (fixture.Profile.mapProgress, fixture.Profile.stageProgress) = (map, stage);
        // The two worlds end at stages 3 and 2, so (1, 3) rolls over to (2, 1), while (2, 2) has
        // no world 3 to open and stays.
        fixture.Game.SetProgressStage(TwoWorlds());
        Assert.Equal((expectedMap, expectedStage), (fixture.Profile.mapProgress, fixture.Profile.stageProgress));
    }

    [Fact]
    public void AStageIsRecordedOnceUnderItsKey()
    {
        using var fixture = new ProfileFixture();
        fixture.Game.LoadPlayerCreated();
        fixture.Game.AddStageComplete(1, 3);
        fixture.Game.AddStageComplete(2, 5);
        fixture.Game.AddStageComplete(1, 3);
        // The key is world * 1000 + stage: 1003 and 2005, in the order they were finished. The
        // repeated (1, 3) adds no second entry.
        Assert.Equal([1003, 2005], fixture.Profile.stageComplete);
        Assert.True(fixture.Game.IsCompleteStage(2, 5));
        Assert.False(fixture.Game.IsCompleteStage(5, 2));
    }

    [Fact]
    public void GoingToTheBackgroundAndQuittingSaveComingBackDoesNot()
    {
        var preferences = new MemoryPreferences();
        var fixture = new ProfileFixture(preferences);
        fixture.Game.LoadPlayerCreated();
        fixture.Profile.highScore = 42;

        fixture.Game.OnApplicationPause(false);
        // Still zero, so neither loading nor coming back has saved.
        Assert.Equal(0, preferences.SaveCount);
        fixture.Game.OnApplicationPause(true);
        Assert.Equal(1, preferences.SaveCount);
        Assert.Contains("\"highScore\":42", fixture.StoredText);

        fixture.Profile.highScore = 43;
        // Disposed by hand, not by a using, because the quitting save must happen before the
        // asserts below.
        fixture.Dispose(); // the engine ending is the application quitting
        Assert.Equal(2, preferences.SaveCount);
        Assert.Contains("\"highScore\":43", preferences.GetString(ProfileFixture.UtilityGameKey));
    }

    [Fact]
    public void ABlankProfileNeverReplacesAStoredOneBeforeLoading()
    {
        var preferences = new MemoryPreferences();
        preferences.SetString(ProfileFixture.UtilityGameKey, """{"mapProgress":4}""");
        var fixture = new ProfileFixture(preferences);

        // Neither an explicit save, nor a pause, nor quitting may write while the profile in
        // memory is still the blank one.
        fixture.Game.SaveDataCreatePlayer();
        fixture.Game.OnApplicationPause(true);
        fixture.Dispose();

        Assert.Equal(0, preferences.SaveCount);
        Assert.Equal("""{"mapProgress":4}""", preferences.GetString(ProfileFixture.UtilityGameKey));
    }
}
