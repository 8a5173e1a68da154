/*
 * Checks how the world table and the per-stage tables beneath it load as one tree. Tests put CSV
 * text into a DataFixture under the path the loader will look up, load the collection, and read
 * worlds, stages and timelines back. Loading a world row also reads a folder for each stage up to
 * its max_stage_id, so those files must be written before the load.
 */
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Tests.Data.World;

public class MapCollectionTests
{
    const string Collection = "Configuration/WorldMap/MapCollection";

    /// <summary>
    /// Puts distinguishable values in each folder: the enemy type_id is the stage number and the
    /// end time is chosen by the caller, so a timeline read from the wrong folder shows up in the
    /// asserts.
    /// </summary>
    static void WriteStage(DataFixture fixture, int world, int stage, float end)
    {
        var folder = $"Configuration/WorldMap/World{world}/Stage{stage}/";
        fixture.Write(folder + "SpawnEnemyData",
            "zone_id,time_start,time_end,type_id,number,interval,bonus_hp,bonus_move_speed,bonus_atk",
            $"1,0,{end},{stage},1,1,,,");
        fixture.Write(folder + "SpawnItemData",
            "zone_id,time_start,time_end,type_id,number,interval,rate_per_interval,duration",
            $"1,0,{end},1,1,5,0.5,3");
        fixture.Write(folder + "PoolSkillStageData", "tier,id", "COMMON,1", "RARE,9");
    }

    [Fact]
    public void WorldsHoldTheirStagesTimelinesFromTheirFolders()
    {
        using var fixture = new DataFixture();
        // The bar inside a cell stands for a comma, which would otherwise split the cell; the name
        // is read back as "Citrus, Grove".
        fixture.Write(Collection, "map_id,map_name,max_stage_id", "2,Citrus| Grove,2", "3,Melon Bay,1");
        WriteStage(fixture, 2, 1, 60);
        WriteStage(fixture, 2, 2, 90);
        WriteStage(fixture, 3, 1, 120);

        var maps = fixture.Loader.LoadDataMapCollection()!;
        // The bounds come from the ids present, so they start at 2 here, and world 1 is looked up
        // below as a missing id that gives null.
        Assert.Equal((2, 3), (maps.minMapId, maps.maxMapId));
        var world = maps.GetMapDataById(2)!;
        Assert.Equal(("Citrus, Grove", 1, 2), (world.mapName, world.minStageId, world.maxStageId));
        Assert.Equal(new[] { 1, 2 }, world.stageDatas.Select(stage => stage.stageId));
        var stage2 = world.GetStageById(2)!;
        Assert.Equal((90f, 2), (stage2.spawnEnemyData.restrictTimeEnd, stage2.spawnEnemyData.dataSpawnEnemies[0].typeID));
        Assert.Equal(5f, stage2.spawnItemData.dataSpawnItems[0].interval);
        Assert.Equal(120f, maps.GetMapDataById(3)!.GetStageById(1)!.spawnEnemyData.restrictTimeEnd);
        Assert.Null(maps.GetMapDataById(1));
        Assert.Equal(new[] { 1, 9 }, stage2.poolSkillStageData.cardInfos.Select(c => c.cardId));
        Assert.Null(world.GetStageById(3));
    }

    [Fact]
    public void AStageWithoutItsTimelineIsAnErrorOfTheWorldRow()
    {
        using var fixture = new DataFixture();
        fixture.Write(Collection, "map_id,map_name,max_stage_id", "1,Orchard,1", "2,Citrus,2");
        WriteStage(fixture, 1, 1, 60);
        WriteStage(fixture, 2, 1, 60);
        // Stage 2 gets its enemies but no pickup file, and max_stage_id 2 makes the loader look
        // for both.
        fixture.Write("Configuration/WorldMap/World2/Stage2/SpawnEnemyData",
            "zone_id,time_start,time_end,type_id,number,interval", "1,0,60,1,1,1");

        var error = Assert.Throws<CSVFormatException>(() => fixture.Loader.LoadDataMapCollection());
        Assert.Equal((Collection, 3, "max_stage_id"), (error.FileName, error.Line, error.Column));
        Assert.Contains("Configuration/WorldMap/World2/Stage2/SpawnItemData", error.Message);
    }

    [Fact]
    public void ACollectionWithoutWorldsKeepsTheDefaultBounds()
    {
        var maps = DataFixture.Table<MapCollection>(Collection, "map_id,map_name,max_stage_id");
        Assert.Equal((1, 1), (maps.minMapId, maps.maxMapId));
        Assert.Empty(maps.mapDatas);
    }
}
