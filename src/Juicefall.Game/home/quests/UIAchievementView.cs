using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Achievements;

namespace Juicefall.Game.Home.Quests;

/// <summary>An achievement's row: the current step's reward, text and count; a claim pays the step and shows the next.</summary>
public sealed class UIAchievementView : UIGoalRow
{
    /// <summary>The state shown.</summary>
    public UserAchievementState? state;

    public void SetData(UserAchievementState shown)
    {
        state = shown;
        Draw(shown.ShownReward, shown.IsClaimed, shown.Description, shown.value, shown.Required, shown.IsComplete);
    }

    protected override void Claim()
    {
        if (state == null) return;
        var paid = QuestClaims.ClaimAchievement(state.id);
        if (AchievementManager.Instance?.GetDataAchievementState(state.id) is { } now) SetData(now);
        ShowPaid(paid);
    }
}
