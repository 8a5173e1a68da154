using Juicefall.Engine.Hosting;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Scenes;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Templates;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Services.Templates;
using Juicefall.Game.Tests.Services.Analytics;

namespace Juicefall.Game.Tests.Services.Ads;

/// <summary>
/// A headless engine with the game manager, a ready tracking hub over memory sinks, the ads templates for the
/// given settings and a window layer in the scene, where the stand-in shows its advertisements.
/// </summary>
sealed class AdsFixture : IDisposable
{
    public const float VideoSeconds = 1f;

    public AdsFixture(bool standIn)
    {
        ProfileTemplates.Register(Engine);
        ServicesTemplates.Register(Engine, Analytics, Attribution,
            new TrackingSettings { AttributionDevKey = TrackingFixture.WellFormedKey });
        AdsTemplates.Register(Engine, new AdsSettings { UseStandIn = standIn, VideoSeconds = VideoSeconds, InterstitialSeconds = 0.5f });
        Layer = ScreenRoot.Create(Engine, "Canvas");
        var tracking = BaseTracking.Instance!;
        tracking.Init();
        ((IAsyncResult)tracking.DependencyCheck).AsyncWaitHandle.WaitOne();
        Host.RunFrames(1);
        Assert.True(tracking.IsReady);
        Profile = GameManager.Instance!.dataCreatePlayer;
    }

    public HeadlessHost Host { get; } = new();
    public Juicefall.Engine.Engine Engine => Host.Engine;
    public MemoryAnalyticsSink Analytics { get; } = new();
    public MemoryAttributionSink Attribution { get; } = new();
    public WindowLayer Layer { get; }
    public DataCreatePlayer Profile { get; }
    public static AdsManager Ads => AdsManager.Instance!;
    public static AdvertisementManager Service => AdvertisementManager.Instance!;

    public AdvertisementOverlayPanel? Overlay => Layer.GetScreen(AdvertisementOverlayPanel.ScreenPath) as AdvertisementOverlayPanel;

    /// <summary>The names of the analytics events sent, in order.</summary>
    public List<string> EventNames() => Analytics.Events.Select(e => e.Name).ToList();

    public void Dispose() => Host.Dispose();
}
