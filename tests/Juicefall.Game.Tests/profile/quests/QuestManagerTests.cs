/*
 * Checks the daily quests: the draw of a new day, counting, claiming, saving and the handling of
 * states the table no longer matches. NewQuest builds one state per table row and draws its
 * requirement, AddValueToQuest feeds progress by kind, and the quest that asks to complete the
 * others is worked out from the remaining states. The tests compare the live profile with the
 * stored one, and some restart the game in between. Only states that fit the table count, which
 * also sets how many quests the complete-all quest needs.
 */
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile.Quests;

public class QuestManagerTests
{
    // Three quests and the complete-all quest: 4 states, so the latter needs 2.
    static readonly string[] Table =
    [
        "1,Squash {0} fruit,KillFruit,Daily,Gem,10~20~50,5~10~20",
        "2,Win {0} stages,Win,Daily,Gold,100,1",
        "3,Pick 3 cards (favourite: {0}),PickRandomSkill,Daily,Gold,150,3",
        "4,Complete {0} other quests,CompleteAll,Daily,Gem,40,1",
    ];

    /// <summary>
    /// Looks a state up by quest id; with two states of the same id it gives the first, which one
    /// test below relies on.
    /// </summary>
    static UserQuestState State(GoalsFixture game, int id) => game.Quests.GetDataQuestState(id)!;

    [Fact]
    public void EachDayDrawsOneCountPerQuestAndPaysTheRewardPairedWithIt()
    {
        using var game = new GoalsFixture(Table);
        // Requirements and rewards are drawn as pairs: 5 fruit pay 10, 10 pay 20 and 20 pay 50. A
        // reward drawn separately would break the lookup on some day.
        var paired = new Dictionary<int, int> { [5] = 10, [10] = 20, [20] = 50 };
        var drawn = new HashSet<int>();
        for (var day = 0; day < 40; day++)
        {
            game.Quests.NewQuest();
            var kill = State(game, 1);
            drawn.Add(kill.Required);
            Assert.Equal(paired[kill.Required], kill.Reward!.value);
            Assert.Equal((TypeResources.Resources, (int)TypeResourcesValue.Gem), (kill.Reward.type, kill.Reward.id));
            Assert.Equal($"Squash {kill.Required} fruit", kill.Description);
        }
        // With equal chances, 40 days miss one of the three counts less than once in a million
        // runs.
        Assert.Equal([5, 10, 20], drawn.Order());
        // One state per quest, in table order, each saved with the day's draw.
        Assert.Equal([1, 2, 3, 4], game.Stored.dataUserQuest.allQuestState.Select(s => s.id));
        // The draw is saved as an index into the table's lists, not as the count itself, so the
        // stored index has to match the live one.
        Assert.Equal(game.Profile.dataUserQuest.allQuestState.Select(s => s.currentIndexRandomRequire),
            game.Stored.dataUserQuest.allQuestState.Select(s => s.currentIndexRandomRequire));
    }

    [Fact]
    public void ANewDayReplacesYesterdaysProgressAndClaims()
    {
        // Quest 2 needs a single win, so it can be claimed at once and leaves both progress and a
        // saved claim for the new day to wipe.
        using var game = new GoalsFixture(Table);
        game.Quests.NewQuest();
        game.Quests.AddValueToQuest(QuestType.Win, 1);
        game.Quests.ClaimQuest(2);
        Assert.True(game.Stored.dataUserQuest.allQuestState[1].wasClaim);

        game.Quests.NewQuest();

        Assert.All(game.Profile.dataUserQuest.allQuestState, s => Assert.Equal((0, false), (s.value, s.wasClaim)));
    }

