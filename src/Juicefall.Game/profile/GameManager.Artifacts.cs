using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// The artifact rules: four equip slots that keep their places (0 is empty), the owned entries of the artifact store,
/// and the upgrade step. Equipping takes the last empty slot, so the first artifact goes into slot 3. Every change
/// saves the profile, also one that changed nothing.
/// </summary>
public sealed partial class GameManager
{
    int[] Slots => dataCreatePlayer.slotEquipArtifact;

    /// <summary>The artifact's name; the empty text for id 0.</summary>
    public string GetNameArtifact(int id) => id == 0 ? "" : ObjectDataManager.Instance?.GetArtifactData(id).name ?? "";

    /// <summary>The ids in the slots that are not empty, in slot order.</summary>
    public List<int> GetIdArtifactEquip()
    {
        var ids = new List<int>(UtilityGame.MAX_SLOT_EQUIP);
        foreach (var id in Slots)
            if (id != 0) ids.Add(id);
        return ids;
    }

    public bool IsEquipArtifact(int id) => id != 0 && Array.IndexOf(Slots, id) >= 0;

    public bool CanEquipArtifact() => Array.IndexOf(Slots, 0) >= 0;

    /// <summary>
    /// Puts the artifact into the last empty slot, or nowhere when all are taken; saves either way. An artifact the
    /// player does not own, or one already equipped, is refused with a log line: a second slot would count its
    /// bonuses twice in battle.
    /// </summary>
    public void EquipArtifact(int id)
    {
        if (GetOwnerArtifact(id) == null || IsEquipArtifact(id))
            Engine.Log.Warning($"GameManager: artifact {id} is {(IsEquipArtifact(id) ? "equipped already" : "not owned")}; not equipped again.");
        else if (Array.LastIndexOf(Slots, 0) is var slot and >= 0)
            Slots[slot] = id;
        SaveDataCreatePlayer();
    }

    /// <summary>Empties every slot holding the artifact, leaving the others in place; saves.</summary>
    public void RemoveArtifact(int id)
    {
        var slots = Slots;
        for (var i = 0; i < slots.Length; i++)
            if (slots[i] == id) slots[i] = 0;
        SaveDataCreatePlayer();
    }

    /// <summary>The owned entry of the artifact, or null when it is not owned.</summary>
    public ItemStack? GetOwnerArtifact(int id)
    {
        foreach (var entry in dataCreatePlayer.inventoryNew.artifacts)
            if (entry.idItem == id) return entry;
        return null;
    }

    /// <summary>The owned level; 0 for id 0 and for an artifact not owned.</summary>
    public int GetLevelArtifact(int id) => id == 0 ? 0 : GetOwnerArtifact(id)?.level ?? 0;

    /// <summary>
    /// Whether the level is the tier's highest. A level above it (a table that lowered its maximum) counts as the
    /// highest too, so it is never offered a step the price lists do not hold.
    /// </summary>
    public bool IsArtifactMaxLevel(int level, int id)
    {
        var tables = ObjectDataManager.Instance;
        if (tables == null) return true;
        return level >= tables.GetArtifactPriceData(tables.GetArtifactData(id).tier).maxLevel;
    }

    /// <summary>Gold and fragments of the next step of an owned artifact, read from its tier's price lists.</summary>
    public (long Gold, int Fragments) GetUpgradeCost(ItemArtifact entry)
    {
        var tables = ObjectDataManager.Instance;
        if (tables == null) return (long.MaxValue, int.MaxValue);
        var tier = tables.GetArtifactData(entry.idItem).tier;
        return (tables.GetPriceUpgradeArtifact(tier, entry.level), tables.GetNumberFragmentRequireUpgrade(tier, entry.level));
    }

    /// <summary>Whether the owned artifact can take its next step now: below its highest level, with the gold and the fragments.</summary>
    public bool CanUpgradeArtifact(ItemArtifact entry)
    {
        var (gold, fragments) = GetUpgradeCost(entry);
        return !IsArtifactMaxLevel(entry.level, entry.idItem) && entry.fragment >= fragments
               && ResourcesUtil.Instance?.GetResourceGold() >= gold;
    }

    /// <summary>
    /// One level up for the step's gold and fragments, counted for the achievements; true when it was taken. Refused,
    /// with only the save, at the highest level and when the gold or the fragments are short: without that check
    /// fragments would go below 0.
    /// </summary>
    public bool UpgradeArtifact(int id)
    {
        var entry = GetOwnerArtifact(id);
        var taken = entry != null && CanUpgradeArtifact(entry);
        if (entry == null) Engine.Log.Warning($"GameManager: artifact {id} is not owned; nothing to upgrade.");
        else if (taken)
        {
            var (gold, fragments) = GetUpgradeCost(entry);
            entry.level += 1;
            var resources = ResourcesUtil.Instance!;
            resources.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold, "", "", true);
            resources.SubResource(TypeResources.Artifact, id, fragments, "", "", true);
            GameCounterManager.Instance?.CountUpgradeArtifact(id, 1);
        }
        SaveDataCreatePlayer();
        return taken;
    }
}
