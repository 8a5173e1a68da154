using System.Numerics;
using Juicefall.Engine.Storage;
using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Quests;
using Juicefall.Testing;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle;

/// <summary>What a battle counts for the day, the daily quests and the achievements, and that leaving it keeps them.</summary>
public sealed class BattleCountsTests
{
    const string QuestHeader = "id,description,type,reset_type,reward_type,reward,number";
    const string AchievementHeader = "id,extras,description,type,reset_type,reward_type,reward,number";

    // Written after the arena's own tables and read on first use, so an arena that has entered its battle takes them too.
    static void Goals(BattleArena battle)
    {
        battle.Write("Configuration/SkillCollection", "id", "1"); // the skill a quest may name
        battle.Write("Configuration/Quest/QuestData", QuestHeader,
            "1,Squash {0} fruit,KillFruit,Daily,Gold,10,2", "2,Win {0},Win,Daily,Gem,5,1", "3,Play {0},PlayGame,Daily,Gold,10,1",
            "4,Pick {0},PickRandomSkill,Daily,Gold,10,3", "5,All {0},CompleteAll,Daily,Gem,40,1");
        battle.Write("Configuration/Quest/AchievementData", AchievementHeader,
            "1,1,Squash {0} bananas,KillFruit,None,Gem,5,10", "2,3,Squash {0} oranges,KillFruit,None,Gem,5,10",
            "3,0,Squash {0},TotalKillFruit,None,Gem,5,10", "4,0,Win {0},Win,None,Gem,5,1", "5,0,Survive {0},Survive,None,Gem,5,1");
        QuestManager.Instance!.Init();
        AchievementManager.Instance!.NewAchievement();
    }

    static int Quest(int id) => QuestManager.Instance!.GetDataQuestState(id)!.value;

    static int Achievement(int id) => AchievementManager.Instance!.GetDataAchievementState(id)!.value;

    static DataCreatePlayer Stored(BattleArena battle) =>
        JsonRecords.Deserialize<DataCreatePlayer>(battle.Engine.Preferences.GetString(UtilityGame.DataCreatePlayerObscured));

    [Fact]
    public void AStageCountsItsStartItsSecondsItsPicksAndItsWinAndSavesThem()
    {
        using var battle = new BattleArena(["1,0,2,1,1,30,,,"]);
        Goals(battle);
        battle.Enter();
        Assert.Equal(1, Quest(3));

        EventDispatcher.Instance.Post(null, EventID.PickSkill, 9);
        EventDispatcher.Instance.Post(null, EventID.PickSkill, 9);
        EventDispatcher.Instance.Post(null, EventID.PickSkill, 1);
        battle.RunSeconds(2.2f);
        Assert.Single(battle.Mode.listEnemies).StatController.ReduceHealth(100f); // a stand-in: no kill event
        battle.RunSeconds(1);

        Assert.True(battle.Mode.IsWin);
        Assert.Equal((1, 3, 1), (Quest(2), Quest(4), Achievement(4)));
        Assert.Equal([(9, 2), (1, 1)], battle.Profile.dataUserDaily.skillPickCounters.Select(c => (c.skillId, c.number)));
        // The ticks at entry, at 1 s, 2 s and 3 s.
        Assert.Equal(4f, battle.Profile.dataUserAchievement.surviveTimeCounters.number);
        Assert.Equal(0, Achievement(5)); // no whole minute yet
        var stored = Stored(battle); // the win saves
        Assert.Equal((1, 3), (stored.dataUserQuest.allQuestState[1].value, stored.dataUserQuest.allQuestState[3].value));
        Assert.Equal(1, stored.dataUserAchievement.winCounters.number);
    }

    [Fact]
    public void KillsCountPerFruitForTheDayAndTheAchievementsAndInTotalForTheQuestAndLeavingKeepsThem()
    {
        using var arena = new EnemyArena();
        Goals(arena);
        var banana = arena.Spawn(1, new Vector2(3f, 0f));
        var orange = arena.Spawn(3, new Vector2(-3f, 0f));
        var wanderer = arena.Spawn(1, new Vector2(0f, 3f));
        arena.RunSeconds(0.1f);
        banana.GiveDamage(100f);
        orange.GiveDamage(100f);
        wanderer.Transform.Position = arena.Player.Transform.Position + new Vector3(20f, 0f, 0f); // leaves without dying
        arena.RunSeconds(0.7f);

        Assert.Equal(3, arena.kills.Count); // the far one posts the event too
        Assert.Equal(2, Quest(1)); // every fruit counts for the quest
        Assert.Equal((1, 1, 2), (Achievement(1), Achievement(2), Achievement(3)));
        Assert.Equal([(1, 1), (3, 1)], arena.Profile.dataUserDaily.killFruits.Select(c => (c.fruitId, c.number)));
        Assert.Equal(1, QuestManager.Instance!.GetDataQuestState(5)!.value); // the kill quest is complete

        BattleExits.GoHome(arena.Mode);
        var stored = Stored(arena);
        Assert.Equal((2, 2f), (stored.dataUserQuest.allQuestState[0].value, stored.dataUserAchievement.totalKillFruits.number));
    }

    [Fact]
    public void AReplayedBattleListensOnceOnItsOwnBus()
    {
        using var arena = new EnemyArena();
        Goals(arena);
        arena.Mode.Replay();
        arena.Host.RunFrames(2);
        GameCounterManager.Instance!.RegisterListener(); // asked again in the same scene: still once

        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        arena.RunSeconds(0.1f);
        enemy.GiveDamage(100f);
        arena.RunSeconds(0.7f);

        Assert.Equal(1, Achievement(3));
    }

    [Fact]
    public void CountingAKillAllocatesNothing()
    {
        using var arena = new EnemyArena();
        Goals(arena);
        var enemy = arena.Spawn(1, new Vector2(3f, 0f));
        enemy.state.isDead = true;
        var counter = GameCounterManager.Instance!;
        counter.CountEnemyDie(enemy); // the day's first kill of its kind makes its counters

        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            for (var i = 0; i < 100; i++) counter.CountEnemyDie(enemy);
            counter.CountSurviveTime();
        }));
        Assert.Equal(1 + AllocationProbe.Runs * 100, Achievement(3));
    }
}
