/*
 * Drives the advertisement service from request to callback over a network whose ads appear as an
 * overlay screen, and checks the overlay, the callbacks and the profile's counters. Most tests
 * take a loaded fixture from Started, ask for an ad through AdsFixture.Ads, then advance the
 * headless host by frames or seconds, because the overlay and the callbacks depend on frames
 * running. The readiness test skips Started to see the state before loading. The banner test
 * builds its own service and network so that it can read the banner request directly.
 */
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Tests.Services.Ads;

/// <summary>The ad service over the desktop stand-in network, whose advertisements are the overlay screen.</summary>
public class AdvertisementServiceTests
{
    /// <summary>
    /// Returns a fixture with ads already loaded; the caller owns it and disposes it with using.
    /// The fixture is constructed first because the static Service and Ads are used right after it.
    /// </summary>
    static AdsFixture Started()
    {
        var ads = new AdsFixture(standIn: true);
        AdsFixture.Service.Init();
        AdsFixture.Ads.Init(AdsSource.SceneLoadData);
        AdsFixture.Service.LoadAds();
        return ads;
    }

    [Fact]
    public void NothingIsReadyBeforeTheNetworkIsSetUp()
    {
        using var ads = new AdsFixture(standIn: true);
        Assert.False(AdsFixture.Ads.HaveAds());
        Assert.False(AdsFixture.Ads.ShowInterstitialAds());

        // LoadAds alone turns HaveAds true here: neither Service.Init nor Ads.Init has been called
        // in this test.
        AdsFixture.Service.LoadAds();

        Assert.True(AdsFixture.Ads.HaveAds());
    }

    [Fact]
    public void AVideoWatchedToItsEndClosesItselfAndPaysOnceAfterItHasGone()
    {
        using var ads = Started();
        var calls = new List<string>();
        // The finished callback reads the overlay's visibility when it runs, not when it is passed
        // in. The recorded text therefore shows whether the overlay had closed before the reward
        // was paid.
        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.ClaimGem, () => calls.Add("finished, shown " + ads.Overlay!.IsVisible),
            () => calls.Add("failed"), () => calls.Add("skipped"));
        ads.Host.RunFrames(2);
        Assert.True(ads.Overlay!.IsVisible);
        Assert.Empty(calls);

        // Nothing clicks the close button, so the overlay has to close by itself. The extra half
        // second leaves room for the close and the callback after the video's full length.
        ads.Host.RunSeconds(AdsFixture.VideoSeconds + 0.5f);

