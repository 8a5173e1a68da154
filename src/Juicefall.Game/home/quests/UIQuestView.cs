using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Quests;

namespace Juicefall.Game.Home.Quests;

/// <summary>A daily quest's row: today's reward, text and required count; a claim pays it once.</summary>
public sealed class UIQuestView : UIGoalRow
{
    /// <summary>The state shown.</summary>
    public UserQuestState? state;

    public void SetData(UserQuestState shown)
    {
        state = shown;
        Draw(shown.Reward, shown.IsClaimed, shown.Description, shown.value, shown.Required, shown.IsComplete);
    }

    protected override void Claim()
    {
        if (state == null) return;
        var paid = QuestClaims.ClaimQuest(state.id);
        if (QuestManager.Instance?.GetDataQuestState(state.id) is { } now) SetData(now);
        ShowPaid(paid);
    }
}
