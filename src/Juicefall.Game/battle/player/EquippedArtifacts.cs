using Juicefall.Game.Profile;

namespace Juicefall.Game.Battle.Player;

/// <summary>What the battle asks of the equip slots: whether some non-empty slot holds an artifact.</summary>
public static class EquippedArtifacts
{
    public static bool IsEquipArtifact(int artifactId)
    {
        if (artifactId == 0) return false;
        var slots = GameManager.Instance?.dataCreatePlayer.slotEquipArtifact;
        if (slots == null) return false;
        foreach (var slot in slots)
            if (slot == artifactId) return true;
        return false;
    }
}
