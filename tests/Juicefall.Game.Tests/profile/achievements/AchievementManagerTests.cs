/*
 * Checks how achievement states count, step up, get claimed and survive changes to their table.
 * Each test starts a day on a small table, feeds events through Achievements.AddValueCounter, the
 * Counter or the advertisement managers, and then compares three places: the live states, the raw
 * counters in dataUserAchievement, and the stored profile. Claims go through QuestClaims, which
 * returns the reward or null when there is nothing to claim. States follow the order of the table
 * rows, so the checks that index the stored list depend on that order.
 */
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Home.Quests;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Tests.Profile.Achievements;

public class AchievementManagerTests
{
    /// <summary>
    /// The second column narrows a row to one fruit or artifact, such as fruit 3 or artifact 7. The
    /// last two columns pair rewards with required totals step by step: row 1 pays 5 at 10, 10 at
    /// 50 and 20 at 100. Rows 1 and 2 share fruit 3 on purpose, as do the two Survive rows their
    /// kind, to show which kinds count for one state and which for several.
    /// </summary>
    static readonly string[] Table =
    [
        "1,3,Squash {0} oranges,KillFruit,None,Gem,5~10~20,10~50~100",
        "2,3,Squash {0} oranges again,KillFruit,None,Gem,5,10",
        "3,0,Squash {0} fruit,TotalKillFruit,None,Gem,5,10",
        "4,0,Win {0} stages,Win,None,Gem,5,1",
        "5,0,Watch {0} advertisements,WatchAds,None,Gold,300,1",
        "6,7,Upgrade {0} {1} times,UpgradeArtifact,None,Gold,300~800,1~5",
        "7,0,Upgrade artifacts {0} times,TotalUpgradeArtifact,None,Gem,10,5",
        "8,12,Collect {1} fragments of {0},CollectArtifact,None,Gem,30,10",
        "9,0,Collect {0} fragments in all,TotalCollectArtifact,None,Gold,500,50",
        "10,0,Survive {0} minutes,Survive,None,Gem,10,10",
        "11,0,Survive {0} minutes more,Survive,None,Gem,10,60",
    ];

    /// <summary>
    /// Starting the day is part of the setup: the tests look up states straight after this call.
    /// </summary>
    static GoalsFixture NewGame(string[]? table = null)
    {
        var game = new GoalsFixture(quests: null, achievements: table ?? Table);
        game.StartDay();
        return game;
    }

    static UserAchievementState State(GoalsFixture game, int id) => game.Achievements.GetDataAchievementState(id)!;

    [Fact]
    public void StepsAreRunningTotalsClaimedOneAfterAnotherUntilReceived()
    {
        // The value is a running total that claims do not reduce. With 60, the steps at 10 and 50
        // can be claimed one after the other, while the step at 100 has to wait.
        using var game = NewGame();
        var gems = game.Resources.GetResourceGem();
        var orange = State(game, 1);
        orange.value = 60;

        Assert.Equal((true, 10, "Squash 10 oranges"), (orange.IsClaimable, orange.Required, orange.Description));
        Assert.Equal(5, QuestClaims.ClaimAchievement(1)!.value);
        Assert.Equal((1, 50, true), (orange.currentStep, orange.Required, orange.IsClaimable)); // 60 ≥ 50 at once
        Assert.Equal(10, QuestClaims.ClaimAchievement(1)!.value);
        Assert.Equal((2, 100, false), (orange.currentStep, orange.Required, orange.IsClaimable));
        Assert.Null(QuestClaims.ClaimAchievement(1)); // 60 of 100: nothing to claim

        // Claiming the last step leaves currentStep at 2 and sets wasClaim instead, so the index
        // stays within the three steps. The gems add up to 5 + 10 + 20 = 35.
        orange.value = 130;
        Assert.Equal(20, QuestClaims.ClaimAchievement(1)!.value);
        Assert.Equal((2, true, true, false), (orange.currentStep, orange.wasClaim, orange.IsClaimed, orange.IsClaimable));
        Assert.Null(QuestClaims.ClaimAchievement(1));
        Assert.Equal(gems + 35, game.Resources.GetResourceGem());
        Assert.Equal((2, true), (game.Stored.dataUserAchievement.allAchievementState[0].currentStep, game.Stored.dataUserAchievement.allAchievementState[0].wasClaim));
    }