        Assert.False(ads.Overlay.IsVisible);
        Assert.Equal(["finished, shown False"], calls);
        Assert.Equal(1, ads.Profile.numberAds);
    }

    [Fact]
    public void AVideoSkippedBeforeItsRewardRunsTheFailedCallbackAndCountsNothing()
    {
        using var ads = Started();
        var calls = new List<string>();
        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.ClaimGold, () => calls.Add("finished"), () => calls.Add("failed"),
            () => calls.Add("skipped"));
        ads.Host.RunFrames(2);
        Assert.Equal(AdvertisementOverlayPanel.TextSkip, ads.Overlay!.textButton.Text);

        ads.Overlay.buttonClose.Click();
        // Runs past the full video length after the click, so a reward timer left running would
        // still add "finished" to the list and fail the test.
        ads.Host.RunSeconds(AdsFixture.VideoSeconds + 0.1f);

        // Skipping before the reward is reported through the failed callback; the skipped callback
        // stays silent.
        Assert.Equal(["failed"], calls);
        Assert.Equal(0, ads.Profile.numberAds);
        Assert.Empty(ads.Analytics.Events);
    }

    [Fact]
    public void TheVideoRunsOnWhileTheBattleIsPaused()
    {
        using var ads = Started();
        var finished = 0;
        // The pause comes before the request, so the whole video has to count down while the game
        // is paused.
        UtilityGame.PauseGame();
        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_ENDGAME, AdsSource.Revive, () => finished++, null, null);

        ads.Host.RunSeconds(AdsFixture.VideoSeconds + 0.2f);

        Assert.Equal(1, finished);
    }

    [Theory]
    [InlineData(AdsPlacement.ADS_MAIN, "rewardedVideo")]
    [InlineData(AdsPlacement.ADS_ENDGAME, "ads_endgame")]
    [InlineData(AdsPlacement.ADS_POWERUP, "ads_power_up")]
    [InlineData(AdsPlacement.ADS_REVIVE, "ads_revive")]
    [InlineData(AdsPlacement.ADS_ELITE, AdvertisementStandInNetwork.DefaultPlacement)]
    public void EachPlacementIsAskedForByItsNameAndTheEliteOneByTheDefaultButThePlayerSeesNoName(AdsPlacement placement, string askedAs)
    {
        // The overlay's Placement holds the name the network was asked for. ADS_ELITE is the case
        // that falls back to DefaultPlacement.
        using var ads = Started();
        AdsFixture.Ads.ShowAds(placement, AdsSource.BattleSkillElite, null, null, null);
        ads.Host.RunFrames(1);
        Assert.Equal(askedAs, ads.Overlay!.Placement);
        var labels = new List<Label>();
        ads.Overlay.SceneObject.GetComponentsInChildren(labels);
        var shown = labels.Select(label => label.Text).Where(text => text.Length > 0);
        // Compares the complete list of non-empty labels in order, so a placement name appearing
        // in an extra label would fail the test.
        Assert.Equal([AdvertisementOverlayPanel.Title, "1", AdvertisementOverlayPanel.TextSkip, "Esc"], shown);
    }

    [Fact]
    public void ASecondVideoWhileOneIsOnScreenFailsAndTheCallerHearsNothing()
    {
        using var ads = Started();
        // The first request passes no callbacks, so anything recorded in calls can come only from
        // the second one.
        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.ClaimGem, null, null, null);
        var calls = new List<string>();
        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.ClaimGold, () => calls.Add("finished"), () => calls.Add("failed"),
            () => calls.Add("skipped"));
        ads.Host.RunFrames(3);
        Assert.Empty(calls);
    }

    [Fact]
    public void AnInterstitialShowsNextFrameAndTheNextOneLoadsWhenItCloses()
    {
        using var ads = Started();
        var network = ((AdvertisementService)AdsFixture.Service).Network;
        Assert.True(AdsFixture.Ads.ShowInterstitialAds());
        // The request returns true at once, but the overlay does not exist until a frame has run.
        Assert.Null(ads.Overlay);
        ads.Host.RunFrames(1);
        Assert.True(ads.Overlay!.IsVisible);
        Assert.Equal(AdvertisementOverlayPanel.TextClose, ads.Overlay.textButton.Text);
        // Showing the interstitial uses up the loaded one, so the network stays unready until the
        // close loads another.
        Assert.False(network.IsInterstitialReady);

        ads.Overlay.buttonClose.Click();

        // No frame runs between the click and these checks: closing, reloading and counting all
        // happen within the click.
        Assert.False(ads.Overlay.IsVisible);
        Assert.True(network.IsInterstitialReady);
        Assert.Equal(1, ads.Profile.interstitialAds);
    }

    [Fact]
    public void TheBannerIsAskedForAtTheBottomSizeAndRemoved()
    {
        var network = new AdvertisementStandInNetwork(1f, 1f);
        using var host = new Juicefall.Engine.Hosting.HeadlessHost();
        var obj = new Juicefall.Engine.Scenes.SceneObject(host.Engine, "Service");
        var service = obj.AddComponent(new AdvertisementService(network, ""));
        service.LoadAds();

        service.LoadBanner();
        // The network keeps the requested banner as a pair of numbers, and the pair becomes null
        // once the banner is destroyed.
        Assert.Equal((728, 50), network.Banner);
        service.DestroyBanner();
        Assert.Null(network.Banner);
    }
}
