/*
 * Passes the game's ad requests to an AdvertisementNetwork and turns its events back into
 * callbacks. LoadAds must run first: until then no ad is ready, a video request fails at once and
 * the other requests do nothing. ShowVideo stores three callbacks, and the network's reward, close
 * or failure event later picks the one to run. Interstitials have no callbacks; closing one loads
 * the next.
 */
using System.Collections;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// The ad service over an <see cref="AdvertisementNetwork"/>: it sets the network up once, shows videos by
/// placement name (falling back to the network's default placement), and turns the network's result events
/// into the pending finished, failed and skipped reports, each at most once.
/// </summary>
public sealed class AdvertisementService : AdvertisementManager
{
    public const int BannerWidth = 728;
    public const int BannerHeight = 50;

    readonly AdvertisementNetwork network;
    readonly string appKey;

    Action? finishVideo;
    Action? skipVideo;
    Action? failVideo;
    bool isInit;
    /// <summary>
    /// Tells the two kinds of close apart: opened, rewarded, closed runs only the finished report,
    /// while opened, closed runs the skipped one.
    /// </summary>
    bool _isAdsRewarded;

    public AdvertisementService(AdvertisementNetwork network, string appKey)
    {
        this.network = network;
        this.appKey = appKey;
    }

    /// <summary>The network this service talks to.</summary>
    public AdvertisementNetwork Network => network;

    public override bool IsReadyVideo => isInit && network.IsRewardedVideoAvailable;

    /// <summary>Asking also starts loading one when none is ready.</summary>
    public override bool IsLoadedInterstitial
    {
        get
        {
            if (!isInit) return false;
            if (!network.IsInterstitialReady) network.LoadInterstitial();
            // Read again after the load: a network that loads at once answers true here, a slower
            // one false until a later ask.
            return network.IsInterstitialReady;
        }
    }

    public override void LoadAds()
    {
        if (isInit) return;
        network.Setup(Engine, appKey);
        network.RewardedVideoOpened += OnVideoOpened;
        network.RewardedVideoRewarded += OnVideoRewarded;
        network.RewardedVideoClosed += OnVideoClosed;
        network.RewardedVideoShowFailed += OnVideoShowFailed;
        network.InterstitialClosed += RequestInterstitial;
        isInit = true;
    }

    public override void RequestInterstitial()
    {
        if (isInit) network.LoadInterstitial();
    }

    public override void ShowInterstitial()
    {
        if (IsLoadedInterstitial) Engine.Scheduler.StartRoutine(ShowInterstitialNextFrame(), SceneObject);
    }

    IEnumerator ShowInterstitialNextFrame()
    {
        // The wait lets a caller that reads IsLoadedInterstitial right after ShowInterstitial, as
        // AdsManager does, still find this one loaded.
        yield return null;
        // Two requests in one frame start two routines; the second finds the interstitial used up
        // and shows nothing.
        if (network.IsInterstitialReady) network.ShowInterstitial();
    }

    public override void ShowVideo(AdsPlacement placement, Action finished, Action failed, Action skipped)
    {
        // Stored before the network is called, because it may report a failure from inside
        // ShowRewardedVideo.
        finishVideo = finished;
        failVideo = failed;
        skipVideo = skipped;
        if (!isInit)
        {
            OnVideoShowFailed();
            return;
        }
        var name = AdsPlacementNames.Of(placement);
        // ADS_ELITE has no name, so it takes the default placement, as does a name the network
        // doesn't know.
        network.ShowRewardedVideo(name != null && network.HasPlacement(name) ? name : null);
    }

    public override void LoadBanner()
    {
        if (isInit) network.LoadBanner(BannerWidth, BannerHeight);
    }

    public override void DestroyBanner()
    {
        if (isInit) network.DestroyBanner();
    }

    void OnVideoOpened() => _isAdsRewarded = false;

    void OnVideoRewarded()
    {
        _isAdsRewarded = true;
        RunOnce(ref finishVideo);
    }

    void OnVideoClosed()
    {
        if (!_isAdsRewarded) RunOnce(ref skipVideo);
    }

    void OnVideoShowFailed() => RunOnce(ref failVideo);

    static void RunOnce(ref Action? pending)
    {
        var run = pending;
        // Cleared before the call, so a repeated event finds nothing and a callback that starts
        // another video keeps its new callbacks.
        pending = null;
        run?.Invoke();
    }

    protected override void OnDestroy()
    {
        if (isInit)
        {
            network.RewardedVideoOpened -= OnVideoOpened;
            network.RewardedVideoRewarded -= OnVideoRewarded;
            network.RewardedVideoClosed -= OnVideoClosed;
            network.RewardedVideoShowFailed -= OnVideoShowFailed;
            network.InterstitialClosed -= RequestInterstitial;
        }
        base.OnDestroy();
    }
}
