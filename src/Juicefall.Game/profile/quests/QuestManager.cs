using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;

namespace Juicefall.Game.Profile.Quests;

/// <summary>
/// Adds today's quest progress to the profile's quest states. Every state of the counted kind moves, claimed and
/// complete ones too; the all-quests quest then holds the number of the other quests complete. A state whose quest
/// is not in the table counts nothing and is never complete. Nothing is saved here: the next save moment keeps it.
/// </summary>
public sealed class QuestManager : SingletonMonoDontDestroy<QuestManager>
{
    // The all-quests quest needs the others less one: with 8 states, 6.
    const int NotCountedByCompleteAll = 2;

    public void AddValueToQuest(QuestType kind, int amount)
    {
        var states = GameManager.Instance?.dataCreatePlayer.dataUserQuest.allQuestState;
        var table = ObjectDataManager.Instance?.QuestData;
        if (states == null || table == null) return;
        var complete = 0;
        UserQuestState? all = null;
        var allCounted = false;
        foreach (var state in states)
        {
            if (table.GetQuestById(state.id) is not { } quest) continue;
            if (quest.questType == kind) state.value += amount;
            var isAll = quest.questType == QuestType.CompleteAll;
            if (isAll) all = state;
            if (!IsComplete(state, quest, states.Count)) continue;
            complete++;
            if (isAll) allCounted = true;
        }
        if (all != null && GetDataQuestState(all.id) is { } found) found.value = complete - (allCounted ? 1 : 0);
    }

    /// <summary>The first state with the id, or null.</summary>
    public UserQuestState? GetDataQuestState(int id)
    {
        var states = GameManager.Instance?.dataCreatePlayer.dataUserQuest.allQuestState;
        if (states == null) return null;
        foreach (var state in states)
            if (state.id == id) return state;
        return null;
    }

    // A day's count drawn past the quest's list (a table changed within the day) is never reached.
    static bool IsComplete(UserQuestState state, Quest quest, int stateCount)
    {
        if (quest.questType == QuestType.CompleteAll) return state.value >= stateCount - NotCountedByCompleteAll;
        var index = state.currentIndexRandomRequire;
        return index >= 0 && index < quest.numberRequire.Count && state.value >= quest.numberRequire[index];
    }
}
