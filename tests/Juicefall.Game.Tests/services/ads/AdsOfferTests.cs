/*
 * Plays the store's advertisement offers as a player would, through the watch button. Each test
 * builds an AdsOfferFixture for one kind of offer, and Watch clicks the button and runs the frames
 * in which the result arrives. The reward, the daily count and the next claim time land in the
 * profile, and the offer's label and button must follow them. Time moves only by the host's
 * quarter-second frames, so the waits can be worked out exactly.
 */
using Juicefall.Engine.Net;
using Juicefall.Game.Home;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Services.Ads;

/// <summary>The store's three watch-an-ad offers: rewards, daily limit and the wait between claims.</summary>
public class AdsOfferTests
{
    static void Watch(AdsOfferFixture store)
    {
        store.Offer.buttonWatch.Click();
        store.Host.RunFrames(2);
    }

    /// <summary>
    /// Gems go from 50 to 70 and gold from 1200 to 1700, both with a reward popup. Stamina is
    /// filled to 200 whatever it was before, and shows no popup.
    /// </summary>
    [Theory]
    [InlineData("Gem", "20", TypeResourcesValue.Gem, 50 + AdsOfferFixture.GemReward, true)]
    [InlineData("Gold", "500", TypeResourcesValue.Gold, 1200 + AdsOfferFixture.GoldReward, true)]
    [InlineData("Stamina", "100% Stamina Refill", TypeResourcesValue.Stamina, 200, false)]
    public void AWatchedAdGivesTheOffersRewardAndStartsTheWait(string kind, string rewardText, TypeResourcesValue currency,
        long after, bool popup)
    {
        using var store = new AdsOfferFixture(kind);
        Assert.Equal(rewardText, store.Offer.textReward.Text);
        Assert.Equal("<color=green>3/3", store.Offer.textRemain.Text);
        Assert.True(store.Offer.buttonWatch.Interactable);

        Watch(store);

        Assert.Equal(after, AdsOfferFixture.Resources.GetResource((int)currency));
        Assert.Equal(popup, store.Layer.IsVisible(PopupRewardController.ScreenPath));
        Assert.False(store.Offer.buttonWatch.Interactable);
        // The next-claim time keeps whole seconds: a claim at 12:00:00.25 may claim again at 12:01:30.
        Assert.Equal("<color=green>01:29", store.Offer.textRemain.Text);
    }

    [Fact]
    public void TheWaitCountsDownThenTheThirdClaimEndsTheDay()
    {
        using var store = new AdsOfferFixture("Gem");
        Watch(store);
        // The clock now stands at 12:01:29.5, half a second before the next claim. The label drops
        // the fraction and reads 00:00, yet the button must stay locked until the wait is really
        // over.
        store.Host.RunSeconds(AdsOfferFixture.Wait - 1);
        Assert.Equal("<color=green>00:00", store.Offer.textRemain.Text);
        Assert.False(store.Offer.buttonWatch.Interactable);

        store.Host.RunSeconds(1f);
        Assert.Equal("<color=green>2/3", store.Offer.textRemain.Text);
        Assert.True(store.Offer.buttonWatch.Interactable);

        Watch(store);
        // One second more than the wait, so the offer is open again for the next claim. After the
        // third claim the same pause shows that the button stays locked because of the daily limit
        // and not because of the wait.
        store.Host.RunSeconds(AdsOfferFixture.Wait + 1f);
        Watch(store);
        store.Host.RunSeconds(AdsOfferFixture.Wait + 1f);

        Assert.Equal(3, AdsOfferFixture.Profile.dataUserDaily.numberAdsClaimGem);
        Assert.Equal("<color=red>0/3", store.Offer.textRemain.Text);
        Assert.False(store.Offer.buttonWatch.Interactable);
    }

    [Fact]
    public void TheWaitIsKeptInTheProfileSoARebuiltOfferStillWaits()
    {
        using var store = new AdsOfferFixture("Gold");
        Watch(store);
        store.Host.RunSeconds(30f);

        // The same call the fixture makes when it builds an offer; it works the wait out again
        // from the profile. At 12:00:30.5 there are 59.5 s left until 12:01:30, inside the range
        // of 59 to 61.
        store.Offer.CheckRemainTimeDelayClaim();

        Assert.InRange(store.Offer.timeEndDelayClaim, AdsOfferFixture.Wait - 31, AdsOfferFixture.Wait - 29);
        Assert.False(store.Offer.buttonWatch.Interactable);
    }

    [Fact]
    public void WithoutNetworkThePlayerIsToldAndNoAdIsShown()
    {
        using var store = new AdsOfferFixture("Gem");
        // Cut only after the offer is built, so its button is still active and the click itself
        // has to notice the missing network.
        store.Network.Reachability = NetworkReachability.NotReachable;

        Watch(store);

        var popup = (PopupConfirmController)store.Layer.GetScreen(PopupConfirmController.ScreenPath)!;
        Assert.True(popup.IsVisible);
        Assert.Equal("<color=green>Please check your internet!</color>", popup.textMessage.Text);
        Assert.Equal(0, AdsOfferFixture.Profile.dataUserDaily.numberAdsClaimGem);
        Assert.Equal(50, AdsOfferFixture.Resources.GetResourceGem());
    }

    [Fact]
    public void AVideoClosedEarlyGivesAndCountsNothing()
    {
        using var store = new AdsOfferFixture("Gem", standIn: true);
        Watch(store);
        var overlay = (Juicefall.Game.Services.Ads.AdvertisementOverlayPanel)store.Layer.GetScreen(
            Juicefall.Game.Services.Ads.AdvertisementOverlayPanel.ScreenPath)!;

        // Half a second of the one-second video has played, so the overlay is still open and this
        // counts as closing early.
        overlay.buttonClose.Click();
        // Runs well past the video's full length, so a reward that was merely delayed would show
        // up in the checks.
        store.Host.RunSeconds(2f);

        Assert.Equal(0, AdsOfferFixture.Profile.dataUserDaily.numberAdsClaimGem);
        Assert.Equal(0, AdsOfferFixture.Profile.numberAds);
        Assert.Equal(50, AdsOfferFixture.Resources.GetResourceGem());
        // An early close must not start the wait either, and the player may try again at once.
        Assert.True(store.Offer.buttonWatch.Interactable);
    }
}
