/*
 * Checks the sinks that append analytics and attribution records to files, one JSON object per
 * line. Each test points its sinks at a folder under its own temporary root, calls them directly
 * or through the tracking hub, then reads the files back. A sink drops events until it is switched
 * on, by SetCollectionEnabled for analytics and by Start for attribution. The tests also cover
 * recovery from a half-written last line, a folder that cannot be created, and keeping the
 * attribution key out of the output.
 */
using System.Text.Json;
using Juicefall.Engine.Core;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Services.Analytics;

public sealed class JsonLinesSinkTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case gets its own
    /// folder, which Dispose deletes with everything in it.
    /// </summary>
    readonly string root = Directory.CreateTempSubdirectory("juicefall-tracking-").FullName;
    readonly Log log = new(NullLogSink.Instance);
    /// <summary>
    /// A fixed UTC time lets the test compare the written timestamp exactly.
    /// </summary>
    readonly ManualClock clock = new(new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc));

    // The data folder does not exist yet: the sinks make it.
    string DataFolder => Path.Combine(root, "data");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void AnalyticsLinesKeepTheParameterKindsAndAreOnDiskAfterEachCall()
    {
        var sink = new JsonLinesAnalyticsSink(DataFolder, log, clock);
        // Logged before collection is enabled, so it is dropped. That is why the file ends up with
        // two lines, not three.
        sink.LogEvent(new AnalyticsEvent("before_collection", []));
        sink.SetCollectionEnabled(true);
        sink.LogEvent(new AnalyticsEvent("stage_end",
        [
            AnalyticsParameter.OfInteger("stage", 3),
            AnalyticsParameter.OfNumber("attack", 10.5),
            AnalyticsParameter.OfNumber("hp", double.NaN),
            AnalyticsParameter.OfText("name", "Peel \"Armor\""),
        ]));
        sink.SetUserProperty("number_ads", "7");

        var lines = File.ReadAllLines(sink.Path); // nothing closed or disposed: each line was flushed
        Assert.Equal(2, lines.Length);
        using (var first = JsonDocument.Parse(lines[0]))
        {
            var line = first.RootElement;
            Assert.Equal("2026-03-04T05:06:07.0000000Z", line.GetProperty("time").GetString());
            Assert.Equal("stage_end", line.GetProperty("event").GetString());
            var parameters = line.GetProperty("params");
            // Parameters keep the order in which they were given.
            Assert.Equal(["stage", "attack", "hp", "name"], parameters.EnumerateObject().Select(p => p.Name));
            Assert.Equal(3, parameters.GetProperty("stage").GetInt64());
            Assert.Equal(10.5, parameters.GetProperty("attack").GetDouble());
            // JSON has no number for NaN, so it is written as the text "NaN", while 10.5 stays a
            // number.
            Assert.Equal("NaN", parameters.GetProperty("hp").GetString());
            Assert.Equal("Peel \"Armor\"", parameters.GetProperty("name").GetString());
        }
        using var second = JsonDocument.Parse(lines[1]);
        Assert.Equal("number_ads", second.RootElement.GetProperty("user_property").GetString());
        Assert.Equal("7", second.RootElement.GetProperty("value").GetString());
    }

    /// <summary>
    /// Each row gives the file's content before the call and the part that must survive, which ends
    /// at the last newline. In the first row the text after that newline is cut off; in the second
    /// there is no newline, so nothing is kept; in the third the file already ends cleanly and
    /// stays whole.
    /// </summary>
    [Theory]
    [InlineData("{\"event\":\"a\"}\n{\"event\":\"torn", "{\"event\":\"a\"}\n")] // a crash cut the last line short
    [InlineData("{\"event\":\"tor", "")]
    [InlineData("{\"event\":\"a\"}\n", "{\"event\":\"a\"}\n")]
    public void ALineTornByACrashIsCutOffBeforeTheNextSoNoLineIsGluedToAnother(string before, string kept)
    {
        var sink = new JsonLinesAnalyticsSink(DataFolder, log, clock);
        // The sink already exists when the damaged file is written, so the repair cannot depend on
        // what its constructor found. The test makes the folder itself because the sink has not
        // created it yet.
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(sink.Path, before);
        sink.SetCollectionEnabled(true);

        sink.LogEvent(new AnalyticsEvent("next", []));

        var text = File.ReadAllText(sink.Path);
        Assert.StartsWith(kept, text);
        // Whatever follows the kept part must be the new record alone. JsonDocument.Parse accepts
        // a single value, so leftover torn text before it would make the parse fail.
        var added = text[kept.Length..];
        Assert.EndsWith("\n", added);
        Assert.Equal("next", JsonDocument.Parse(added).RootElement.GetProperty("event").GetString());
    }

    [Fact]
    public void AttributionLinesCarryTheirValuesButNeverTheKey()
    {
        var sink = new JsonLinesAttributionSink(DataFolder, log, clock);
        sink.LogEvent(new AttributionEvent("af_firstopen", [])); // not started: dropped
        sink.Start(TrackingFixture.WellFormedKey);
        sink.LogEvent(new AttributionEvent("af_ad_complete", [new("af_adrev_ad_type", "Rewarded"), new("af_source", "revive")]));

        var text = File.ReadAllText(sink.Path);
        Assert.DoesNotContain(TrackingFixture.WellFormedKey, text, StringComparison.Ordinal);
        // Assert.Single also confirms that the event sent before Start left no line.
        using var line = JsonDocument.Parse(Assert.Single(text.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
        Assert.Equal("af_ad_complete", line.RootElement.GetProperty("event").GetString());
        Assert.Equal("revive", line.RootElement.GetProperty("values").GetProperty("af_source").GetString());
    }

    [Fact]
    public void AnUnwritableDataFolderFailsTheCheckAndIsLoggedOnceWithoutStoppingPlay()
    {
        var blocked = Path.Combine(root, "not-a-folder");
        // An ordinary file at this path prevents a directory of the same name from being created,
        // which makes both sinks fail to write.
        File.WriteAllText(blocked, "a file stands where the data folder should be");
        var analytics = new JsonLinesAnalyticsSink(blocked, log, clock);
        var attribution = new JsonLinesAttributionSink(blocked, log, clock);
        analytics.SetCollectionEnabled(true);
        attribution.Start(TrackingFixture.WellFormedKey);

        Assert.Equal(DependencyStatus.Unavailable, analytics.CheckDependencies());
        // Repeats the failing writes so that the counts below can show one log line per sink
        // rather than one per call. No call may throw.
        for (var i = 0; i < 3; i++)
        {
            analytics.LogEvent(new AnalyticsEvent("tab_to_play", []));
            analytics.SetUserProperty("number_ads", "1");
            attribution.LogEvent(new AttributionEvent("af_firstopen", []));
        }
        Assert.Equal(1, log.Recent.Count(line => line.Contains(JsonLinesAnalyticsSink.FileName, StringComparison.Ordinal)));
        Assert.Equal(1, log.Recent.Count(line => line.Contains(JsonLinesAttributionSink.FileName, StringComparison.Ordinal)));
        // A usable folder still passes the check, so the failure above comes from the blocked path
        // and not from the check itself.
        Assert.Equal(DependencyStatus.Available, new JsonLinesAnalyticsSink(DataFolder, log, clock).CheckDependencies());
    }

    [Fact]
    public void TheHubOverTheFileSinksWritesTheCachedEventsOnceTheFolderIsConfirmed()
    {
        using var fixture = new TrackingFixture(
            new JsonLinesAnalyticsSink(DataFolder, log, clock), new JsonLinesAttributionSink(DataFolder, log, clock));
        var tracking = fixture.Tracking;
        tracking.Init();
        // Logged before the hub is ready, so this event reaches the file only when the frame below
        // applies the check's answer.
        tracking.Analytics!.ButtonClick("Home", "Setting");
        tracking.Attribution!.FirstOpen();
        fixture.WaitForCheckAnswer();
        fixture.Host.RunFrames(1);

        var analyticsLine = Assert.Single(File.ReadAllLines(Path.Combine(DataFolder, JsonLinesAnalyticsSink.FileName)));
        // Compares raw text rather than parsed JSON, which also fixes the layout of the line: the
        // event name first, then the parameters in order, without spaces.
        Assert.Contains("\"event\":\"button_click\",\"params\":{\"category\":\"Home\",\"name\":\"Setting\"}", analyticsLine,
            StringComparison.Ordinal);
        var attributionText = File.ReadAllText(Path.Combine(DataFolder, JsonLinesAttributionSink.FileName));
        Assert.Contains("af_firstopen", attributionText, StringComparison.Ordinal);
        Assert.DoesNotContain(TrackingFixture.WellFormedKey, attributionText, StringComparison.Ordinal);
    }
}
