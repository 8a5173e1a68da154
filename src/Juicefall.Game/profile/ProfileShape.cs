using Juicefall.Game.Core;

namespace Juicefall.Game.Profile;

/// <summary>
/// What the JSON reader cannot see in a stored profile: a list entry that is null, or equip slots that are not
/// exactly <see cref="UtilityGame.MAX_SLOT_EQUIP"/>. Such a profile is damaged: guessing what it meant could lose
/// what the player owns, so it is not used as it is.
/// </summary>
internal static class ProfileShape
{
    /// <summary>What is wrong with the profile's shape, or null when nothing is.</summary>
    public static string? Problem(DataCreatePlayer profile)
    {
        if (profile.slotEquipArtifact.Length != UtilityGame.MAX_SLOT_EQUIP)
            return $"'slotEquipArtifact' holds {profile.slotEquipArtifact.Length} slots instead of {UtilityGame.MAX_SLOT_EQUIP}";
        var daily = profile.dataUserDaily;
        var achievement = profile.dataUserAchievement;
        return NullEntry(profile.inventoryNew.resources, "inventoryNew.resources")
               ?? NullEntry(profile.inventoryNew.artifacts, "inventoryNew.artifacts")
               ?? NullEntry(daily.killFruits, "dataUserDaily.killFruits")
               ?? NullEntry(daily.skillPickCounters, "dataUserDaily.skillPickCounters")
               ?? NullEntry(profile.dataUserQuest.allQuestState, "dataUserQuest.allQuestState")
               ?? NullEntry(achievement.allAchievementState, "dataUserAchievement.allAchievementState")
               ?? NullEntry(achievement.killFruits, "dataUserAchievement.killFruits")
               ?? NullEntry(achievement.skillPickCounters, "dataUserAchievement.skillPickCounters")
               ?? NullEntry(achievement.upgradeArtifactCounters, "dataUserAchievement.upgradeArtifactCounters")
               ?? NullEntry(achievement.collectArtifactCounters, "dataUserAchievement.collectArtifactCounters")
               ?? NullEntry(profile.stageBest, "stageBest");
    }

    static string? NullEntry<T>(List<T> list, string name) where T : class
    {
        var index = list.IndexOf(null!);
        return index < 0 ? null : $"'{name}' has an empty entry at {index}";
    }
}
