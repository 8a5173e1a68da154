/*
 * Checks which answers the data registry keeps and for how long. The registry outlives scene
 * changes and holds on to tables it has loaded, while the asset loader beneath it is replaced with
 * each scene. A missing table is thus retried by the registry but found only after a scene change,
 * and enemy records, cached by the loader, are read anew in the next scene. Reward lookups keep
 * their answers by stage; zone lookups search the live table on each call.
 */
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Tests.Data;

public class ObjectDataManagerTests
{
    const string RewardHeader = "stage_id,ads_x_value,revive_price,revive_price_type,reward_win_1,reward_win_type_1";

    [Fact]
    public void TablesAreLoadedOnceAndKeptAcrossScenes()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/ZoneData", "zone_id,x_min,x_max,y_min,y_max,margin", "1,0,1,0,1,0");
        fixture.Write("Configuration/LevelData", "exp_need_to_level_up,atk,hp,move_speed,attack_speed,crit_chance,crit_dmg", "5,1,1,1,1,0,1");
        fixture.Write("Configuration/SpawnEnemyData", "zone_id,time_start,time_end,type_id,number,interval", "1,0,30,1,1,1");
        fixture.Write("Configuration/SpawnItemData", "zone_id,time_start,time_end,type_id,number,interval,rate_per_interval,duration", "1,0,30,1,1,1,1,1");
        fixture.Write("Configuration/WorldMap/MapCollection", "map_id,map_name,max_stage_id", "1,Orchard,0");
        fixture.Write("Configuration/WorldMap/DataRewardStage", RewardHeader, "1,2,10,1,100,0");
        fixture.Write("Configuration/WorldMap/GeneralConfig",
            "stamina_play,stamina_regen_per_second,reward_interstitial,newbie_gem,newbie_gold,newbie_stamina", "5,0.1,,1,2,3");
        var registry = fixture.Registry;
        registry.Init();
        // Functions, not values, so that the same properties can be read again after the scene
        // change and compared with the first answers.
        Func<object?>[] tables =
        [
            () => registry.ZoneData, () => registry.LevelData, () => registry.SpawnEnemyEnemyData, () => registry.SpawnItemData,
            () => registry.MapCollection, () => registry.DataRewardStage, () => registry.GeneralConfig,
        ];
        var first = tables.Select(table => table()).ToArray();
        Assert.All(first, Assert.NotNull);

        fixture.ChangeScene("B");
        Assert.Same(registry, fixture.Registry);
        Assert.Equal("(singleton) ObjectDataManager", registry.SceneObject.Name);
        Assert.Equal(first, tables.Select(table => table()));
        // The table's end time comes from its rows; the only one here ends at 30.
        Assert.Equal(30f, registry.SpawnEnemyEnemyData!.restrictTimeEnd);
    }

    [Fact]
    public void AMissingTableIsAskedForAgainOnceANewSceneCanFindIt()
    {
        using var fixture = new DataFixture();
        Assert.Null(fixture.Registry.ZoneData);
        fixture.Write("Configuration/ZoneData", "zone_id,x_min,x_max,y_min,y_max,margin", "4,0,1,0,1,0");
        Assert.Null(fixture.Registry.ZoneData); // the scene's asset loader remembers the miss
        fixture.ChangeScene("B");
        // The registry did not keep the earlier null; had it done so, this read would still fail
        // although the new loader can see the file.
        Assert.Equal(4, fixture.Registry.ZoneData!.dataZones[0].zoneId);
    }

    [Fact]
    public void RewardLookupsRememberTheirAnswerMissesIncluded()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/WorldMap/DataRewardStage", RewardHeader, "2,2,10,1,100,0", "2,3,10,1,200,0", "3,2,10,1,300,0");
        var registry = fixture.Registry;

        // Stage 2 is listed twice and the first row wins: 100, not 200.
        Assert.Equal(100, registry.GetRewardStage(2)!.rewardWin[0].value);
        Assert.Null(registry.GetRewardStage(9));
        var late = new RewardStage { stageId = 9 };
        // Both records go to the front of the live list, where a new scan would meet them first.
        // Stage 9 still answers null and stage 2 still answers 100, so the answers are remembered.
        // Stage 3, not asked for before, is still looked up in the changed list.
        registry.DataRewardStage!.rewardStages.Insert(0, late);
        registry.DataRewardStage.rewardStages.Insert(0, new RewardStage { stageId = 2 });
        Assert.Null(registry.GetRewardStage(9));
        Assert.Equal(100, registry.GetRewardStage(2)!.rewardWin[0].value);
        Assert.Equal(300, registry.GetRewardStage(3)!.rewardWin[0].value);
    }

    [Fact]
    public void ZoneLookupsScanTheTableEachTime()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/ZoneData", "zone_id,x_min,x_max,y_min,y_max,margin", "1,0,1,0,1,0", "2,-3,3,0,1,0", "2,9,9,9,9,9");
        var registry = fixture.Registry;

        // Zone 2 has two rows; the first one, with x_min -3, is answered.
        Assert.Equal(-3f, registry.GetDataZoneById(2)!.xMin);
        Assert.Null(registry.GetDataZoneById(5));
        registry.ZoneData!.dataZones.Add(new DataZone { zoneId = 5 });
        // Unlike a reward miss, the null for zone 5 was not kept, so a zone added to the table
        // later is found.
        Assert.NotNull(registry.GetDataZoneById(5));
    }

    [Fact]
    public void LookupsWithoutTheirTableAnswerNothing()
    {
        using var fixture = new DataFixture();
        // No table file is written, so each lookup must cope with a null table or record.
        Assert.Null(fixture.Registry.GetRewardStage(1));
        Assert.Null(fixture.Registry.GetDataZoneById(1));
        Assert.Null(fixture.Registry.LoadDataEnemyById(1));
    }

    [Fact]
    public void EnemyRecordsAreCachedByTheScenesLoader()
    {
        using var fixture = new DataFixture();
        fixture.Write("Configuration/DataEnemy/Enemy12",
            "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path",
            "12,3,CharacterTarget,5,50,1,0,0,1,1~0~0");
        var registry = fixture.Registry;

        var enemy = registry.LoadDataEnemyById(12)!;
        Assert.Equal((12, 50f), (enemy.id, enemy.hp));
        Assert.Same(enemy, registry.LoadDataEnemyById(12));
        Assert.Null(registry.LoadDataEnemyById(13));
        fixture.ChangeScene("B");
        // The registry is the same object as before, but the record is a new one, because the
        // loader that cached it went with scene A. Code that holds an enemy record across scenes
        // holds a stale copy.
        Assert.NotSame(enemy, registry.LoadDataEnemyById(12));
    }
}
