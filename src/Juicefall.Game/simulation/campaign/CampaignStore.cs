using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Store;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Store;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// The campaign player in the store, pressing its buttons as a player would (each list section is scrolled into view
/// first, questions are confirmed, reward popups closed): with advertisements it takes the free gems, the free gold
/// and the fruit basket while today's claims and the waits allow; it opens every chest it can pay for, gems first,
/// improving its artifacts after each; then, while the next upgrade of an equipped artifact lacks only gold, it buys
/// the cheapest gold pack that covers it with gems.
/// </summary>
public sealed class CampaignStore(HeadlessHost host, bool ads)
{
    // Frames allowed for an advertisement, a chest's burst and a reward popup: several real seconds.
    const int RewardFrames = 900;

    static WindowLayer Layer => UIHomeController.Instance.layer;

    public void Visit()
    {
        UIHomeController.Instance.Open(HomeView.Store);
        host.RunFrames(2);
        if (Layer.GetScreen(ScreenIds.StoreWindow) is not StoreWindowController store) return;
        if (ads) TakeOffers(store);
        OpenChests(store);
        BuyGoldForUpgrades(store);
    }

    void TakeOffers(StoreWindowController store)
    {
        foreach (var offer in (BaseUIWatchAds[])[store.watchAdsGem, store.watchAdsGold])
            if (offer.SceneObject.ActiveSelf) Collect(store, offer.buttonWatch, static () => true);
        foreach (var chest in store.chests.Where(c => c.ChestDetail is { isWatchAds: true }))
            while (Collect(store, chest.buttonChest, () => !chest.burst.IsPlaying)) CampaignGear.Improve();
    }

    void OpenChests(StoreWindowController store)
    {
        var paid = store.chests.Where(c => c.ChestDetail is { isWatchAds: false, price: not null })
            .OrderByDescending(c => c.ChestDetail!.price!.id).ToList(); // gems (1) before gold (0)
        foreach (var chest in paid)
            while (ResourcesUtil.Instance!.CheckResource(chest.ChestDetail!.price!) && Collect(store, chest.buttonChest, () => !chest.burst.IsPlaying))
                CampaignGear.Improve();
    }

    void BuyGoldForUpgrades(StoreWindowController store)
    {
        while (CampaignGear.GoldShort() is { } lack)
        {
            var pack = store.goldPacks.Where(p => p.pack is { costResource: not null } d && d.reward.value >= lack
                    && ResourcesUtil.Instance!.CheckResource(d.costResource))
                .OrderBy(p => p.pack!.costResource!.value).FirstOrDefault();
            if (pack == null || !Buy(store, pack)) return;
            CampaignGear.Improve();
        }
    }

    // A pack by its card: the question confirmed, the reward popup closed.
    bool Buy(StoreWindowController store, UIElementStorePack pack)
    {
        Show(store, pack.SceneObject);
        pack.button.Click();
        host.RunFrames(2);
        if (Layer.CurrentWindow is not PopupConfirmController question) return false;
        question.Confirm();
        return CloseReward(static () => true);
    }

    // One press of a button that pays through the reward popup; true once the popup has come and been closed.
    bool Collect(StoreWindowController store, Button button, Func<bool> ready)
    {
        Show(store, button.SceneObject);
        if (!button.IsInteractable) return false;
        button.Click();
        return CloseReward(ready);
    }

    bool CloseReward(Func<bool> ready)
    {
        if (!host.RunUntil(() => ready() && Layer.CurrentWindow is PopupRewardController, RewardFrames)) return false;
        Layer.CurrentWindow!.Close();
        host.RunFrames(2);
        return true;
    }

    // The store's list scrolled to the section that holds the object, so its buttons are awake.
    void Show(StoreWindowController store, SceneObject inside)
    {
        var at = inside;
        while (at != null && !store.sections.Contains(at)) at = at.Parent;
        if (at == null) return;
        store.scroller.ScrollTo(store.sections.IndexOf(at));
        host.RunFrames(2);
    }
}
