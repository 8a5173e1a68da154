using Juicefall.Engine.Hosting;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Services.Templates;

namespace Juicefall.Game.Tests.Services.Analytics;

/// <summary>A headless engine with the tracking hub's template registered over the given services.</summary>
sealed class TrackingFixture : IDisposable
{
    public const string WellFormedKey = "Jf7kQ2mXv9LpR4tW8zNc3B";

    public TrackingFixture(IAnalyticsSink? analytics = null, IAttributionSink? attribution = null, string key = WellFormedKey)
    {
        Analytics = analytics ?? new MemoryAnalyticsSink();
        Attribution = attribution ?? new MemoryAttributionSink();
        ServicesTemplates.Register(Host.Engine, Analytics, Attribution, new TrackingSettings { AttributionDevKey = key });
        Tracking = BaseTracking.Instance!;
    }

    public HeadlessHost Host { get; } = new();
    public IAnalyticsSink Analytics { get; }
    public IAttributionSink Attribution { get; }
    public BaseTracking Tracking { get; }

    /// <summary>Init, then let the dependency check answer and the main thread apply it.</summary>
    public void InitAndWaitReady()
    {
        Tracking.Init();
        WaitForCheckAnswer();
        Host.RunFrames(1);
        Assert.True(Tracking.IsReady);
    }

    /// <summary>
    /// Blocks until the latest dependency check has queued its answer for the main thread; the test keeps the
    /// main thread, so what the answer does happens only in the next frame. Waits on the handle because
    /// Task.Wait may run a task that has not started yet on the waiting thread itself.
    /// </summary>
    public void WaitForCheckAnswer() => ((IAsyncResult)Tracking.DependencyCheck).AsyncWaitHandle.WaitOne();

    public IReadOnlyCollection<string> LogLines => Host.Engine.Log.Recent;

    public void Dispose() => Host.Dispose();
}
