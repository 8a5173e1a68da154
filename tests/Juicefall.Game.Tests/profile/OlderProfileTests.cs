/*
 * Rewrites the stored profile as JSON into shapes the current game would not write, then runs the
 * real start sequence over it. BeforeQuests builds the common base, each entry of Profiles changes
 * it further, and the test puts the result into the preferences before opening the menu. The
 * asserts then compare the quest and achievement states with the shipped tables and check the
 * player's currencies, artifact and game day.
 */
using System.Text.Json.Nodes;
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

/// <summary>Stored profiles the quests and the game day did not write: the game starts, counts what it can, logs what it skips, keeps what the player owns.</summary>
public class OlderProfileTests
{
    // A profile from before the quests: no quest or achievement record at all, first start long recorded.
    static JsonObject BeforeQuests()
    {
        var profile = new DataCreatePlayer { createdTimestamp = 1_600_000_000 };
        profile.inventoryNew.resources.Add(new ItemResources { idItem = (int)TypeResourcesValue.Gold, value = 1234 });
        profile.inventoryNew.resources.Add(new ItemResources { idItem = (int)TypeResourcesValue.Gem, value = 56 });
        profile.inventoryNew.artifacts.Add(new ItemStack { idItem = 3, fragment = 7, level = 2 });
        // A new profile holds year 0 here, so a real time is set to keep stamina out of what is
        // tested.
        profile.timeSaveStamina.SetTime(GoalsFixture.Start);
        var json = JsonNode.Parse(JsonRecords.Serialize(profile))!.AsObject();
        // Removed from the text, since a serialized profile would hold these members with their
        // defaults, which is not the same as lacking them.
        json.Remove(nameof(DataCreatePlayer.dataUserQuest));
        json.Remove(nameof(DataCreatePlayer.dataUserAchievement));
        // When this member is missing, reading leaves the new-profile value, year 9999, so the
        // base case also starts without a real last day.
        json.Remove(nameof(DataCreatePlayer.lastTimeLogin));
        return json;
    }

    public static TheoryData<string, Action<JsonObject>> Profiles => new()
    {
        { "from before the quests", _ => { } },
        { "with states the tables no longer hold, entered on no date", json =>
            {
                // Id 99 stands for a quest or achievement that has left the tables, and 31
                // February is a day no calendar has.
                json[nameof(DataCreatePlayer.dataUserQuest)] = JsonNode.Parse("""{"allQuestState":[{"id":99,"value":4}]}""");
                json[nameof(DataCreatePlayer.dataUserAchievement)] = JsonNode.Parse("""{"allAchievementState":[{"id":99,"value":8}]}""");
                json[nameof(DataCreatePlayer.lastTimeLogin)] = JsonNode.Parse("""{"Day":31,"Month":2,"Year":2023,"Minutes":0,"Hours":0,"Second":0}""");
            } },
        { "entered in the future", json =>
            json[nameof(DataCreatePlayer.lastTimeLogin)] = JsonNode.Parse("""{"Day":1,"Month":1,"Year":2031,"Minutes":0,"Hours":0,"Second":0}""") },
    };

    [Theory]
    [MemberData(nameof(Profiles))]
    public void TheGameStartsCountsWhatItCanAndKeepsWhatThePlayerOwns(string what, Action<JsonObject> change)
    {
        using var game = new GoalsFixture();
        var json = BeforeQuests();
        change(json);
        // The fixture has already loaded a new profile in its constructor. This text takes effect
        // when the start sequence loads again.
        game.Preferences.SetString(UtilityGame.DataCreatePlayerObscured, json.ToJsonString());
        // The fixture's log is strict, so the messages these profiles are expected to cause must
        // be allowed before the menu opens.
        game.Engine.Log.Allow("is not in the quest table");
        game.Engine.Log.Allow("is not in the achievement table");
        game.Engine.Log.Allow("Profile: the day was entered at");

        game.OpenMenu();

        var tables = ObjectDataManager.Instance!;
        var quests = game.Profile.dataUserQuest.allQuestState;
        var achievements = game.Profile.dataUserAchievement.allAchievementState;
        // Same ids in the same order as the table: missing states were created, and a leftover
        // state such as 99 is not counted.
        Assert.Equal(tables.QuestData!.quests.Select(q => q.id), quests.Where(s => s.IsCounted).Select(s => s.id));
        Assert.Contains(tables.AchievementData!.achievements, a => achievements.Any(s => s.id == a.id && s.IsCounted));
        // Equal counts mean the leftover state is not among the counted ones.
        Assert.Equal(tables.AchievementData.achievements.Count, achievements.Count(s => s.IsCounted));
        Assert.True((1234, 56) == (game.Resources.GetResourceGold(), game.Resources.GetResourceGem()), what);
        Assert.Equal((3, 7, 2), (game.Profile.inventoryNew.artifacts[0].idItem, game.Profile.inventoryNew.artifacts[0].fragment,
            game.Profile.inventoryNew.artifacts[0].level));
        // The day counts from now: no reset, and a fresh day entered today.
        Assert.Equal(GoalsFixture.Start.Date, game.Profile.lastTimeLogin.DateTime.Date);

        // Stored reads the preferences back, so the 1 proves that the win was both counted from
        // zero and saved.
        game.Counter.CountWin();
        Assert.Equal(1, game.Stored.dataUserAchievement.winCounters.number);
    }
}
