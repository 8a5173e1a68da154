using Juicefall.Game.Battle;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Simulation;

/// <summary>
/// The artifacts of a headless battle: given to a practice profile (each owned at its level, then equipped in the
/// order given, as the equip button would) and read back as the slots hold them when the battle starts.
/// </summary>
public static class ArtifactLoadout
{
    /// <summary>Owns and equips the choices (<see cref="ArtifactChoice.HighestLevel"/> at the tier's last level); an id the table lacks, a level its tier does not have, a repeat or a fifth is refused.</summary>
    public static void Give(GameManager game, IReadOnlyList<ArtifactChoice> choices)
    {
        if (choices.Count > UtilityGame.MAX_SLOT_EQUIP)
            throw new BattleDataException($"At most {UtilityGame.MAX_SLOT_EQUIP} artifacts can be equipped, not {choices.Count}.");
        var tables = ObjectDataManager.Instance ?? throw new BattleDataException("The artifact tables are missing.");
        var resources = ResourcesUtil.Instance ?? throw new BattleDataException("The resources are not set up.");
        foreach (var (id, chosen) in choices)
        {
            if (!tables.ArtifactDataDict.TryGetValue(id, out var artifact)) throw new BattleDataException($"There is no artifact {id}.");
            var highest = tables.GetArtifactPriceData(artifact.tier).maxLevel;
            var level = chosen == ArtifactChoice.HighestLevel ? highest : chosen;
            if (level < 1 || level > highest)
                throw new BattleDataException($"Artifact {id} ({artifact.name}) has levels 1 to {highest}, not {level}.");
            if (game.GetOwnerArtifact(id) != null) throw new BattleDataException($"Artifact {id} is given twice.");
            resources.AddResource(TypeResources.Artifact, id, 0, save: false);
            game.GetOwnerArtifact(id)!.level = level;
            game.EquipArtifact(id);
        }
    }

    /// <summary>The equipped artifacts in slot order, each with its owned level.</summary>
    public static IReadOnlyList<ArtifactChoice> Equipped(GameManager game)
    {
        var equipped = new List<ArtifactChoice>();
        foreach (var id in game.GetIdArtifactEquip()) equipped.Add(new ArtifactChoice(id, game.GetLevelArtifact(id)));
        return equipped;
    }
}
