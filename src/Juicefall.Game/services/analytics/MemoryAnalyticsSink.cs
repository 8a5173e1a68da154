namespace Juicefall.Game.Services.Analytics;

/// <summary>An analytics service that keeps what it receives in memory, for headless runs.</summary>
public sealed class MemoryAnalyticsSink : IAnalyticsSink
{
    readonly List<AnalyticsEvent> events = new();
    readonly List<KeyValuePair<string, string>> userProperties = new();

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public bool CollectionEnabled { get; private set; }

    public IReadOnlyList<AnalyticsEvent> Events => events;

    /// <summary>User properties in the order they were set.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> UserProperties => userProperties;

    public void SetCollectionEnabled(bool enabled) => CollectionEnabled = enabled;

    public DependencyStatus CheckDependencies() => Status;

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (CollectionEnabled) events.Add(analyticsEvent);
    }

    public void SetUserProperty(string name, string value)
    {
        if (CollectionEnabled) userProperties.Add(new(name, value));
    }
}
