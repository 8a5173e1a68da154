namespace Juicefall.Game.Services.Analytics;

/// <summary>The attribution service; called on the main thread only. Events before <see cref="Start"/> are dropped.</summary>
public interface IAttributionSink
{
    /// <summary>Sets the service up with the game's developer key and starts it; may be called again on a later run.</summary>
    void Start(string developerKey);

    void LogEvent(AttributionEvent attributionEvent);
}
