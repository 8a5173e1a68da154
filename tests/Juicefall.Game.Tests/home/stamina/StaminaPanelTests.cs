/*
 * Checks the stamina panel's two ways to get stamina: packs bought with gems and a free refill for
 * watching an advertisement. Open shows the panel on a loaded home whose profile starts with 50
 * gems and 20 stamina, and the expected balances all build on those numbers. A purchase goes
 * through a confirm popup, changes the balances at once and shows the reward a moment later. The
 * refill is granted after the video, so that test has to run simulated time.
 */
using Juicefall.Game.Home;
using Juicefall.Game.Home.Stamina;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home.Stamina;

public class StaminaPanelTests
{
    /// <summary>The home with the desktop's stand-in advertisements (one-second videos) and the stamina panel open.</summary>
    static (MenuFixture Game, StaminaPanelController Panel) Open()
    {
        var game = new MenuFixture(ads: new AdsSettings { UseStandIn = true, VideoSeconds = 1f });
        game.OpenMenu();
        game.RunUntilLoaded();
        game.Home.ShowStaminaPanel();
        return (game, game.Screen<StaminaPanelController>(ScreenIds.StaminaPanel));
    }

    [Fact]
    public void TheCardsShowTheShopTablesStaminaPacksWithTheirPricesAndDecorations()
    {
        var (game, panel) = Open();
        using var _ = game;
        // Each card is flattened to a tuple for one comparison. A hidden label counts as an empty
        // text, so text left in a label that is not visible cannot be mistaken for something the
        // player sees.
        var cards = panel.packs.Select(p => (
            p.value.Text, p.price.Text, Origin: p.priceOrigin.SceneObject.ActiveSelf ? p.priceOrigin.Text : "",
            Tag: p.tagSale.ActiveSelf ? p.textTagSale.Text : "", p.like.ActiveSelf, p.glow.SceneObject.ActiveSelf, p.star.ActiveSelf));
        // The value tags agree with the old price divided by the new one: 60 / 50 is 1.2, and 150
        // / 110 is about 1.36, shown as 1.4.
        Assert.Equal([
            ("30", "<sprite=1> 20", "", "", false, false, false),
            ("80", "<sprite=1> 50", "60", "1.2x Value", true, false, false),
            ("200", "<sprite=1> 110", "150", "1.4x Value", true, true, true),
        ], cards);
        Assert.Equal("100% Stamina Refill", panel.watchAds.textReward.Text);
        Assert.Equal("<color=green>3/3", panel.watchAds.textRemain.Text);
    }

    [Fact]
    public void BuyingAPackAsksFirstThenShowsTheRewardAndMovesTheGemsAndStamina()
    {
        var (game, panel) = Open();
        using var _ = game;
        var resources = ResourcesUtil.Instance!;
        // A function rather than a stored value, so the popup is looked up each time and only
        // after a click has asked for it.
        var confirm = () => game.Screen<PopupConfirmController>(ScreenIds.PopupConfirm);

        panel.packs[0].button.Click();
        Assert.Equal("Do you want by <color=green> Fruit Snack </color>", confirm().textMessage.Text);
        Assert.True(confirm().buttonCancel.SceneObject.ActiveSelf);
        // Cancelling must leave the starting balances untouched, which also gives the second
        // attempt a known starting point.
        confirm().Cancel();
        Assert.Equal((50L, 20L), (resources.GetResourceGem(), resources.GetResourceStamina()));

        panel.packs[0].button.Click();
        confirm().Confirm();
        // The first pack costs 20 gems and gives 30 stamina: 50 - 20 = 30 gems and 20 + 30 = 50
        // stamina. Both move on confirming, before the reward popup is visible.
        Assert.Equal((30L, 50L), (resources.GetResourceGem(), resources.GetResourceStamina()));
        Assert.False(game.Layer.IsVisible(ScreenIds.PopupReward)); // a tenth of a second later
        game.Host.RunSeconds(0.15f);
        var reward = game.Screen<PopupRewardController>(ScreenIds.PopupReward);
        Assert.True(reward.IsVisible);
        Assert.Equal((TypeResources.Resources, 2, 30), (reward.Items[0].type, reward.Items[0].id, reward.Items[0].value));
        // The profile is loaded back from the save, so 30 gems here shows that the purchase was
        // stored.
        GameManager.Instance!.LoadPlayerCreated();
        Assert.Equal(30L, ResourcesUtil.Instance!.GetResourceGem());
    }

    [Fact]
    public void WithoutTheGemsThePanelSaysWhatIsMissingAndNothingChanges()
    {
        var (game, panel) = Open();
        using var _ = game;
        // The third pack costs 110 gems and the profile holds 50. The popup is a plain notice with
        // no cancel button, and confirming it buys nothing.
        panel.packs[2].button.Click();
        var popup = game.Screen<PopupConfirmController>(ScreenIds.PopupConfirm);
        Assert.Equal("Not enough <sprite=1> Gem", popup.textMessage.Text);
        Assert.True(popup.buttonConfirm.SceneObject.ActiveSelf);
        Assert.False(popup.buttonCancel.SceneObject.ActiveSelf);
        popup.Confirm();
        Assert.Equal((50L, 20L), (ResourcesUtil.Instance!.GetResourceGem(), ResourcesUtil.Instance.GetResourceStamina()));
    }

    [Fact]
    public void TheFreeRefillWatchesTheStandInAdvertisementThenWaitsItsTimeAndCountsTheAd()
    {
        var (game, panel) = Open();
        using var _ = game;
        var offer = panel.watchAds;
        offer.buttonWatch.Click();
        Assert.True(game.Layer.IsVisible(AdvertisementOverlayPanel.ScreenPath));
        // Slightly longer than the one-second video, so the advertisement has ended and its reward
        // has been given.
        game.Host.RunSeconds(1.2f);
        var profile = GameManager.Instance!.dataCreatePlayer;
        Assert.Equal(200L, ResourcesUtil.Instance!.GetResourceStamina());
        Assert.Equal(1, profile.dataUserDaily.numberAdsClaimStamina);
        Assert.Equal(1, profile.dataUserAchievement.adsCounters.number); // counted for the achievements
        // One watched advertisement starts a wait, so the button is locked although two of the
        // day's three are left.
        Assert.False(offer.buttonWatch.Interactable);
        // The pattern accepts 30:00 down to 29:50, so the check does not depend on the exact
        // moment the wait began.
        Assert.Matches(@"^<color=green>(30:00|29:5\d)$", offer.textRemain.Text); // the wait is counting down
    }

    [Fact]
    public void WithoutANetworkTheRefillAsksToCheckTheInternet()
    {
        var (game, panel) = Open();
        using var _ = game;
        // The network is cut only after the panel is open, so it is the click that has to notice
        // it. The message replaces the advertisement, whose overlay must not appear.
        game.Network.Reachability = Juicefall.Engine.Net.NetworkReachability.NotReachable;
        panel.watchAds.buttonWatch.Click();
        Assert.Equal(BaseUIWatchAds.TextNoInternet, game.Screen<PopupConfirmController>(ScreenIds.PopupConfirm).textMessage.Text);
        Assert.False(game.Layer.IsVisible(AdvertisementOverlayPanel.ScreenPath));
    }
}
