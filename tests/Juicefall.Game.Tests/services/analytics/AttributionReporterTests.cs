/*
 * Checks what the attribution reporter sends and when its service is allowed to start. Both tests
 * run the tracking hub's Init over an in-memory sink and then read the sink's start count and
 * events. The key test first passes a variable through TrackingSettings, since the key decides
 * whether Init starts the service and whether later events reach the sink.
 */
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Services.Analytics;

public class AttributionReporterTests
{
    [Fact]
    public void AdViewsAndTheFirstOpenAreSentWithTheirValues()
    {
        var sink = new MemoryAttributionSink();
        using var fixture = new TrackingFixture(attribution: sink);
        fixture.Tracking.Init();
        var attribution = fixture.Tracking.Attribution!;
        // The ad type is sent exactly as given, spelling included.
        attribution.AdsView("Intersititial", "Battle");
        attribution.FirstOpen();

        Assert.Equal(1, sink.StartCount);
        Assert.Collection(sink.Events,
            e =>
            {
                Assert.Equal("af_ad_complete", e.Name);
                Assert.Equal([new("af_adrev_ad_type", "Intersititial"), new KeyValuePair<string, string>("af_source", "Battle")],
                    e.Values);
            },
            e =>
            {
                Assert.Equal("af_firstopen", e.Name);
                Assert.Empty(e.Values);
            });
    }

    /// <summary>
    /// The rejected values are a missing key, an empty one, one that is a character short, and one
    /// of 22 characters with a hyphen. The accepted value has 22 letters and digits once the
    /// surrounding whitespace is trimmed.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("Jf7kQ2mXv9LpR4tW8zNc3", false)] // 21 characters
    [InlineData("Jf7kQ2mXv9LpR4tW8zNc3-", false)]
    [InlineData("  Jf7kQ2mXv9LpR4tW8zNc3B \n", true)]
    public void TheServiceStartsOnlyWithAWellFormedKeyFromTheEnvironmentAndTheKeyIsNeverLogged(string? variable, bool starts)
    {
        // The lookup function replaces the real environment, so the test neither reads nor changes
        // the process's variables.
        var settings = TrackingSettings.FromEnvironment(name => name == TrackingSettings.DevKeyVariable ? variable : null);
        var sink = new MemoryAttributionSink();
        using var fixture = new TrackingFixture(attribution: sink, key: settings.AttributionDevKey);
        fixture.Tracking.Init();
        fixture.Tracking.Attribution!.FirstOpen();

        Assert.Equal(starts ? 1 : 0, sink.StartCount);
        Assert.Equal(starts ? 1 : 0, sink.Events.Count);
        var offLine = "[BaseTracking] Attribution is off: " + TrackingSettings.DevKeyVariable;
        Assert.Equal(!starts, fixture.LogLines.Any(line => line.StartsWith(offLine, StringComparison.Ordinal)));
        // A null or blank variable holds no key text to search the log for.
        if (!string.IsNullOrWhiteSpace(variable))
            Assert.DoesNotContain(fixture.LogLines, line => line.Contains(variable.Trim(), StringComparison.Ordinal));
    }
}