    [Fact]
    public void TheCompleteAllQuestNeedsTheStatesLessTwoAndFollowsTheOthers()
    {
        // Four states less two make 2, and the 1 in the row's own last column is not used. The
        // value of the complete-all quest is the number of other quests completed: 0 after one
        // fruit, since A needs two, then 1, 2 and 3 as A, B and C are done.
        using var game = new GoalsFixture(
        [
            "1,A {0},KillFruit,Daily,Gold,10,2",
            "2,B {0},Win,Daily,Gold,10,1",
            "3,C {0},PlayGame,Daily,Gold,10,1",
            "4,All {0},CompleteAll,Daily,Gem,40,1",
        ]);
        game.Quests.NewQuest();
        var all = State(game, 4);
        Assert.Equal((2, "All 2"), (all.Required, all.Description));

        game.Quests.AddValueToQuest(QuestType.KillFruit, 1);
        Assert.Equal((0, false), (all.value, all.IsComplete)); // A needs 2
        game.Quests.AddValueToQuest(QuestType.KillFruit, 1);
        Assert.Equal(1, all.value);
        game.Quests.AddValueToQuest(QuestType.Win, 1);
        Assert.Equal((2, true), (all.value, all.IsComplete)); // complete before C is done
        game.Quests.AddValueToQuest(QuestType.PlayGame, 1);
        Assert.Equal(3, all.value); // itself complete, it is not among the others
        // Kinds nobody counts still work it out again, and complete quests keep counting.
        game.Quests.AddValueToQuest(QuestType.OpenChest, 5);
        game.Quests.AddValueToQuest(QuestType.KillFruit, 4);
        // More fruit raises quest 1 to 2 + 4 = 6, but it was complete already, so the complete-all
        // quest stays at 3.
        Assert.Equal((3, 6), (all.value, State(game, 1).value));
    }

    [Fact]
    public void TheSkillPickQuestNamesTheDrawnSkillButEveryPickCounts()
    {
        // The drawn skill only fills in the description. Over 30 days more than five different
        // skills must turn up, which guards against a draw that sticks to one.
        using var game = new GoalsFixture(Table);
        var skills = ObjectDataManager.Instance!.SkillCollection!.listSkills;
        var named = new HashSet<int>();
        for (var day = 0; day < 30; day++)
        {
            game.Quests.NewQuest();
            var pick = State(game, 3);
            var skill = Assert.Single(skills, s => s.id == pick.skillIdRandom);
            Assert.Equal($"Pick 3 cards (favourite: {skill.skillName})", pick.Description);
            named.Add(pick.skillIdRandom);
        }
        Assert.True(named.Count > 5, "the drawn skill hardly changes from day to day");

        var favourite = State(game, 3).skillIdRandom;
        // Two picks of another skill and one of the favourite make the required 3, while the daily
        // counters keep them apart by skill.
        var other = skills.First(s => s.id != favourite).id;
        game.Counter.SkillPickCounter(other);
        game.Counter.SkillPickCounter(other);
        game.Counter.SkillPickCounter(favourite);

        Assert.Equal((3, true), (State(game, 3).value, State(game, 3).IsComplete));
        Assert.Equal([(other, 2), (favourite, 1)], game.Profile.dataUserDaily.skillPickCounters.Select(c => (c.skillId, c.number)));
    }

    [Fact]
    public void AClaimIsRecordedAndSavedAndTheStateKeepsCounting()
    {
        // After the claim a second win still raises the value to 2, but the quest is not offered
        // again. Nothing else can be claimed either: the complete-all quest has 1 of the 2 it
        // needs.
        using var game = new GoalsFixture(Table);
        game.Quests.NewQuest();
        game.Quests.AddValueToQuest(QuestType.Win, 1);
        Assert.True(game.Quests.HasClaimable());

        game.Quests.ClaimQuest(2);
        game.Quests.AddValueToQuest(QuestType.Win, 1);

        var win = State(game, 2);
        Assert.Equal((true, true, 2), (win.wasClaim, win.IsClaimed, win.value));
        Assert.False(game.Quests.HasClaimable());
        Assert.True(game.Stored.dataUserQuest.allQuestState[1].wasClaim);
    }

