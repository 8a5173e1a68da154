using Juicefall.Game.Profile;

namespace Juicefall.Game.Simulation;

/// <summary>The progress of every daily quest and achievement at one moment, by id, to tell what a battle moved.</summary>
public sealed class GoalSnapshot
{
    readonly Dictionary<int, int> quests = new();
    readonly Dictionary<int, int> achievements = new();

    public GoalSnapshot(DataCreatePlayer profile)
    {
        foreach (var state in profile.dataUserQuest.allQuestState) quests.TryAdd(state.id, state.value);
        foreach (var state in profile.dataUserAchievement.allAchievementState) achievements.TryAdd(state.id, state.value);
    }

    /// <summary>The counted states whose progress differs from this snapshot, in profile order, each with its value then.</summary>
    public SimulationGoals MovedIn(DataCreatePlayer profile, bool dayReset)
    {
        var movedQuests = new List<MovedGoal>();
        foreach (var state in profile.dataUserQuest.allQuestState)
        {
            var from = quests.GetValueOrDefault(state.id);
            if (state.IsCounted && state.value != from)
                movedQuests.Add(new MovedGoal(state.id, state.Quest!.questType.ToString(), from, state.value, state.Required, state.IsComplete && !state.wasClaim, 0));
        }
        var movedAchievements = new List<MovedGoal>();
        foreach (var state in profile.dataUserAchievement.allAchievementState)
        {
            var from = achievements.GetValueOrDefault(state.id);
            if (state.IsCounted && state.value != from)
                movedAchievements.Add(new MovedGoal(state.id, state.Kind!.Value.ToString(), from, state.value, state.Required,
                    state.IsClaimable, state.currentStep));
        }
        return new SimulationGoals(dayReset, movedQuests, movedAchievements);
    }
}
