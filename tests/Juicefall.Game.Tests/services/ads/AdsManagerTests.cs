/*
 * Follows an advertisement through AdsManager, from the request to its callbacks, the counters in
 * the profile and the events sent to analytics and attribution. The tests switch the plain
 * service's ready flags by hand, ask for a video or an interstitial, and run a few frames, because
 * a video's result arrives on a later frame. An interstitial is counted within the call itself.
 * The last test needs no fixture of this kind and looks only at how the configured test mode
 * reaches the service.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Services.Ads;

/// <summary>The facade over the plain service, which has no ad network.</summary>
public class AdsManagerTests
{
    /// <summary>
    /// With nothing ready, none of the three callbacks may run, not even the failed one, so a
    /// caller cannot count on hearing back.
    /// </summary>
    [Fact]
    public void WithoutANetworkNothingIsShownCountedOrReported()
    {
        using var ads = new AdsFixture(standIn: false);
        var calls = new List<string>();
        Assert.False(AdsFixture.Ads.HaveAds());

        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.ClaimGem, () => calls.Add("finished"), () => calls.Add("failed"),
            () => calls.Add("skipped"));
        var shown = AdsFixture.Ads.ShowInterstitialAds();
        // Gives a late callback or event the frames it would need to appear before the checks for
        // emptiness.
        ads.Host.RunFrames(3);

        Assert.False(shown);
        Assert.Empty(calls);
        Assert.Equal((0, 0), (ads.Profile.numberAds, ads.Profile.interstitialAds));
        Assert.Empty(ads.Analytics.Events);
        Assert.Empty(ads.Attribution.Events);
    }

    [Fact]
    public void AReadyPlainVideoFinishesOnALaterFrameAndIsCountedAndReported()
    {
        using var ads = new AdsFixture(standIn: false);
        AdsFixture.Service.IsReadyVideo = true;
        var counted = 0;
        AdsFixture.Ads.AdsCounted += () => counted++;
        var calls = new List<string>();

        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_ENDGAME, AdsSource.Revive, () => calls.Add("finished"), () => calls.Add("failed"),
            () => calls.Add("skipped"));
        // The callback must not run inside ShowAds; callers may finish their own work first.
        Assert.Empty(calls);
        ads.Host.RunFrames(3);

        Assert.Equal(["finished"], calls);
        Assert.Equal(1, ads.Profile.numberAds);
        Assert.Equal(1, counted);
        var impression = Assert.Single(ads.Analytics.Events);
        Assert.Equal(ZestrunEventName.ADS_IMPRESSION, impression.Name);
        // The order of the parameters matters here: the ad format comes first, then the source in
        // its lower-case form.
        Assert.Equal(["Rewarded", "revive"], impression.Parameters.Select(p => p.Text));
        var view = Assert.Single(ads.Attribution.Events);
        Assert.Equal(["Rewarded", "revive"], view.Values.Select(v => v.Value));
    }

    [Fact]
    public void TheResultReachesAPausedBattle()
    {
        using var ads = new AdsFixture(standIn: false);
        AdsFixture.Service.IsReadyVideo = true;
        var finished = 0;
        // Nothing resumes the game before the check, so delivery of the result must not depend on
        // game time that the pause stops. A revive offer needs this.
        UtilityGame.PauseGame();

        AdsFixture.Ads.ShowAds(AdsPlacement.ADS_ENDGAME, AdsSource.Revive, () => finished++, null, null);
        ads.Host.RunFrames(3);

        Assert.Equal(1, finished);
    }

    /// <summary>
    /// Milestones go by the sum of both counters after the new ad, whichever kind it was. With 8
    /// videos and 1 interstitial the next ad makes 10, and with 12 and 7 it makes 20. Starting from
    /// 10 gives 11, so the milestone is not sent again.
    /// </summary>
    [Theory]
    [InlineData(9, 0, false, ZestrunEventName.ADS_COMPLETE_10)]
    [InlineData(8, 1, true, ZestrunEventName.ADS_COMPLETE_10)]
    [InlineData(10, 0, false, null)]
    [InlineData(12, 7, false, ZestrunEventName.ADS_COMPLETE_20)]
    [InlineData(19, 0, true, ZestrunEventName.ADS_COMPLETE_20)]
    [InlineData(20, 0, false, null)]
    public void TheTenthAndTwentiethCountedAdReportTheirMilestone(int rewarded, int interstitials, bool interstitial,
        string? milestone)
    {
        using var ads = new AdsFixture(standIn: false);
        ads.Profile.numberAds = rewarded;
        ads.Profile.interstitialAds = interstitials;
        AdsFixture.Service.IsReadyVideo = true;
        AdsFixture.Service.IsLoadedInterstitial = true;

        // Both kinds are ready, but each row shows just one, so the sum may grow by exactly 1. The
        // null callbacks must be accepted.
        if (interstitial) Assert.True(AdsFixture.Ads.ShowInterstitialAds());
        else AdsFixture.Ads.ShowAds(AdsPlacement.ADS_MAIN, AdsSource.ClaimGold, null, null, null);
        ads.Host.RunFrames(3);

        var names = ads.EventNames();
        // The impression is the last event sent, so a milestone has to go out before it.
        Assert.Equal(ZestrunEventName.ADS_IMPRESSION, names[^1]);
        var milestones = names.Where(n => n is ZestrunEventName.ADS_COMPLETE_10 or ZestrunEventName.ADS_COMPLETE_20);
        Assert.Equal(milestone == null ? [] : [milestone], milestones);
        Assert.Equal(rewarded + interstitials + 1, ads.Profile.numberAds + ads.Profile.interstitialAds);
    }

    [Fact]
    public void AShownInterstitialIsCountedAndReportedFromTheBattle()
    {
        using var ads = new AdsFixture(standIn: false);
        AdsFixture.Service.IsLoadedInterstitial = true;
        var counted = 0;
        AdsFixture.Ads.AdsCounted += () => counted++;

        Assert.True(AdsFixture.Ads.ShowInterstitialAds());

        // No frame has run since the call, so the interstitial is counted and reported at once,
        // unlike the video.
        Assert.Equal((0, 1), (ads.Profile.numberAds, ads.Profile.interstitialAds));
        Assert.Equal(1, counted);
        Assert.Equal(["Intersititial", "Battle"], ads.Analytics.Events.Single().Parameters.Select(p => p.Text));
        Assert.Equal(["Intersititial", "Battle"], ads.Attribution.Events.Single().Values.Select(v => v.Value));
    }

    [Fact]
    public void TheConfiguredTestModeIsHandedToTheService()
    {
        // A bare host is used because AdsFixture configures no test mode and already runs a frame
        // in its constructor, which would hide the moment checked here.
        using var host = new Juicefall.Engine.Hosting.HeadlessHost();
        Game.Services.Templates.AdsTemplates.Register(host.Engine, new AdsSettings { TestMode = true });
        // Reading the instance brings the manager into being. The mode is still off at this point
        // and is handed over only when the first frame runs.
        _ = AdsManager.Instance;
        Assert.False(AdvertisementManager.Instance!.TestMode);

        host.RunFrames(1);

        Assert.True(AdvertisementManager.Instance!.TestMode);
    }
}
