using Juicefall.Engine.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// Brings the values of a loaded profile back into the ranges the game can play with, each change logged:
/// currencies below 0 become 0, progress past the tables becomes the last stage that exists, artifact levels
/// stay within 1 and their tier's maximum, a high score that is not a time becomes 0. A player is never locked
/// out by a value that no play could have produced.
/// </summary>
internal static class ProfileClamp
{
    public static void Apply(DataCreatePlayer profile, ObjectDataManager? tables, Log log)
    {
        foreach (var entry in profile.inventoryNew.resources)
        {
            if (entry.value >= 0) continue;
            log.Warning($"Profile: currency {entry.idItem} held {entry.value}; set to 0.");
            entry.value = 0;
        }
        if (!float.IsFinite(profile.highScore) || profile.highScore < 0f)
        {
            log.Warning($"Profile: the high score {profile.highScore} is not a time; set to 0.");
            profile.highScore = 0f;
        }
        if (tables == null) return;
        ClampProgress(profile, tables, log);
        foreach (var artifact in profile.inventoryNew.artifacts) ClampLevel(artifact, tables, log);
    }

    static void ClampProgress(DataCreatePlayer profile, ObjectDataManager tables, Log log)
    {
        var worlds = tables.MapCollection;
        if (worlds == null || worlds.mapDatas.Count == 0) return;
        var (map, stage) = (profile.mapProgress, profile.stageProgress);
        if (map > worlds.maxMapId) (map, stage) = (worlds.maxMapId, int.MaxValue);
        map = Math.Max(map, worlds.minMapId);
        if (worlds.GetMapDataById(map) is { } world) stage = Math.Clamp(stage, world.minStageId, Math.Max(world.minStageId, world.maxStageId));
        if ((map, stage) == (profile.mapProgress, profile.stageProgress)) return;
        log.Warning($"Profile: progress world {profile.mapProgress} stage {profile.stageProgress} is not in the tables; "
                    + $"set to world {map} stage {stage}.");
        (profile.mapProgress, profile.stageProgress) = (map, stage);
    }

    static void ClampLevel(ItemStack artifact, ObjectDataManager tables, Log log)
    {
        var highest = tables.ArtifactDataDict.TryGetValue(artifact.idItem, out var data)
            ? tables.GetArtifactPriceData(data.tier).maxLevel
            : 0;
        var level = highest > 0 ? Math.Clamp(artifact.level, 1, highest) : Math.Max(artifact.level, 1);
        if (level == artifact.level) return;
        log.Warning($"Profile: artifact {artifact.idItem} was at level {artifact.level}; set to {level}.");
        artifact.level = level;
    }
}
