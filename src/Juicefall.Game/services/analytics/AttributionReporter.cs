using Juicefall.Engine.Core;

namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// Builds the attribution events. Making one sets the service up with the configured developer key and starts
/// it; without a well-formed key the service stays off and the events go nowhere. Main thread only.
/// </summary>
public sealed class AttributionReporter
{
    readonly IAttributionSink sink;
    readonly bool started;

    public AttributionReporter(IAttributionSink sink, TrackingSettings settings, Log log)
    {
        this.sink = sink;
        if (!settings.HasWellFormedDevKey)
        {
            // Says where the key comes from, never what it is.
            log.Error($"[BaseTracking] Attribution is off: {TrackingSettings.DevKeyVariable} holds no "
                      + $"{TrackingSettings.DevKeyLength}-character developer key of letters and digits.");
            return;
        }
        sink.Start(settings.AttributionDevKey);
        started = true;
    }

    public void AdsView(string adType, string source) =>
        Log(AttributionNames.AD_COMPLETE,
        [
            new(AttributionNames.AD_TYPE, adType ?? string.Empty),
            new(AttributionNames.SOURCE, source ?? string.Empty),
        ]);

    public void FirstOpen() => Log(AttributionNames.FIRST_OPEN, []);

    void Log(string name, KeyValuePair<string, string>[] values)
    {
        if (started) sink.LogEvent(new AttributionEvent(name, values));
    }
}
