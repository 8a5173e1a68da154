using Juicefall.Engine.Hosting;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.Quests;
using Juicefall.Game.Home.Store;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Store;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// What the campaign's player does in the home between two battles, through the game's own operations: it claims every
/// daily quest and achievement step that is complete (the quest window's claims), equips its four best artifacts and
/// upgrades them, cheapest step first, while the gold and fragments last (the artifact popup's equip, unequip and
/// upgrade), then opens every chest of the store it can pay for, gems first, by its button (the reward popup is
/// closed as a player would), and equips and upgrades again after each. The best artifacts are the highest tier, then
/// the highest level, then the store's list order.
/// </summary>
public sealed class CampaignChores(HeadlessHost host)
{
    // Frames allowed for a chest's burst and its reward popup: a few real seconds.
    const int ChestFrames = 600;

    static WindowLayer Layer => UIHomeController.Instance.layer;

    public void Run()
    {
        ClaimGoals();
        GearUp();
        OpenChests();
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

    static void GearUp()
    {
        EquipBest();
        while (UpgradeCheapest()) { }
    }

    static void EquipBest()
    {
        var game = GameManager.Instance!;
        var tables = ObjectDataManager.Instance!;
        var owned = game.dataCreatePlayer.inventoryNew.artifacts
            .Where(a => tables.ArtifactDataDict.ContainsKey(a.idItem) && game.GetOwnerArtifact(a.idItem) == a).ToList();
        var best = owned.OrderByDescending(a => tables.ArtifactDataDict[a.idItem].tier).ThenByDescending(a => a.level)
            .Take(UtilityGame.MAX_SLOT_EQUIP).Select(a => a.idItem).ToHashSet();
        foreach (var id in game.GetIdArtifactEquip().Where(id => !best.Contains(id)).ToList())
        {
            game.RemoveArtifact(id);
            EventDispatcher.Instance.Post(game, EventID.ChangeEquipArtifact);
        }
        foreach (var id in best.Where(id => !game.IsEquipArtifact(id)))
        {
            game.EquipArtifact(id);
            EventDispatcher.Instance.Post(game, EventID.ChangeEquipArtifact);
        }
    }

    static bool UpgradeCheapest()
    {
        var game = GameManager.Instance!;
        var next = game.GetIdArtifactEquip().Select(game.GetOwnerArtifact).OfType<ItemArtifact>()
            .Where(game.CanUpgradeArtifact).OrderBy(a => game.GetUpgradeCost(a).Gold).FirstOrDefault();
        if (next == null) return false;
        var upgraded = game.UpgradeArtifact(next.idItem);
        EventDispatcher.Instance.Post(game, EventID.UpgradeArtifact);
        return upgraded;
    }

    void OpenChests()
    {
        UIHomeController.Instance.Open(HomeView.Store);
        host.RunFrames(2);
        if (Layer.GetScreen(ScreenIds.StoreWindow) is not StoreWindowController store) return;
        var paid = store.chests.Where(c => c.ChestDetail is { isWatchAds: false, price: not null })
            .OrderByDescending(c => c.ChestDetail!.price!.id).ToList(); // gems (1) before gold (0)
        foreach (var chest in paid)
        {
            while (ResourcesUtil.Instance!.CheckResource(chest.ChestDetail!.price!) && Open(chest))
                GearUp();
        }
    }

    // One opening by the chest's button; true once its reward popup has come and been closed.
    bool Open(UIElementChest chest)
    {
        chest.buttonChest.Click();
        if (!host.RunUntil(() => !chest.burst.IsPlaying && Layer.CurrentWindow is PopupRewardController, ChestFrames)) return false;
        Layer.CurrentWindow!.Close();
        host.RunFrames(2);
        return true;
    }
}
