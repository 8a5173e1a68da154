using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Achievements;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Quests;

namespace Juicefall.Game.Home.Quests;

/// <summary>
/// The claims the quest screen makes. The state is read afresh by its id and must be complete and not claimed, so a
/// row drawn before the state changed (a claim from another row, a new day's states) can neither claim twice nor
/// claim what is not complete. The reward is paid with the source "DailyQuest" and answered for the reward popup;
/// null when nothing was claimed.
/// </summary>
public static class QuestClaims
{
    public const string Source = "DailyQuest";

    public static Item? ClaimQuest(int id)
    {
        var quests = QuestManager.Instance;
        if (quests?.GetDataQuestState(id) is not { IsComplete: true, wasClaim: false }) return null;
        quests.ClaimQuest(id);
        return Pay(quests.GetDataQuestState(id)?.Reward);
    }

    /// <summary>Pays the current step and moves the state on; a step the table has no reward for pays nothing.</summary>
    public static Item? ClaimAchievement(int id)
    {
        var achievements = AchievementManager.Instance;
        if (achievements?.GetDataAchievementState(id) is not { IsClaimable: true } state) return null;
        var reward = state.Reward; // the step being claimed, before the claim moves it on
        if (reward == null) return null;
        achievements.ClaimAchievement(id);
        return Pay(reward);
    }

    static Item? Pay(Item? reward)
    {
        if (reward == null) return null;
        var paid = new Item(reward);
        ResourcesUtil.Instance?.AddResource(paid, Source, false, true);
        return paid;
    }
}