    [Fact]
    public void AKillCountsForTheFirstStateOfItsFruitAndForEveryTotal()
    {
        // Row 12 is put first, so the two total achievements are not neighbours and both must
        // still be reached. The two KillFruit calls leave the total at 1: only the TotalKillFruit
        // call raises it, so a caller has to send both kinds for a kill.
        using var game = NewGame(["12,0,Squash {0} fruit again,TotalKillFruit,None,Gem,5,10", .. Table]);
        game.Achievements.AddValueCounter(QuestType.KillFruit, 1, extra: 3);
        game.Achievements.AddValueCounter(QuestType.TotalKillFruit, 1);
        game.Achievements.AddValueCounter(QuestType.KillFruit, 1, extra: 4); // no achievement of fruit 4

        Assert.Equal((1, 0, 1, 1), (State(game, 1).value, State(game, 2).value, State(game, 3).value, State(game, 12).value));
        var counters = game.Profile.dataUserAchievement;
        // The raw counter for fruit 4 is kept although no achievement asks for it.
        Assert.Equal([(3, 1), (4, 1)], counters.killFruits.Select(c => (c.fruitId, c.number)));
        Assert.Equal(1f, counters.totalKillFruits.number);
    }

    [Fact]
    public void SurvivalIsCountedInSecondsAndHeldInWholeMinutes()
    {
        // 150 seconds are 2.5 minutes, so the states hold 2 while the raw counter keeps all 150.
        // Both Survive rows advance, unlike the two rows for fruit 3.
        using var game = NewGame();
        for (var second = 0; second < 150; second++) game.Counter.CountSurviveTime();

        Assert.Equal((2, 2), (State(game, 10).value, State(game, 11).value));
        Assert.Equal(150f, game.Profile.dataUserAchievement.surviveTimeCounters.number);
    }

    [Fact]
    public void ArtifactUpgradesAndChestFragmentsCountPerArtifactAndInTotal()
    {
        // Artifact 9 has no row of its own and counts only in the total, giving 1 for row 6 and 2
        // for row 7. In the chest, 4 fragments of artifact 12 and 2 of artifact 3 give 4 for row 8
        // and 6 for row 9.
        using var game = NewGame();
        game.Counter.CountUpgradeArtifact(7, 1);
        game.Counter.CountUpgradeArtifact(9, 1);
        game.Counter.CountCollectArtifact(
        [
            new Item(TypeResources.Artifact, 12, 4),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, 100), // gold is no fragment
            new Item(TypeResources.Artifact, 3, 2),
        ]);

