using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile.Counters;

namespace Juicefall.Game.Profile.Achievements;

/// <summary>
/// Keeps the lifetime counters of the profile and the progress of its achievement states. A count goes to its
/// counter first, then to the states of its kind: for a per-item kind (one enemy, one artifact) only the first state
/// of that item moves and nothing is saved; for the others every state of the kind moves and the profile is saved.
/// </summary>
public sealed class AchievementManager : SingletonMonoDontDestroy<AchievementManager>
{
    const int SecondsPerMinute = 60;

    /// <summary>Counts <paramref name="amount"/> of a kind; <paramref name="extras"/> holds the enemy or artifact id of a per-item kind.</summary>
    public void AddValueCounter(QuestType kind, int amount, params int[] extras)
    {
        var game = GameManager.Instance;
        if (game == null) return;
        var counters = game.dataCreatePlayer.dataUserAchievement;
        var item = extras.Length > 0 ? extras[0] : 0;
        switch (kind)
        {
            case QuestType.KillFruit: KillCounter(counters, item).Add(amount); break;
            case QuestType.TotalKillFruit: counters.totalKillFruits.Add(amount); break;
            case QuestType.Win: counters.winCounters.Add(amount); break;
            case QuestType.WatchAds: counters.adsCounters.Add(amount); break;
            case QuestType.CollectArtifact: CollectCounter(counters, item).Add(amount); break;
            case QuestType.TotalCollectArtifact: counters.totalCollectArtifactCounter.Add(amount); break;
            case QuestType.UpgradeArtifact: UpgradeCounter(counters, item).Add(amount); break;
            case QuestType.TotalUpgradeArtifact: counters.totalUpgradeArtifactCounter.Add(amount); break;
            case QuestType.Survive:
                counters.surviveTimeCounters.Add(amount);
                SetValueToAchievementState(kind, (int)(counters.surviveTimeCounters.number / SecondsPerMinute), extras);
                return;
            default: return;
        }
        AddValueToAchievementState(kind, amount, extras);
    }

    /// <summary>Adds to the states of a kind, as the summary says.</summary>
    public void AddValueToAchievementState(QuestType kind, int amount, params int[] extras)
    {
        var game = GameManager.Instance;
        var table = ObjectDataManager.Instance?.AchievementData;
        if (game == null) return;
        if (kind is not (QuestType.PickRandomSkill or QuestType.CompleteAll) && table != null)
        {
            var perItem = kind is QuestType.KillFruit or QuestType.CollectArtifact or QuestType.UpgradeArtifact;
            var item = extras.Length > 0 ? extras[0] : 0;
            foreach (var state in game.dataCreatePlayer.dataUserAchievement.allAchievementState)
            {
                if (table.GetAchievementById(state.id)?.achievementType != kind) continue;
                if (!perItem)
                {
                    state.value += amount;
                    continue;
                }
                if (state.valueExtra != item) continue;
                state.value += amount;
                return; // the next save moment keeps it
            }
            if (perItem) return;
        }
        game.SaveDataCreatePlayer();
    }

    /// <summary>Sets the progress of every state of a kind and saves.</summary>
    public void SetValueToAchievementState(QuestType kind, int value, params int[] extras)
    {
        var game = GameManager.Instance;
        var table = ObjectDataManager.Instance?.AchievementData;
        if (game == null) return;
        if (table != null)
            foreach (var state in game.dataCreatePlayer.dataUserAchievement.allAchievementState)
                if (table.GetAchievementById(state.id)?.achievementType == kind) state.value = value;
        game.SaveDataCreatePlayer();
    }

    static KillFruitCounter KillCounter(DataUserAchievement counters, int fruitId)
    {
        foreach (var counter in counters.killFruits)
            if (counter.fruitId == fruitId) return counter;
        var made = new KillFruitCounter { fruitId = fruitId };
        counters.killFruits.Add(made);
        return made;
    }

    static CollectArtifactCounter CollectCounter(DataUserAchievement counters, int artifactId)
    {
        foreach (var counter in counters.collectArtifactCounters)
            if (counter.artifactId == artifactId) return counter;
        var made = new CollectArtifactCounter { artifactId = artifactId };
        counters.collectArtifactCounters.Add(made);
        return made;
    }

    static UpgradeArtifactCounter UpgradeCounter(DataUserAchievement counters, int artifactId)
    {
        foreach (var counter in counters.upgradeArtifactCounters)
            if (counter.artifactId == artifactId) return counter;
        var made = new UpgradeArtifactCounter { artifactId = artifactId };
        counters.upgradeArtifactCounters.Add(made);
        return made;
    }
}
