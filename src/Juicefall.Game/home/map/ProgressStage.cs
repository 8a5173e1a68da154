using Juicefall.Game.Data.World;

namespace Juicefall.Game.Home.Map;

/// <summary>
/// Where the world map starts: the profile's progress stage when it exists, otherwise the last stage that does
/// before it (progress past the last stage or world, or at a world the tables no longer have); the profile
/// itself is left as it is.
/// </summary>
public static class ProgressStage
{
    /// <summary>An existing (world, stage) for the progress, or null when the collection has no stage at all.</summary>
    public static (int World, int Stage)? Resolve(MapCollection worlds, int mapProgress, int stageProgress)
    {
        MapData? below = null;
        MapData? first = null;
        foreach (var world in worlds.mapDatas)
        {
            if (world.stageDatas.Count == 0) continue;
            if (first == null || world.mapId < first.mapId) first = world;
            if (world.mapId == mapProgress)
            {
                if (world.GetStageById(stageProgress) != null) return (world.mapId, stageProgress);
                return stageProgress < LowestStage(world) ? (world.mapId, LowestStage(world)) : (world.mapId, HighestStageBelow(world, stageProgress));
            }
            if (world.mapId < mapProgress && (below == null || world.mapId > below.mapId)) below = world;
        }
        if (below != null) return (below.mapId, HighestStageBelow(below, int.MaxValue));
        return first == null ? null : (first.mapId, LowestStage(first));
    }

    static int LowestStage(MapData world)
    {
        var lowest = int.MaxValue;
        foreach (var stage in world.stageDatas) lowest = Math.Min(lowest, stage.stageId);
        return lowest;
    }

    static int HighestStageBelow(MapData world, int limit)
    {
        var highest = int.MinValue;
        foreach (var stage in world.stageDatas)
            if (stage.stageId <= limit) highest = Math.Max(highest, stage.stageId);
        return highest == int.MinValue ? LowestStage(world) : highest;
    }
}
