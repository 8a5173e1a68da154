using Juicefall.Engine.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Artifacts;

namespace Juicefall.Game.Profile.Artifacts;

/// <summary>
/// Tells the log what a loaded profile holds that the artifact rules cannot use: artifacts the table does not know,
/// a second entry of one artifact, slots holding an artifact that is not owned, unknown or in another slot too, levels
/// above their tier's highest and fragment counts below 0. Nothing is changed: what the player owns stays as it was
/// stored, the screens show what they can and the battle counts only the owned, known artifacts, each once.
/// </summary>
internal static class ArtifactProfileCheck
{
    public static void Report(DataCreatePlayer profile, ObjectDataManager tables, Log log)
    {
        var known = tables.ArtifactDataDict;
        var seen = new HashSet<int>();
        foreach (var entry in profile.inventoryNew.artifacts)
        {
            var id = entry.idItem;
            if (!seen.Add(id))
            {
                log.Warning($"Profile: artifact {id} has a second entry ({entry.fragment} fragments, level {entry.level}); it is kept and only the first is used.");
                continue;
            }
            if (!known.TryGetValue(id, out var artifact))
            {
                log.Warning($"Profile: artifact {id} is not in the artifact table; it is kept and not shown.");
                continue;
            }
            var highest = tables.GetArtifactPriceData(artifact.tier).maxLevel;
            if (entry.level > highest)
                log.Warning($"Profile: artifact {id} is at level {entry.level}, above the highest of its tier ({highest}); it is kept and cannot be upgraded.");
            if (entry.fragment < 0)
                log.Warning($"Profile: artifact {id} holds {entry.fragment} fragments; they are kept and fragments found later count from there.");
        }
        Slots(profile, known, seen, log);
    }

    static void Slots(DataCreatePlayer profile, Dictionary<int, ArtifactData> known, HashSet<int> owned, Log log)
    {
        var slots = profile.slotEquipArtifact;
        for (var slot = 0; slot < slots.Length; slot++)
        {
            var id = slots[slot];
            if (id == 0) continue;
            var first = Array.IndexOf(slots, id);
            if (first < slot)
                log.Warning($"Profile: artifact {id} is in slots {first} and {slot}; it counts once in battle.");
            else if (!known.ContainsKey(id))
                log.Warning($"Profile: slot {slot} holds artifact {id}, which is not in the artifact table; it gives nothing in battle until it is unequipped.");
            else if (!owned.Contains(id))
                log.Warning($"Profile: slot {slot} holds artifact {id}, which is not owned; it gives nothing in battle until it is unequipped.");
        }
    }
}
