/*
 * Runs battles in a BattleArena and checks the mode's setup at entry, its clock, its enemy list,
 * winning, death and revive, missing data and the exits. A test passes enemy rows as text, starts
 * the battle and moves time on with RunSeconds or RunFrames. In such a row the first cell names
 * the zone, the third bounds the clock and the fourth is the enemy id. Clock, pause flag, gold and
 * profile carry over from step to step, so the order of calls inside a test matters.
 */
using System.Numerics;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Items;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.StandIns;

namespace Juicefall.Game.Tests.Battle;

public class ModeManagerTests
{
    static int Gold(BattleArena battle) => (int)battle.Resources.GetResourceGold();

    [Fact]
    public void EntryPlacesThePlayerBuildsOneZonePerRowAndOneSchedulePerRowAndZone()
    {
        // The first row names zones 1 and 2 with "1~2" and the second only zone 2, so zone 1 ends
        // up with one schedule and zone 2 with two. The last argument is a pickup row for zone 1.
        using var battle = new BattleArena(["1~2,0,60,1,1,5,,,", "2,3,30,1,1,5,,,"], "1,0,-1,1,1,5,0,3");
        battle.Enter();

        var mode = battle.Mode;
        Assert.Equal([1, 2], mode.zoneSpawns.Select(zone => zone.zoneId));
        // Assert.Same compares references: the zones must hang under the mode's own parent object,
        // not merely under an equal one.
        Assert.All(mode.zoneSpawns, zone => Assert.Same(mode.zoneParents, zone.SceneObject.Parent));
        Assert.Equal((1, 2), (mode.GetZoneById(1)!.elementSpawns.Count, mode.GetZoneById(2)!.elementSpawns.Count));
        Assert.Single(mode.GetZoneById(1)!.elementSpawnItems);
        Assert.Null(mode.GetZoneById(3));
        var player = Assert.Single(mode.listPlayers);
        Assert.Equal(TypeCharacter.Player, player.typeCharacter);
        Assert.Same(player.Transform, Assert.Single(battle.Engine.Camera.Follow.Targets).Transform);
        Assert.Same(player, battle.Hud.playerController);
        Assert.Equal([1, 9], mode.poolCardIngame.Select(card => card.cardId));
        Assert.Equal("BGM_ingame_0", mode.nameSoundPlay);
    }

    [Fact]
    public void TheClockTicksAtOnceThenEverySecondOfGameTimeAndStandsStillWhilePaused()
    {
        using var battle = new BattleArena(["1,0,60,1,1,100,,,"]);
        battle.Enter();
        // Entry itself ticks once. The label is written from the value before the tick and the
        // field holds the value after it, so the label reads one second more: 01:00 beside 59.
        Assert.Equal((59f, "01:00"), (battle.Mode.timePlay, battle.Hud.textTime.Text));

        battle.RunSeconds(1);
        Assert.Equal((58f, "00:59"), (battle.Mode.timePlay, battle.Hud.textTime.Text));

        UtilityGame.PauseGame();
        battle.RunSeconds(5);
        // Five seconds pass while paused and none is taken off; after the pause two more ticks
        // lead from 58 to 56.
        Assert.Equal(58f, battle.Mode.timePlay);

        UtilityGame.UnPauseGame();
        battle.RunSeconds(2);
        Assert.Equal((56f, "00:57"), (battle.Mode.timePlay, battle.Hud.textTime.Text));
    }

    [Fact]
    public void AnEnemyWhoseObjectEndsLeavesTheListAtTheNextFrameAlsoWhenItEndedBeforeItJoined()
    {
        using var battle = new BattleArena(["1,0,2,1,1,30,,,"]);
        battle.Enter();
        battle.RunSeconds(1f);
        var enemy = Assert.Single(battle.Mode.listEnemies);
        battle.Host.RunFrames(1);
        enemy.SceneObject.Destroy();
        // Destroying the object does not change the list by itself in this check; the entry is
        // gone once a frame has run.
        battle.Host.RunFrames(1);
        Assert.Empty(battle.Mode.listEnemies);

        var template = LoadResourcesController.Instance.LoadEnemy(1)!;
        var late = battle.Engine.Pools.Spawn(template, Vector3.Zero).GetComponent<BaseCharacter>()!;
        // This enemy is destroyed, and a frame has passed, before AddEnemy sees it. It still
        // enters the list, so the count is one until the next frame drops it. Without that later
        // check a dead entry would stay and hold back the win.
        late.SceneObject.Destroy();
        battle.Host.RunFrames(1);
        battle.Mode.AddEnemy(late);
        Assert.Single(battle.Mode.listEnemies);
        battle.Host.RunFrames(1);
        Assert.Empty(battle.Mode.listEnemies);
    }

