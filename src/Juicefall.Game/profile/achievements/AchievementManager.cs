using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Profile.Counters;

namespace Juicefall.Game.Profile.Achievements;

/// <summary>
/// The achievements: keeps one state per achievement of the table (never reset), the lifetime counters, and the
/// claims that walk each state through its steps. Counting a kind without a per-item key saves, unless the caller
/// says not to: the battle counts every kill and second, and its own save moments keep them.
/// </summary>
public sealed class AchievementManager : SingletonMonoDontDestroy<AchievementManager>
{
    static DataCreatePlayer? Profile => GameManager.Instance?.dataCreatePlayer;

    static List<Achievement> Table => ObjectDataManager.Instance?.AchievementData?.achievements ?? [];

    public void Init() { }

    /// <summary>One fresh state per achievement of the table, replacing the list; saves. The first start runs it.</summary>
    public void NewAchievement()
    {
        if (Profile is not { } profile) return;
        var states = new List<UserAchievementState>();
        foreach (var achievement in Table) states.Add(Fresh(achievement));
        profile.dataUserAchievement.allAchievementState = states;
        Save();
    }

    /// <summary>A fresh state for every achievement of the table that has none (earlier states untouched); saves. Every start runs it.</summary>
    public void CheckNewAchievement()
    {
        if (Profile is not { } profile) return;
        var states = profile.dataUserAchievement.allAchievementState;
        foreach (var achievement in Table)
            if (GetDataAchievementState(achievement.id) == null) states.Add(Fresh(achievement));
        foreach (var state in states)
            if (!state.IsCounted)
                Engine.Log.Warning($"Achievements: achievement {state.id} is not in the achievement table; its progress {state.value} is kept but not counted.");
        Save();
    }

    static UserAchievementState Fresh(Achievement achievement) => new() { id = achievement.id, valueExtra = achievement.extraValue };

    /// <summary>
    /// Counts for the kind: its lifetime counter, then the states. <paramref name="extra"/> is the enemy or artifact id
    /// of the per-item kinds. Survival is counted in seconds and the states hold its whole minutes.
    /// </summary>
    public void AddValueCounter(QuestType kind, int amount, int extra = 0, bool save = true)
    {
        if (Profile is not { } profile) return;
        var counters = profile.dataUserAchievement;
        switch (kind)
        {
            case QuestType.KillFruit:
                KeyedCounters.Of(counters.killFruits, extra).Add(amount);
                break;
            case QuestType.TotalKillFruit:
                counters.totalKillFruits.Add(amount);
                break;
            case QuestType.Win:
                counters.winCounters.Add(amount);
                break;
            case QuestType.WatchAds:
                counters.adsCounters.Add(amount);
                break;
            case QuestType.CollectArtifact:
                KeyedCounters.Of(counters.collectArtifactCounters, extra).Add(amount);
                break;
            case QuestType.TotalCollectArtifact:
                counters.totalCollectArtifactCounter.Add(amount);
                break;
            case QuestType.UpgradeArtifact:
                KeyedCounters.Of(counters.upgradeArtifactCounters, extra).Add(amount);
                break;
            case QuestType.TotalUpgradeArtifact:
                counters.totalUpgradeArtifactCounter.Add(amount);
                break;
            case QuestType.Survive:
                counters.surviveTimeCounters.Add(amount);
                SetValueToAchievementState(kind, (int)(counters.surviveTimeCounters.number / 60f), save);
                return;
            default:
                return; // counted by the daily quests only
        }
        AddValueToAchievementState(kind, amount, extra, save);
    }

    /// <summary>
    /// Adds to the states of the kind. A per-item kind adds to the first state of its item only and does not save; the
    /// others add to every state of the kind and save (when <paramref name="save"/>).
    /// </summary>
    public void AddValueToAchievementState(QuestType kind, int amount, int extra = 0, bool save = true)
    {
        if (Profile is not { } profile) return;
        if (kind is QuestType.PickRandomSkill or QuestType.CompleteAll)
        {
            if (save) Save(); // no achievement counts these
            return;
        }
        var perItem = kind is QuestType.KillFruit or QuestType.CollectArtifact or QuestType.UpgradeArtifact;
        foreach (var state in profile.dataUserAchievement.allAchievementState)
        {
            if (state.Kind != kind || (perItem && state.valueExtra != extra)) continue;
            state.value += amount;
            if (perItem) return; // the first of its item only, kept by the next save moment
        }
        if (save) Save();
    }

    /// <summary>Sets the progress of every state of the kind; saves (when <paramref name="save"/>).</summary>
    public void SetValueToAchievementState(QuestType kind, int value, bool save = true)
    {
        if (Profile is not { } profile) return;
        foreach (var state in profile.dataUserAchievement.allAchievementState)
            if (state.Kind == kind) state.value = value;
        if (save) Save();
    }

    /// <summary>The first state with the achievement id, or null.</summary>
    public UserAchievementState? GetDataAchievementState(int id)
    {
        if (Profile is not { } profile) return null;
        foreach (var state in profile.dataUserAchievement.allAchievementState)
            if (state.id == id) return state;
        return null;
    }

    /// <summary>Moves every state with the id to its next step, or marks the last step claimed; saves.</summary>
    public void ClaimAchievement(int id)
    {
        if (Profile is not { } profile) return;
        foreach (var state in profile.dataUserAchievement.allAchievementState)
        {
            if (state.id != id || state.AchievementData is not { } achievement) continue;
            if (state.currentStep >= achievement.numberRequires.Count - 1) state.wasClaim = true;
            else state.currentStep++;
        }
        Save();
    }

    /// <summary>Whether any achievement has a step to claim (the home marks its quest entry).</summary>
    public bool HasClaimable()
    {
        if (Profile is not { } profile) return false;
        foreach (var state in profile.dataUserAchievement.allAchievementState)
            if (state.IsClaimable) return true;
        return false;
    }

    static void Save() => GameManager.Instance?.SaveDataCreatePlayer();
}
