using Juicefall.Game.Core;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Profile;

/// <summary>
/// Gives a profile read from text the shape the game relies on: a null where a record or list belongs reads
/// like a missing member (the new-profile value), null list entries are dropped, and the equip slots are
/// exactly <see cref="UtilityGame.MAX_SLOT_EQUIP"/>.
/// </summary>
internal static class ProfileShape
{
    public static void Repair(DataCreatePlayer profile)
    {
        profile.lastTimeLogin ??= new TimeInGame();
        profile.timeSaveStamina ??= new TimeInGame(0, 0, 0, 0, 0, 0);
        profile.timeRewardVideoClaimGem ??= new TimeInGame();
        profile.timeRewardVideoClaimGold ??= new TimeInGame();
        profile.timeRewardVideoClaimChest ??= new TimeInGame();
        profile.timeRewardVideoClaimStamina ??= new TimeInGame();
        profile.stageComplete ??= new List<int>();
        profile.slotEquipArtifact = Slots(profile.slotEquipArtifact);

        var inventory = profile.inventoryNew ??= new Inventory();
        inventory.resources = Clean(inventory.resources);
        inventory.artifacts = Clean(inventory.artifacts);

        var daily = profile.dataUserDaily ??= new DataUserDaily();
        daily.killFruits = Clean(daily.killFruits);
        daily.skillPickCounters = Clean(daily.skillPickCounters);

        var quest = profile.dataUserQuest ??= new DataUserQuest();
        quest.allQuestState = Clean(quest.allQuestState);

        var achievement = profile.dataUserAchievement ??= new DataUserAchievement();
        achievement.allAchievementState = Clean(achievement.allAchievementState);
        achievement.totalKillFruits ??= new TotalKillFruitCounter();
        achievement.killFruits = Clean(achievement.killFruits);
        achievement.skillPickCounters = Clean(achievement.skillPickCounters);
        achievement.surviveTimeCounters ??= new SurviveTimeCounter();
        achievement.totalUpgradeArtifactCounter ??= new TotalUpgradeArtifactCounter();
        achievement.upgradeArtifactCounters = Clean(achievement.upgradeArtifactCounters);
        achievement.totalCollectArtifactCounter ??= new TotalCollectArtifactCounter();
        achievement.collectArtifactCounters = Clean(achievement.collectArtifactCounters);
        achievement.winCounters ??= new WinCounter();
        achievement.adsCounters ??= new AdsCounter();
    }

    static List<T> Clean<T>(List<T>? list) where T : class
    {
        if (list == null) return new List<T>();
        list.RemoveAll(static entry => entry is null);
        return list;
    }

    static int[] Slots(int[]? slots)
    {
        if (slots is { Length: UtilityGame.MAX_SLOT_EQUIP }) return slots;
        var fixedSlots = new int[UtilityGame.MAX_SLOT_EQUIP];
        if (slots != null) Array.Copy(slots, fixedSlots, Math.Min(slots.Length, fixedSlots.Length));
        return fixedSlots;
    }
}
