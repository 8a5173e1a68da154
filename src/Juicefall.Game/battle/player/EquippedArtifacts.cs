using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Battle.Player;

/// <summary>
/// What the battle asks of the equip slots. An artifact counts when it is in a slot, owned and in the table, and
/// counts once however many slots hold it; a slot holding anything else (a damaged profile, logged when it was
/// loaded) gives nothing.
/// </summary>
public static class EquippedArtifacts
{
    /// <summary>Whether the artifact is in a slot and counts; the skills ask when their artifact changes what they do.</summary>
    public static bool IsEquipArtifact(int artifactId) => Counted(artifactId) != null;

    /// <summary>The artifacts that count, in slot order, each with its owned level; read when the battle applies them.</summary>
    public static List<(ArtifactData Artifact, int Level)> InSlotOrder()
    {
        var counted = new List<(ArtifactData, int)>();
        if (GameManager.Instance is not { } game) return counted;
        var ids = game.GetIdArtifactEquip();
        for (var i = 0; i < ids.Count; i++)
            if (ids.IndexOf(ids[i]) == i && Counted(ids[i]) is { } artifact) counted.Add((artifact, game.GetLevelArtifact(ids[i])));
        return counted;
    }

    static ArtifactData? Counted(int artifactId)
    {
        var game = GameManager.Instance;
        if (game == null || !game.IsEquipArtifact(artifactId) || game.GetOwnerArtifact(artifactId) == null) return null;
        return ObjectDataManager.Instance?.ArtifactDataDict.GetValueOrDefault(artifactId);
    }
}
