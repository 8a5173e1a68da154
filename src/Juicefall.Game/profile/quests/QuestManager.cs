using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Data.Quests;

namespace Juicefall.Game.Profile.Quests;

/// <summary>
/// The daily quests: draws the day's states (one per quest of the table, with a required count and a skill each),
/// adds progress by kind and records claims. The complete-all quest's progress is the number of the other quests
/// complete, worked out again at every count. Progress is not saved here; the next save moment keeps it.
/// </summary>
public sealed class QuestManager : SingletonMonoDontDestroy<QuestManager>
{
    /// <summary>The day's states were drawn afresh (a new day, or none were there).</summary>
    public event Action? QuestsRenewed;

    static DataCreatePlayer? Profile => GameManager.Instance?.dataCreatePlayer;

    static List<UserQuestState> States => Profile?.dataUserQuest.allQuestState ?? [];

    /// <summary>
    /// At every start: draws the day's quests when there are none, or none the table still holds (a list of nothing but
    /// skipped states would leave the day without quests); logs the states the rules will skip.
    /// </summary>
    public void Init()
    {
        if (Profile is not { } profile) return;
        var counted = 0;
        foreach (var state in profile.dataUserQuest.allQuestState)
        {
            if (state.IsCounted) counted++;
            else Engine.Log.Warning($"Quests: today's quest {state.id} is not in the quest table as drawn; it is skipped until the next day.");
        }
        if (counted == 0) NewQuest();
    }

    /// <summary>Draws the day's states, one per quest in table order, replacing yesterday's and their claims; saves.</summary>
    public void NewQuest()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        var states = new List<UserQuestState>();
        var skills = ObjectDataManager.Instance?.SkillCollection?.listSkills ?? [];
        foreach (var quest in ObjectDataManager.Instance?.QuestData?.quests ?? [])
        {
            // Both draws are made for every quest, whatever it counts.
            var index = RandNumber.Random(0, quest.numberRequire.Count);
            var skill = RandNumber.Random(0, skills.Count);
            states.Add(new UserQuestState
            {
                id = quest.id,
                currentIndexRandomRequire = index,
                skillIdRandom = skill < skills.Count ? skills[skill].id : 0,
            });
        }
        game.dataCreatePlayer.dataUserQuest.allQuestState = states;
        game.SaveDataCreatePlayer();
        QuestsRenewed?.Invoke();
    }

    /// <summary>Adds to every counted state of the kind (claimed and complete ones too), then sets the complete-all quest's count. Does not save.</summary>
    public void AddValueToQuest(QuestType kind, int amount)
    {
        var complete = 0;
        UserQuestState? completeAll = null;
        var completeAllWasComplete = false;
        foreach (var state in States)
        {
            if (!state.IsCounted) continue;
            var kindOfState = state.Quest!.questType;
            if (kindOfState == kind) state.value += amount;
            var isCompleteAll = kindOfState == QuestType.CompleteAll;
            if (isCompleteAll) completeAll ??= state;
            if (!state.IsComplete) continue;
            complete++;
            if (isCompleteAll) completeAllWasComplete = true;
        }
        if (completeAll != null) completeAll.value = complete - (completeAllWasComplete ? 1 : 0);
    }

    /// <summary>The first state with the quest id, or null.</summary>
    public UserQuestState? GetDataQuestState(int id)
    {
        foreach (var state in States)
            if (state.id == id) return state;
        return null;
    }

    /// <summary>Marks the first state with the id as claimed and saves.</summary>
    public void ClaimQuest(int id)
    {
        if (GetDataQuestState(id) is not { } state) return;
        state.wasClaim = true;
        GameManager.Instance?.SaveDataCreatePlayer();
    }

    /// <summary>Whether any counted state is complete and not yet claimed (the home marks its quest entry).</summary>
    public bool HasClaimable()
    {
        foreach (var state in States)
            if (state.IsComplete && !state.wasClaim) return true;
        return false;
    }
}
