using Juicefall.Engine.Hosting;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.Quests;
using Juicefall.Game.Profile;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// What the campaign's player does in the home between two battles, through the game's own operations: it claims every
/// daily quest and achievement step that is complete (the quest window's claims), improves its artifacts
/// (<see cref="CampaignGear"/>), visits the store (<see cref="CampaignStore"/>) and goes back to the world map.
/// </summary>
public sealed class CampaignChores(HeadlessHost host, bool ads)
{
    readonly CampaignStore store = new(host, ads);

    public void Run()
    {
        ClaimGoals();
        CampaignGear.Improve();
        store.Visit();
        UIHomeController.Instance.NavigatePanel?.ClickNavigationButton(NavigationButton.Battle);
        host.RunFrames(2);
    }

    static void ClaimGoals()
    {
        var profile = GameManager.Instance!.dataCreatePlayer;
        foreach (var quest in profile.dataUserQuest.allQuestState.ToList()) QuestClaims.ClaimQuest(quest.id);
        foreach (var achievement in profile.dataUserAchievement.allAchievementState.ToList())
            while (QuestClaims.ClaimAchievement(achievement.id) != null) { }
    }
}
