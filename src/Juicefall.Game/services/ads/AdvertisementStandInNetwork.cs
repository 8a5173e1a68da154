using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Services.Ads;

/// <summary>
/// A local ad network for the desktop: every "advertisement" is the <see cref="AdvertisementOverlayPanel"/> on
/// the current scene's window layer, for a few real seconds. Videos are always available once set up; an
/// interstitial is ready once loaded and used up by showing it. The banner is only remembered, never drawn.
/// </summary>
public sealed class AdvertisementStandInNetwork : AdvertisementNetwork
{
    public const string DefaultPlacement = "DefaultRewardedVideo";

    readonly float videoSeconds;
    readonly float interstitialSeconds;
    Juicefall.Engine.Engine? engine;
    bool interstitialReady;

    /// <param name="videoSeconds">Real seconds a video runs before its reward.</param>
    /// <param name="interstitialSeconds">Real seconds an interstitial counts down.</param>
    public AdvertisementStandInNetwork(float videoSeconds, float interstitialSeconds)
    {
        this.videoSeconds = videoSeconds;
        this.interstitialSeconds = interstitialSeconds;
    }

    /// <summary>Size of the banner asked for, or null while there is none.</summary>
    public (int Width, int Height)? Banner { get; private set; }

    public override bool IsRewardedVideoAvailable => engine != null;

    public override bool IsInterstitialReady => interstitialReady;

    public override void Setup(Juicefall.Engine.Engine engine, string appKey) => this.engine = engine;

    public override bool HasPlacement(string name) => name is AdsPlacementNames.RewardedVideo or AdsPlacementNames.Endgame
        or AdsPlacementNames.PowerUp or AdsPlacementNames.Revive;

    public override void ShowRewardedVideo(string? placementName)
    {
        var request = new AdvertisementOverlayRequest
        {
            placementName = placementName ?? DefaultPlacement,
            seconds = videoSeconds,
            rewarded = OnRewardedVideoRewarded,
            closed = OnRewardedVideoClosed,
        };
        if (Open(request)) OnRewardedVideoOpened();
        else OnRewardedVideoShowFailed();
    }

    public override void LoadInterstitial() => interstitialReady = engine != null;

    public override void ShowInterstitial()
    {
        if (!interstitialReady) return;
        var request = new AdvertisementOverlayRequest
        {
            placementName = "Interstitial",
            seconds = interstitialSeconds,
            closed = OnInterstitialClosed,
        };
        if (Open(request)) interstitialReady = false;
    }

    public override void LoadBanner(int width, int height) => Banner = (width, height);

    public override void DestroyBanner() => Banner = null;

    // One advertisement at a time, and only where a window layer can show it.
    bool Open(AdvertisementOverlayRequest request)
    {
        var layer = engine?.SceneManager.ActiveScene.FindComponent<WindowLayer>();
        if (layer == null || layer.IsVisible(AdvertisementOverlayPanel.ScreenPath)) return false;
        return layer.OpenPanel(AdvertisementOverlayPanel.ScreenPath, request) != null;
    }
}
