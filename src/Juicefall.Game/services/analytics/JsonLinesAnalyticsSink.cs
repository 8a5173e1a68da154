/*
 * Turns analytics events and user properties into one JSON object per line. Each logging method
 * opens the object through Begin, which stamps the time, adds its own fields and finishes through
 * End, so every Begin needs its matching End. Until collection is switched on, both kinds of call
 * are dropped before a line is begun.
 */
using System.Text.Json;
using Juicefall.Engine.Core;

namespace Juicefall.Game.Services.Analytics;

/// <summary>
/// The desktop's analytics service: appends each event and user property to "analytics.jsonl" in the data
/// folder, e.g. {"time":"…","event":"skill_pick","params":{"stage":2,"skill":"Nuke"}}. Integers and numbers
/// stay JSON numbers; a number that JSON cannot hold (NaN, infinities) is written as its text.
/// </summary>
public sealed class JsonLinesAnalyticsSink : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";

    readonly JsonLinesFile file;
    readonly ISystemClock clock;
    /// <summary>
    /// False at first; the AnalyticsReporter constructor turns it on.
    /// </summary>
    bool collecting;

    public JsonLinesAnalyticsSink(string dataFolder, Log log, ISystemClock clock)
    {
        file = new JsonLinesFile(dataFolder, FileName, log);
        this.clock = clock;
    }

    public string Path => file.Path;

    public void SetCollectionEnabled(bool enabled) => collecting = enabled;

    /// <summary>The service can run when its file can be written.</summary>
    public DependencyStatus CheckDependencies() =>
        file.CanWrite() ? DependencyStatus.Available : DependencyStatus.Unavailable;

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (!collecting) return;
        var json = Begin();
        json.WriteString("event", analyticsEvent.Name);
        json.WriteStartObject("params");
        foreach (var parameter in analyticsEvent.Parameters) Write(json, parameter);
        // Closes only "params"; End closes the outer object.
        json.WriteEndObject();
        End(json);
    }

    public void SetUserProperty(string name, string value)
    {
        if (!collecting) return;
        var json = Begin();
        json.WriteString("user_property", name);
        // The value is always a JSON string, so a count of 3 is written as "value":"3".
        json.WriteString("value", value);
        End(json);
    }

    Utf8JsonWriter Begin()
    {
        var json = file.BeginLine();
        json.WriteStartObject();
        // "O" is the round-trip format, which keeps fractions of a second and does not vary with
        // culture.
        json.WriteString("time", clock.UtcNow.ToString("O"));
        return json;
    }

    void End(Utf8JsonWriter json)
    {
        json.WriteEndObject();
        file.EndLine();
    }

    static void Write(Utf8JsonWriter json, AnalyticsParameter parameter)
    {
        switch (parameter.Kind)
        {
            case AnalyticsParameterKind.Integer:
                json.WriteNumber(parameter.Name, parameter.Integer);
                break;
            // WriteNumber throws on NaN and infinities, so only finite values pass this guard; the
            // rest fall to the next case, where NaN becomes the string "NaN".
            case AnalyticsParameterKind.Number when double.IsFinite(parameter.Number):
                json.WriteNumber(parameter.Name, parameter.Number);
                break;
            case AnalyticsParameterKind.Number:
                json.WriteString(parameter.Name, parameter.Number.ToString(System.Globalization.CultureInfo.InvariantCulture));
                break;
            // Takes Text, whose value OfText has already turned from null into the empty string.
            default:
                json.WriteString(parameter.Name, parameter.Text);
                break;
        }
    }
}