    [Fact]
    public void TheStageIsWonAtTheFirstTickWithTheClockOutAndNoEnemyLeftAndPaysOnce()
    {
        // The 2 in the third cell gives a two-second clock: one tick at entry and one a second
        // later bring it to 0, so it is out well before 2.2 seconds.
        using var battle = new BattleArena(["1,0,2,1,1,30,,,"]);
        battle.Enter();
        battle.RunSeconds(2.2f); // the clock is out, one enemy still alive
        Assert.Equal((0f, false, false), (battle.Mode.timePlay, battle.Hud.textTime.SceneObject.ActiveSelf, battle.Mode.IsWin));

        var enemy = Assert.Single(battle.Mode.listEnemies);
        enemy.StatController.ReduceHealth(100f);
        Assert.Empty(battle.Mode.listEnemies);
        // A kill empties the list at once, but the win is decided on a clock tick, so up to a
        // second can pass between the last kill and the win.
        Assert.False(battle.Mode.IsWin); // not at the kill

        battle.RunSeconds(1);
        Assert.True(battle.Mode.IsWin);
        Assert.True(UtilityGame.IsGamePause);
        // The profile starts with 500 gold, so the sum shows that the win reward was added exactly
        // once.
        Assert.Equal(500 + BattleArena.WinGold, Gold(battle));
        Assert.Equal((1, 2), (battle.Profile.mapProgress, battle.Profile.stageProgress));
        Assert.Contains(UtilityGame.GetStageId(1, 1), battle.Profile.stageComplete);
        var window = battle.Window<RecordingWindow>(BattleScreens.EndGameWindow);
        Assert.Equal(BattleArena.WinGold, Assert.Single(((BaseStatisticProperties)window.Properties!).itemRewards).value);

        // Asks for the win and the payment again by hand. The win paused the game, so it is
        // unpaused before more time is run; neither the calls nor the later ticks may add gold or
        // open the window a second time.
        battle.Mode.CheckWin();
        battle.Mode.AddResourceEndGame();
        UtilityGame.UnPauseGame();
        battle.RunSeconds(3);
        Assert.Equal((500 + BattleArena.WinGold, 1), (Gold(battle), window.opened));
    }

    [Fact]
    public void AStageWithoutClockTimeIsWonAtEntryAndAStageBehindProgressLeavesProgressAlone()
    {
        // The -1 leaves no clock time, so the tick at entry already finds the clock out and no
        // enemy in the list.
        using var battle = new BattleArena(["1,5,-1,1,1,5,,,"]);
        battle.Profile.mapProgress = 1;
        // Progress already stands at stage 2 of map 1. Winning stage 1 must leave it there, yet
        // still add stage 1 to the completed stages.
        battle.Profile.stageProgress = 2;
        battle.Enter();

        Assert.True(battle.Mode.IsWin);
        Assert.Empty(battle.Mode.listEnemies);
        Assert.Equal((1, 2), (battle.Profile.mapProgress, battle.Profile.stageProgress));
        Assert.Contains(UtilityGame.GetStageId(1, 1), battle.Profile.stageComplete);
    }

    [Fact]
    public void DeathStopsTheClockOffersTheReviveAfterOneAndAHalfSecondsAndTheReviveResumesTheBattle()
    {
        using var battle = new BattleArena(["1,0,60,1,1,1,,,"]);
        battle.Enter();
        battle.RunSeconds(3);
        var player = battle.Mode.Player!;
        player.StatController.ReduceHealth(1000f);
        player.StatController.ReduceHealth(1000f); // a second hit at 0 health changes nothing
        // The clock value at death is kept as the reference for the checks below. With ticks at 0,
        // 1, 2 and 3 seconds it is about 56.
        var stoppedAt = battle.Mode.timePlay;

        // 1.4 seconds and then 0.2 more bracket the delay of one and a half seconds: no window
        // before it, an open window and a paused game after it.
        battle.RunSeconds(1.4f);
        Assert.False(battle.IsOpen(BattleScreens.ReviveWindow));
        Assert.NotEmpty(battle.Mode.listEnemies); // spawning goes on until the window pauses
        battle.RunSeconds(0.2f);
        Assert.True(battle.IsOpen(BattleScreens.ReviveWindow));
        Assert.True(UtilityGame.IsGamePause);
        var price = ((ReviveProperties)battle.Window<RecordingWindow>(BattleScreens.ReviveWindow).Properties!).item;
        Assert.Equal((TypeResources.Resources, (int)TypeResourcesValue.Gem, 20), (price.type, price.id, price.value));
        Assert.Equal(stoppedAt, battle.Mode.timePlay);

        // What the revive window does when the revive is paid.
        battle.Mode.Revive();
        // With this flag set, the second death further down finds the revive already used and
        // leads to the end window.
        battle.Mode.IsRevive = true;
        battle.Window<RecordingWindow>(BattleScreens.ReviveWindow).Close();
        UtilityGame.UnPauseGame();
        Assert.Empty(battle.Mode.listEnemies);
        Assert.Equal((false, true), (player.state.isDead, player.state.isControl));
        Assert.Equal(player.StatController.Health.StatValue, player.StatController.GetCurrentHealth());
        // Reviving ticks the clock at once, just as entry does, so one second is gone before any
        // time has run. Two more seconds make it three: 56 becomes 55, then 53.
        Assert.Equal(stoppedAt - 1f, battle.Mode.timePlay);

        battle.RunSeconds(2);
        Assert.NotEmpty(battle.Mode.listEnemies);
        Assert.Equal(stoppedAt - 3f, battle.Mode.timePlay);

        // A second death goes straight to the end window with the lose rewards.
        player.StatController.ReduceHealth(1000f);
        battle.RunSeconds(1.6f);
        Assert.False(battle.IsOpen(BattleScreens.ReviveWindow));
        Assert.True(battle.IsOpen(BattleScreens.EndGameWindow));
        Assert.Equal(500 + BattleArena.LoseGold, Gold(battle));
    }

