using Juicefall.Game.Data;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Battle;

/// <summary>
/// The one place that finds a world and a stage of the world collection for a battle, and so the one check that
/// a stage exists: the window's start-up stage, the headless runs and the battle itself ask here. A world or
/// stage that is not there is a <see cref="BattleDataException"/>.
/// </summary>
public static class StageLookup
{
    /// <summary>Refuses, before anything of a battle is set up, a stage that the data do not have.</summary>
    public static void RequireExists(int mapId, int stageId)
    {
        if (FindWorld(mapId)?.GetStageById(stageId) == null)
            throw new BattleDataException($"There is no world {mapId} stage {stageId}.");
    }

    public static MapData World(int mapId) =>
        FindWorld(mapId) ?? throw new BattleDataException($"World {mapId} is not in the world collection.");

    public static StageData Stage(int mapId, int stageId) =>
        World(mapId).GetStageById(stageId) ?? throw new BattleDataException($"World {mapId} has no stage {stageId}.");

    static MapData? FindWorld(int mapId) => ObjectDataManager.Instance?.MapCollection?.GetMapDataById(mapId);
}