        Assert.Equal((1, 2, 4, 6), (State(game, 6).value, State(game, 7).value, State(game, 8).value, State(game, 9).value));
        // The name is read from the loaded artifact data, so the expected text holds whatever that
        // table calls artifact 7.
        var artifact7 = ObjectDataManager.Instance!.ArtifactDataDict[7].name;
        Assert.Equal($"Upgrade {artifact7} 1 times", State(game, 6).Description);
        var counters = game.Profile.dataUserAchievement;
        Assert.Equal([(7, 1f), (9, 1f)], counters.upgradeArtifactCounters.Select(c => (c.artifactId, c.number)));
        Assert.Equal([(12, 4f), (3, 2f)], counters.collectArtifactCounters.Select(c => (c.artifactId, c.number)));
        Assert.Equal((2f, 6f), (counters.totalUpgradeArtifactCounter.number, counters.totalCollectArtifactCounter.number));
        Assert.Equal(6, game.Stored.dataUserAchievement.allAchievementState[8].value); // the totals save
    }

    [Fact]
    public void EveryAdvertisementWatchedToTheEndOrInterstitialShownCounts()
    {
        using var game = NewGame();
        // The counter is initialised before the first advertisement is shown; one video and one
        // interstitial then make 2.
        game.Counter.Init();
        var ads = AdsManager.Instance!;
        AdvertisementManager.Instance!.IsReadyVideo = true;
        AdvertisementManager.Instance.IsLoadedInterstitial = true;

        ads.ShowAds(AdsPlacement.ADS_MAIN, "test", null, null, null);
        game.Host.RunFrames(2);
        ads.ShowInterstitialAds();

        Assert.Equal((2, 2), (State(game, 5).value, game.Profile.dataUserAchievement.adsCounters.number));
        Assert.Equal(2, game.Stored.dataUserAchievement.allAchievementState[4].value);
    }

    [Fact]
    public void ATableThatGainsAnAchievementAddsItsStateAtZeroAndLeavesTheOthers()
    {
        // The game starts with rows 1 to 3 only. The full table is written before the restart, so
        // the next start finds a saved profile with eight states too few.
        using var game = NewGame(Table[..3]);
        State(game, 1).value = 42;
        State(game, 1).currentStep = 1;
        game.Game.SaveDataCreatePlayer();
        game.Write("Configuration/Quest/AchievementData", [GoalsFixture.AchievementHeader, .. Table]);

        game.Restart();
        game.StartDay();

        Assert.Equal(Enumerable.Range(1, 11), game.Profile.dataUserAchievement.allAchievementState.Select(s => s.id));
        Assert.Equal((42, 1), (State(game, 1).value, State(game, 1).currentStep));
        Assert.All(game.Profile.dataUserAchievement.allAchievementState.Skip(3), s => Assert.Equal((0, 0, false), (s.value, s.currentStep, s.wasClaim)));
        // A state added later also takes its row's second column, here artifact 7; without it the
        // state could not be matched to its artifact.
        Assert.Equal(7, State(game, 6).valueExtra);
    }

    [Fact]
    public void StatesTheTableNoLongerHoldsOrStepsItNoLongerHasAreSkipped()
    {
        // Two mismatches are set up: state 99 has no row, and state 6 stands at step 4 of a row
        // with two steps.
        using var game = NewGame();
        var states = game.Profile.dataUserAchievement.allAchievementState;
        states.Add(new UserAchievementState { id = 99, value = 5 });
        var upgrade = State(game, 6);
        upgrade.currentStep = 4; // the table has two steps
        upgrade.value = 10;
        game.Engine.Log.Allow("is not in the achievement table");
        game.Engine.Log.Allow("Rewards: 2 - CurrentStep: 4");

        game.Achievements.CheckNewAchievement();
        game.Counter.CountUpgradeArtifact(7, 1);

        Assert.Contains(game.Engine.Log.Recent, line => line.Contains("achievement 99 is not in the achievement table"));
        // A state without a row is left in the list with its value but has no kind and no
        // description.
        Assert.Equal((false, 5, null, ""), (states[^1].IsCounted, states[^1].value, states[^1].Kind, states[^1].Description));
        // State 6 still counts, 10 + 1 = 11, and its requirement reads as the last step's 5. It
        // passes as claimed and has no reward, so nothing can be paid out for a step that does not
        // exist.
        Assert.Equal((11, 5, true, false), (upgrade.value, upgrade.Required, upgrade.IsClaimed, upgrade.IsClaimable));
        Assert.Null(upgrade.Reward);
        Assert.Contains(game.Engine.Log.Recent, line => line == "Rewards: 2 - CurrentStep: 4");
        Assert.Null(QuestClaims.ClaimAchievement(6));
        // Eleven table states plus the foreign one: checking the table removes nothing.
        Assert.Equal(12, game.Profile.dataUserAchievement.allAchievementState.Count);
    }
}
