namespace Juicefall.Game.Services.Analytics;

/// <summary>An attribution service that keeps its events in memory, for headless runs. It does not keep the key.</summary>
public sealed class MemoryAttributionSink : IAttributionSink
{
    readonly List<AttributionEvent> events = new();

    /// <summary>How many times the service was set up and started.</summary>
    public int StartCount { get; private set; }

    public IReadOnlyList<AttributionEvent> Events => events;

    public void Start(string developerKey) => StartCount++;

    public void LogEvent(AttributionEvent attributionEvent)
    {
        if (StartCount > 0) events.Add(attributionEvent);
    }
}
