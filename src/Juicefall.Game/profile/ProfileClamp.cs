using Juicefall.Engine.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// Brings the values of a loaded profile back into the ranges the game can play with, each change logged:
/// currencies below 0 become 0, progress past the tables becomes the last stage that exists, an owned artifact below
/// level 1 is raised to 1, a high score that is not a time becomes 0. A player is never locked out by a value that no
/// play could have produced; what the player owns is never lowered (see <see cref="Artifacts.ArtifactProfileCheck"/>).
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
        foreach (var artifact in profile.inventoryNew.artifacts) RaiseLevel(artifact, log);
        if (tables == null) return;
        ClampProgress(profile, tables, log);
        Artifacts.ArtifactProfileCheck.Report(profile, tables, log);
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

    // Level 0 is how the screens tell an artifact that is not owned.
    static void RaiseLevel(ItemStack artifact, Log log)
    {
        if (artifact.level >= 1) return;
        log.Warning($"Profile: artifact {artifact.idItem} was at level {artifact.level}; set to 1.");
        artifact.level = 1;
    }
}
