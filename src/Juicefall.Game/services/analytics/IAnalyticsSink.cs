namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// The analytics service. Every member but <see cref="CheckDependencies"/> is called on the main thread;
/// the check is called on a worker thread and may block.
/// </summary>
public interface IAnalyticsSink
{
    /// <summary>While off, the service drops what it is given.</summary>
    void SetCollectionEnabled(bool enabled);

    DependencyStatus CheckDependencies();

    void LogEvent(AnalyticsEvent analyticsEvent);

    void SetUserProperty(string name, string value);
}
