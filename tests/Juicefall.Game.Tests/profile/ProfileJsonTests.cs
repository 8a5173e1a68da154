/*
 * Pins the stored form of the player profile: the names and order of its members, the way values
 * are written, and what reading does with text that has too little or too much. FixtureJson and
 * Fixture describe the same profile, once as text and once as objects, so a new or moved member
 * must be changed in both. Profiles are compared through their serialized text, which covers every
 * written member at once. The last test leaves storage aside and checks the progress accessors.
 */
using Juicefall.Engine.Storage;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

public class ProfileJsonTests
{
    /// <summary>
    /// The value a new profile has for a time nobody has set: the last second of year 9999. Single
    /// quotes here and below are turned into double ones at the end, so no value may contain an
    /// apostrophe.
    /// </summary>
    const string NotSet = "{'Day':31,'Month':12,'Year':9999,'Minutes':59,'Hours':23,'Second':59}";

    // Every member in declaration order, base members of inventory entries first, enumerations as integers.
    static readonly string FixtureJson = (
        "{'createdTimestamp':1770000000,'lastTimeLogin':{'Day':9,'Month':3,'Year':2026,'Minutes':0,'Hours':0,'Second':0},"
        + "'timeSaveStamina':{'Day':10,'Month':3,'Year':2026,'Minutes':58,'Hours':11,'Second':7},"
        + "'interstitialAds':4,'numberAds':12,'highScore':95.5,'mapProgress':2,'stageProgress':3,"
        + "'timeRewardVideoClaimGem':" + NotSet + ",'timeRewardVideoClaimGold':" + NotSet
        + ",'timeRewardVideoClaimChest':" + NotSet + ",'timeRewardVideoClaimStamina':" + NotSet + ","
        + "'stageComplete':[1001,1002],'slotEquipArtifact':[7,0,3,0],"
        + "'inventoryNew':{'resources':[{'type':1,'idItem':1,'value':9000000000}],"
        + "'artifacts':[{'type':2,'idItem':7,'idOnInventory':0,'fragment':-2,'level':3}]},"
        + "'dataUserDaily':{'numberAdsClaimGem':1,'numberAdsClaimGold':2,'numberAdsClaimChest':3,'numberAdsClaimStamina':4,"
        + "'killFruits':[{'fruitId':1001,'number':5}],'skillPickCounters':[{'skillId':4,'number':1}]},"
        + "'dataUserQuest':{'allQuestState':[{'id':2,'value':3,'wasClaim':true,'target':0,'currentIndexRandomRequire':1,'skillIdRandom':9}]},"
        + "'dataUserAchievement':{'allAchievementState':[{'id':5,'value':40,'wasClaim':false,'currentStep':2,'valueExtra':1}],"
        + "'totalKillFruits':{'number':1234},'killFruits':[],'skillPickCounters':[],'surviveTimeCounters':{'number':600.5},"
        + "'totalUpgradeArtifactCounter':{'number':3},'upgradeArtifactCounters':[{'artifactId':7,'number':3}],"
        + "'totalCollectArtifactCounter':{'number':10},'collectArtifactCounters':[],'winCounters':{'number':6},'adsCounters':{'number':12}},'stageBest':[{'stageKey':1002,'timeSurvived':95.5}]}"
    ).Replace('\'', '"');

