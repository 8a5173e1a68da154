using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// What the game calls for advertisements: shows rewarded videos and interstitials through the ad service,
/// counts the ads watched in the profile, reports them and delivers the results, always on a later frame than
/// the service's report. One request is pending at a time; a new one replaces its callbacks.
/// </summary>
public sealed class AdsManager : SingletonMonoDontDestroy<AdsManager>
{
    const string ActionShow = "show";

    /// <summary>Handed to the ad service when this facade starts.</summary>
    public bool testMode;

    Action? finishAds;
    Action? failedAds;
    Action? skipAds;
    Action? deliverFinish;
    Action? deliverFailed;
    Action? deliverSkip;

    /// <summary>
    /// An ad was counted: a rewarded video watched to its reward or an interstitial shown. The play counters
    /// listen here to count it for the achievements.
    /// </summary>
    public event Action? AdsCounted;

    static AdvertisementManager? Service => AdvertisementManager.Instance;

    protected override void OnSingletonAwake()
    {
        deliverFinish = () => Deliver(finishAds);
        deliverFailed = () => Deliver(failedAds);
        deliverSkip = () => Deliver(skipAds);
    }

    protected override void Start()
    {
        if (Service is { } service) service.TestMode = testMode;
    }

    /// <summary>Asks the service to load an interstitial; the start sequence calls it.</summary>
    public void Init(string location) => Service?.RequestInterstitial();

    /// <summary>Asks the service to load an interstitial; the location is not used.</summary>
    public void RequestInterstitial(string location) => Service?.RequestInterstitial();

    /// <summary>Does nothing: videos load by themselves. Callers name the moment no video was ready.</summary>
    public void RequestVideo(string location) { }

    public void LoadBannerAds() => Service?.LoadBanner();

    public void DestroyBannerAds() => Service?.DestroyBanner();

    /// <summary>Whether a rewarded video is ready; callers ask before <see cref="ShowAds"/> and tell the player when not.</summary>
    public bool HaveAds() => Service?.IsReadyVideo ?? false;

    /// <summary>
    /// Shows a rewarded video. Without one ready nothing happens and no callback runs. Watched to its reward:
    /// <paramref name="finished"/> runs and the ad is counted and reported; closed before the reward:
    /// <paramref name="failed"/> runs; failing to show: nothing runs. <paramref name="skipped"/> is never called.
    /// </summary>
    public void ShowAds(AdsPlacement placement, string source, Action? finished, Action? failed, Action? skipped)
    {
        var service = Service;
        if (service == null || !service.IsReadyVideo) return;
        finishAds = () => SuccessResponse(finished, source);
        failedAds = null;
        skipAds = failed;
        service.ShowVideo(placement, OnFinishVideo, OnFailVideo, OnSkipVideo);
    }

    /// <summary>Shows an interstitial when one is loaded and counts it; true when one is being shown.</summary>
    public bool ShowInterstitialAds()
    {
        var service = Service;
        if (service == null) return false;
        service.ShowInterstitial();
        if (!service.IsLoadedInterstitial) return false;
        if (GameManager.Instance is { } game) game.dataCreatePlayer.InterstititialAdsCount += 1;
        CheckMilestone();
        AdsCounted?.Invoke();
        Report(AdsType.Intersititial, AdsSource.Battle);
        return true;
    }

    void OnFinishVideo() => AfterAFrame(deliverFinish!);

    void OnFailVideo() => AfterAFrame(deliverFailed!);

    void OnSkipVideo() => AfterAFrame(deliverSkip!);

    // One frame's length, counted in real time: on game time a result arriving in the frame that paused the
    // battle (revive and card windows pause it) would wait for good.
    void AfterAFrame(Action deliver) =>
        Engine.Scheduler.After(Engine.Time.DeltaTime, deliver, SceneObject, Juicefall.Engine.Timing.TimeKind.Real);

    void Deliver(Action? pending)
    {
        // Cleared first: the callback may start the next request.
        finishAds = null;
        failedAds = null;
        skipAds = null;
        pending?.Invoke();
    }

    void SuccessResponse(Action? finished, string source)
    {
        finished?.Invoke();
        if (GameManager.Instance is { } game) game.dataCreatePlayer.NumberAds += 1;
        AdsCounted?.Invoke();
        CheckMilestone();
        Report(AdsType.Rewarded, source);
    }

    static void CheckMilestone()
    {
        if (GameManager.Instance is not { } game) return;
        var total = game.dataCreatePlayer.numberAds + game.dataCreatePlayer.interstitialAds;
        var analytics = BaseTracking.Instance?.Analytics;
        if (total == 10) analytics?.AdsComplete10();
        else if (total == 20) analytics?.AdsComplete20();
    }

    static void Report(AdsType type, string source)
    {
        var tracking = BaseTracking.Instance;
        tracking?.Analytics?.EventAdsImpression(ActionShow, type.ToString(), source, 1);
        tracking?.Attribution?.AdsView(type.ToString(), source);
    }
}