    [Fact]
    public void SavedProgressSurvivesARestartWithinTheDayAndUnsavedProgressDoesNot()
    {
        using var game = new GoalsFixture(Table);
        game.StartDay();
        // Requirement and skill are both noted, because starting the same day again must keep the
        // draw and not make a new one.
        var drawn = game.Profile.dataUserQuest.allQuestState.Select(s => (s.id, s.currentIndexRandomRequire, s.skillIdRandom)).ToList();
        game.Quests.AddValueToQuest(QuestType.KillFruit, 4);
        game.Game.SaveDataCreatePlayer();
        game.Quests.AddValueToQuest(QuestType.KillFruit, 3); // after the last save: lost if the game is killed

        // A killed game keeps what was last saved, so the 3 later kills are gone and 4 remain. The
        // second restart quits normally, and 4 + 3 = 7 come back.
        game.Restart(killed: true);
        game.StartDay();
        Assert.Equal(drawn, game.Profile.dataUserQuest.allQuestState.Select(s => (s.id, s.currentIndexRandomRequire, s.skillIdRandom)));
        Assert.Equal(4, State(game, 1).value);

        game.Quests.AddValueToQuest(QuestType.KillFruit, 3);
        game.Restart(); // quitting saves
        game.StartDay();
        Assert.Equal(7, State(game, 1).value);
    }

    [Fact]
    public void StatesTheTableNoLongerHoldsAreSkippedByEveryRuleAndLogged()
    {
        // The two extra states fail in different ways: 99 has no row at all, while the second
        // state for quest 2 has a valid row but a draw index outside its lists.
        using var game = new GoalsFixture(Table);
        game.Quests.NewQuest();
        var states = game.Profile.dataUserQuest.allQuestState;
        states.Add(new UserQuestState { id = 99, value = 50 }); // a quest gone from the table within the day
        states.Add(new UserQuestState { id = 2, currentIndexRandomRequire = 7 }); // a draw the table no longer has
        game.Engine.Log.Allow("is not in the quest table");

        game.Quests.Init();
        game.Quests.AddValueToQuest(QuestType.Win, 1);

        Assert.Contains(game.Engine.Log.Recent, line => line.Contains("quest 99 is not in the quest table"));
        // An uncounted state reports neutral values instead of throwing, so callers can read any
        // state in the list.
        Assert.All(states.Skip(4), s => Assert.Equal((false, false, 0, null), (s.IsCounted, s.IsComplete, s.Required, s.Reward)));
        // The win goes to the first state of quest 2, so the extra one stays at 0, and state 99
        // keeps its 50.
        Assert.Equal((50, 0, ""), (states[4].value, states[5].value, states[4].Description));
        Assert.Equal(2, State(game, 4).Required); // only the four counted states count
        Assert.Equal(6, states.Count); // Init found states, so it drew none
    }

    [Fact]
    public void AQuestLeftWithoutRequirementsByTheTableIsNeitherShownNorCounted()
    {
        // Row 1 lists two rewards but one count. The lists cannot be paired, so its state gets no
        // requirement and the 10 kills are not added to it.
        using var game = new GoalsFixture(["1,Squash {0} fruit,KillFruit,Daily,Gem,10~20,5", .. Table.Skip(1)]);
        // The message is allowed before NewQuest, the first call of the test that works with the
        // uneven row.
        game.Engine.Log.Allow("Số lượng reward");
        game.Quests.NewQuest();

        game.Quests.AddValueToQuest(QuestType.KillFruit, 10);

        var broken = State(game, 1);
        Assert.Equal((false, 0, false, ""), (broken.IsCounted, broken.value, broken.IsComplete, broken.Description));
        // The broken quest is left out of the sum as well: 3 - 2 = 1, so the complete-all quest
        // can still be reached.
        Assert.Equal(1, State(game, 4).Required); // three counted states
    }
}
