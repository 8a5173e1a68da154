using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Services.Analytics;

/// <summary>
/// An analytics service whose dependency check waits until the test opens the gate, and which notes the
/// thread of every call, so tests can see what happens before the answer and on which thread.
/// </summary>
sealed class GatedAnalyticsSink : IAnalyticsSink, IDisposable
{
    readonly ManualResetEventSlim gate = new();
    readonly ManualResetEventSlim checking = new();

    /// <summary>The check's answer; null makes the check throw.</summary>
    public DependencyStatus? Answer { get; init; } = DependencyStatus.Available;

    public List<string> Received { get; } = new();
    public HashSet<int> DeliveryThreads { get; } = new();
    public int CheckThread { get; private set; }

    public void Open() => gate.Set();

    /// <summary>Blocks until the check has begun and is held at the gate.</summary>
    public void WaitUntilChecking() => checking.Wait();

    public void SetCollectionEnabled(bool enabled) => DeliveryThreads.Add(Environment.CurrentManagedThreadId);

    public DependencyStatus CheckDependencies()
    {
        CheckThread = Environment.CurrentManagedThreadId;
        checking.Set();
        gate.Wait();
        return Answer ?? throw new InvalidOperationException("dependency check broke");
    }

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        DeliveryThreads.Add(Environment.CurrentManagedThreadId);
        Received.Add(analyticsEvent.Name);
    }

    public void SetUserProperty(string name, string value)
    {
        DeliveryThreads.Add(Environment.CurrentManagedThreadId);
        Received.Add(name + "=" + value);
    }

    public void Dispose()
    {
        gate.Dispose();
        checking.Dispose();
    }
}