    /// <summary>
    /// Members left out here are deliberate: the expected text still shows them with their
    /// defaults, such as the four reward video times.
    /// </summary>
    static DataCreatePlayer Fixture()
    {
        var profile = new DataCreatePlayer
        {
            createdTimestamp = 1770000000,
            lastTimeLogin = new TimeInGame(2026, 3, 9, 0, 0, 0),
            timeSaveStamina = new TimeInGame(2026, 3, 10, 11, 58, 7),
            interstitialAds = 4,
            numberAds = 12,
            highScore = 95.5f,
            mapProgress = 2,
            stageProgress = 3,
            stageComplete = [1001, 1002],
            slotEquipArtifact = [7, 0, 3, 0],
        };
        // Nine billion does not fit in 32 bits (at most 2,147,483,647), so the amount has to
        // survive as a 64-bit number.
        profile.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 1, value = 9_000_000_000 });
        // The negative fragment count must come through unchanged: writing and reading do not
        // correct values. idOnInventory is not set and is written as 0.
        profile.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = 7, fragment = -2, level = 3 });
        var daily = profile.dataUserDaily;
        (daily.numberAdsClaimGem, daily.numberAdsClaimGold, daily.numberAdsClaimChest, daily.numberAdsClaimStamina) = (1, 2, 3, 4);
        daily.killFruits.Add(new KillFruitCounter { fruitId = 1001, number = 5 });
        daily.skillPickCounters.Add(new SkillPickCounter { skillId = 4, number = 1 });
        // The target is not set, yet the text holds 'target':0, since members at their default are
        // written too.
        profile.dataUserQuest.allQuestState.Add(new UserQuestState
        { id = 2, value = 3, wasClaim = true, currentIndexRandomRequire = 1, skillIdRandom = 9 });
        var achievement = profile.dataUserAchievement;
        achievement.allAchievementState.Add(new UserAchievementState { id = 5, value = 40, currentStep = 2, valueExtra = 1 });
        // Counters start at zero, so one Add gives exactly the number expected in the text.
        achievement.totalKillFruits.Add(1234);
        // 600.5, like the 95.5 above, is exact in binary, so its text has no rounding digits.
        achievement.surviveTimeCounters.Add(600.5f);
        achievement.totalUpgradeArtifactCounter.Add(3);
        // The other achievement lists stay empty and must appear as [], not be left out.
        achievement.upgradeArtifactCounters.Add(new UpgradeArtifactCounter { artifactId = 7, number = 3 });
        achievement.totalCollectArtifactCounter.Add(10);
        achievement.winCounters.Add(6);
        achievement.adsCounters.Add(12);
        profile.stageBest.Add(new DataStageBest { stageKey = 1002, timeSurvived = 95.5f });
        return profile;
    }

    [Fact]
    public void ProfileIsWrittenMemberByMemberInOrderAndReadsBackTheSame()
    {
        Assert.Equal(FixtureJson, JsonRecords.Serialize(Fixture()));
        // Reading and writing again must give the same text; a member lost in reading would come
        // back as its default and differ.
        Assert.Equal(FixtureJson, JsonRecords.Serialize(JsonRecords.Deserialize<DataCreatePlayer>(FixtureJson)));
    }

    [Fact]
    public void MissingMembersKeepNewProfileValuesAndUnknownOnesAreIgnored()
    {
        // An older profile: no achievements, no slots, a currency entry without its group, and a member from elsewhere.
        var read = JsonRecords.Deserialize<DataCreatePlayer>(
            "{'mapProgress':3,'stageProgress':1,'futureField':{'a':[1,2]},'inventoryNew':{'resources':[{'idItem':1,'value':9}],'artifacts':[]}}".Replace('\'', '"'));

        // The stage is left out because a new profile already has stage 1, the value in the text.
        var expected = new DataCreatePlayer { mapProgress = 3 };
        // The group is unset on both sides, so a currency entry without one must get the same
        // default as a new entry.
        expected.inventoryNew.resources.Add(new ItemResources { idItem = 1, value = 9 });
        Assert.Equal(JsonRecords.Serialize(expected), JsonRecords.Serialize(read));
        Assert.Equal([0, 0, 0, 0], read.slotEquipArtifact);
        // The two defaults differ: an unsaved stamina time has year 0, while an unset login day
        // has year 9999.
        Assert.Equal(0, read.timeSaveStamina.Year);
        Assert.Equal(9999, read.lastTimeLogin.Year);
        Assert.Empty(read.dataUserAchievement.allAchievementState);
    }

    [Fact]
    public void ProgressAccessorsOnlyRaiseProgress()
    {
        var profile = new DataCreatePlayer { mapProgress = 2, stageProgress = 4 };
        // The capitalised properties ignore a lower value, here 3 against 4, whereas the fields of
        // the same name in lower case are set directly.
        profile.StageProgress = 3;
        profile.MapProgress = 1;
        Assert.Equal((2, 4), (profile.MapProgress, profile.StageProgress));
        // Stage 5 is still there after the world rises to 3: raising the world does not reset the
        // stage.
        profile.StageProgress = 5;
        profile.MapProgress = 3;
        Assert.Equal((3, 5), (profile.mapProgress, profile.stageProgress));
    }
}
