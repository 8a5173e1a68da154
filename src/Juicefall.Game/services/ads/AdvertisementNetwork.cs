namespace Juicefall.Game.Services.Ads;

/// <summary>
/// An ad network as <see cref="AdvertisementService"/> needs it: availability of a rewarded video, showing one
/// by placement name with its result events, interstitials with a closed event, and a bottom banner. Events
/// are raised on the main thread.
/// </summary>
public abstract class AdvertisementNetwork
{
    public event Action? RewardedVideoOpened;
    public event Action? RewardedVideoRewarded;
    public event Action? RewardedVideoClosed;
    public event Action? RewardedVideoShowFailed;
    public event Action? InterstitialClosed;

    public abstract bool IsRewardedVideoAvailable { get; }

    public abstract bool IsInterstitialReady { get; }

    /// <summary>Sets the rewarded-video, interstitial and banner units up with the application key.</summary>
    public abstract void Setup(Juicefall.Engine.Engine engine, string appKey);

    /// <summary>Whether the network knows a placement of that name.</summary>
    public abstract bool HasPlacement(string name);

    /// <summary>Shows a rewarded video for the named placement; null: the network's default placement.</summary>
    public abstract void ShowRewardedVideo(string? placementName);

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    public abstract void LoadBanner(int width, int height);

    public abstract void DestroyBanner();

    protected void OnRewardedVideoOpened() => RewardedVideoOpened?.Invoke();

    protected void OnRewardedVideoRewarded() => RewardedVideoRewarded?.Invoke();

    protected void OnRewardedVideoClosed() => RewardedVideoClosed?.Invoke();

    protected void OnRewardedVideoShowFailed() => RewardedVideoShowFailed?.Invoke();

    protected void OnInterstitialClosed() => InterstitialClosed?.Invoke();
}
