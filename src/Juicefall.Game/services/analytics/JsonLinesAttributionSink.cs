using Juicefall.Engine.Core;

namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// The desktop's attribution service: appends each event to "attribution.jsonl" in the data folder, e.g.
/// {"time":"…","event":"af_ad_complete","values":{"af_adrev_ad_type":"Rewarded","af_source":"revive"}}.
/// The developer key only switches it on; it is never written.
/// </summary>
public sealed class JsonLinesAttributionSink : IAttributionSink
{
    public const string FileName = "attribution.jsonl";

    readonly JsonLinesFile file;
    readonly ISystemClock clock;
    bool started;

    public JsonLinesAttributionSink(string dataFolder, Log log, ISystemClock clock)
    {
        file = new JsonLinesFile(dataFolder, FileName, log);
        this.clock = clock;
    }

    public string Path => file.Path;

    public void Start(string developerKey) => started = true;

    public void LogEvent(AttributionEvent attributionEvent)
    {
        if (!started) return;
        var json = file.BeginLine();
        json.WriteStartObject();
        json.WriteString("time", clock.UtcNow.ToString("O"));
        json.WriteString("event", attributionEvent.Name);
        json.WriteStartObject("values");
        foreach (var (name, value) in attributionEvent.Values) json.WriteString(name, value);
        json.WriteEndObject();
        json.WriteEndObject();
        file.EndLine();
    }
}
