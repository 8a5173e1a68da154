using Juicefall.Game.Core;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// The tracking hub: owns the analytics and the attribution reporter, both made anew by every <see cref="Init"/>
/// (each run of the start sequence). Game code reports through <see cref="Analytics"/> and
/// <see cref="Attribution"/>, which are null until the first Init. The analytics service's dependency check
/// runs on a worker thread; its answer is applied on the main thread through the engine's main-thread queue.
/// </summary>
public sealed class BaseTracking : SingletonMonoDontDestroy<BaseTracking>, IProfileTracking
{
    readonly IAnalyticsSink analyticsSink;
    readonly IAttributionSink attributionSink;
    readonly TrackingSettings settings;

    public BaseTracking(IAnalyticsSink analyticsSink, IAttributionSink attributionSink, TrackingSettings settings)
    {
        this.analyticsSink = analyticsSink;
        this.attributionSink = attributionSink;
        this.settings = settings;
    }

    /// <summary>True once the analytics service has confirmed it can run; kept across later Inits.</summary>
    public bool IsReady { get; private set; }

    public AnalyticsReporter? Analytics { get; private set; }

    public AttributionReporter? Attribution { get; private set; }

    /// <summary>The latest dependency check, done once its answer has been queued for the main thread.</summary>
    internal Task DependencyCheck { get; private set; } = Task.CompletedTask;

    public void Init()
    {
        // A start sequence that runs again before the check has answered must not drop the events still waiting.
        Analytics = new AnalyticsReporter(this, analyticsSink, Analytics?.listEventCache);
        Attribution = new AttributionReporter(attributionSink, settings, Engine.Log);
        var sink = analyticsSink;
        var mainThread = Engine.MainThread;
        DependencyCheck = Task.Run(() =>
        {
            var status = Check(sink);
            mainThread.Post(() => ApplyCheck(status));
        });
    }

    static DependencyStatus Check(IAnalyticsSink sink)
    {
        try
        {
            return sink.CheckDependencies();
        }
        catch (Exception)
        {
            // Logging is main-thread work; the status says enough.
            return DependencyStatus.CheckFailed;
        }
    }

    void ApplyCheck(DependencyStatus status)
    {
        if (status != DependencyStatus.Available)
        {
            Engine.Log.Error($"[BaseTracking] Could not resolve all analytics dependencies: {status}");
            return;
        }
        IsReady = true;
        Analytics?.SendCache();
    }

    void IProfileTracking.UpdateResource(string category, string name, string source, long value,
        TypeActionResouces action) => Analytics?.UpdateResource(category, name, source, value, action);

    void IProfileTracking.SetProperty_CreatedTimestamp(long value) => Analytics?.SetProperty_CreatedTimestamp(value);

    void IProfileTracking.SetProperty_RewardAdsWatchCount(int value) => Analytics?.SetProperty_RewardAdsWatchCount(value);

    void IProfileTracking.SetProperty_InterstitialAdsCount(int value) => Analytics?.SetProperty_InterstitialAdsCount(value);

    void IProfileTracking.FirstOpen() => Attribution?.FirstOpen();
}