    [Fact]
    public void DecliningTheRevivePaysTheLoseRewardsWhenTheEndWindowOpens()
    {
        using var battle = new BattleArena(["1,0,60,1,1,5,,,"]);
        battle.Enter();
        battle.Mode.Player!.StatController.ReduceHealth(1000f);
        battle.RunSeconds(1.6f);

        // What the revive window does when the player declines.
        battle.Window<RecordingWindow>(BattleScreens.ReviveWindow).Close();
        // The lose rewards are read from the mode and handed to the end window; gold is checked
        // only after this call because opening the window is what pays.
        battle.Hud.ShowPopupEndGame(battle.Mode.RewardEndGame);

        Assert.False(battle.Mode.IsWin);
        Assert.True(battle.IsOpen(BattleScreens.EndGameWindow));
        Assert.Equal(500 + BattleArena.LoseGold, Gold(battle));
    }

    /// <summary>
    /// Each entry holds a label for the failure message, a change that breaks one piece of data,
    /// and a part of the error text that must name what is missing.
    /// </summary>
    public static TheoryData<string, Action<BattleArena>, string> MissingData => new()
    {
        { "world", b => DataSceneManager.Instance!.MapId = 4, "World 4 is not in the world collection." },
        { "stage", b => DataSceneManager.Instance!.StageId = 3, "World 1 has no stage 3." },
        { "reward", b => b.Write("Configuration/WorldMap/DataRewardStage", "stage_id,ads_x_value,revive_price,revive_price_type", "2,2,20,1"), "Stage 1 has no row in the stage rewards." },
        { "zone table", b => b.Delete("Configuration/ZoneData"), "The zone table is missing." },
        { "enemy zone", b => b.Write("Configuration/WorldMap/World1/Stage1/SpawnEnemyData", BattleArena.EnemyHeader, "7,0,10,1,1,5,,,"), "an enemy row in zone 7" },
        { "enemy", b => b.Write("Configuration/WorldMap/World1/Stage1/SpawnEnemyData", BattleArena.EnemyHeader, "1,0,10,4,1,5,,,"), "enemy 4, which has no enemy record" },
        { "pickup zone", b => b.Write("Configuration/WorldMap/World1/Stage1/SpawnItemData", BattleArena.ItemHeader, "9,0,10,1,1,5,1,3"), "a pickup row in zone 9" },
    };

    [Theory]
    [MemberData(nameof(MissingData))]
    public void AStageWithMissingDataStopsBeforeAnythingSpawnsNamingWhatIsMissing(string what, Action<BattleArena> breakData, string message)
    {
        using var battle = new BattleArena(["1,0,60,1,1,5,,,"]);
        // The stage is selected before the data is broken, since the first two cases overwrite the
        // map or stage id and a later selection would undo them.
        DataSceneManager.Instance!.SaveStageSelected(1, 1);
        breakData(battle);
        battle.Engine.Log.Allow("Resource not found: TextAsset"); // the table broken on purpose

        battle.Engine.SceneManager.LoadScene(SceneLoader.SCENE_BATTLE);
        // LoadScene only requests the scene. The battle is set up in the next frame, so the
        // exception comes out of RunFrames.
        var error = Assert.Throws<BattleDataException>(() => battle.Host.RunFrames(1));

        Assert.Contains(message, error.Message);
        // An empty player list shows that the data check stopped the setup before the player was
        // placed.
        Assert.True(battle.Mode.listPlayers.Count == 0, what);
    }

    [Fact]
    public void ExitsTakeTheStaminaPriceOrNothingWhenThereIsNotEnough()
    {
        using var battle = new BattleArena(["1,0,60,1,1,5,,,"]);
        battle.Enter();

        Assert.True(BattleExits.CanNextStage(battle.Mode));
        Assert.True(BattleExits.TryNextStage(battle.Mode));
        // Moving on takes its price at once, leaving 15 stamina before the next stage has loaded.
        Assert.Equal(15, battle.Resources.GetResourceStamina());
        Assert.True(battle.Host.RunUntil(() => battle.Mode.stageId == 2, 40));
        // World 1 has no stage 3, so there is nothing to move on to from stage 2.
        Assert.False(BattleExits.CanNextStage(battle.Mode));

        // 15 less 12 leaves 3, which is below the replay price. The refused replay must leave
        // those 3 untouched.
        battle.Resources.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, 12, true);
        Assert.False(BattleExits.TryReplay(battle.Mode));
        Assert.Equal(3, battle.Resources.GetResourceStamina());
    }
}
