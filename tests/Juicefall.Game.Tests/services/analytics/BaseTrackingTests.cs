/*
 * Checks how the tracking hub holds events back until its dependency check has answered, and what
 * a repeated Init keeps. Init starts the check on another thread; its answer is queued and takes
 * effect on the main thread in the next frame, which sets IsReady and sends the cached events.
 * Tests that need control over the timing use GatedAnalyticsSink: they log events, open the gate,
 * wait for the answer and then run a frame. The others use the in-memory sinks.
 */
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Services.Analytics;

public class BaseTrackingTests
{
    [Fact]
    public void EventsLoggedBeforeReadyAreSentInOrderOnTheMainThreadOnceTheCheckAnswers()
    {
        using var sink = new GatedAnalyticsSink();
        using var fixture = new TrackingFixture(sink);
        var tracking = fixture.Tracking;
        var main = Environment.CurrentManagedThreadId;

        tracking.Init();
        sink.WaitUntilChecking(); // held on its own thread while the main thread goes on
        var analytics = tracking.Analytics!;
        analytics.ButtonClick("Home", "Setting");
        analytics.TabToPlay();
        analytics.SkillPick(1, "Nuke");
        // Running frames alone must not release the cache while the check is still held at the
        // gate.
        fixture.Host.RunFrames(3);
        Assert.Empty(sink.Received);
        Assert.Equal(3, analytics.listEventCache.Count);

        sink.Open();
        fixture.WaitForCheckAnswer();
        // The answer is in, but only the main thread applies it.
        Assert.False(tracking.IsReady);
        Assert.Empty(sink.Received);

        // This single frame applies the answer, marks the hub ready and sends the three events in
        // the order they were logged.
        fixture.Host.RunFrames(1);
        Assert.True(tracking.IsReady);
        Assert.Equal(["button_click", "tab_to_play", "skill_pick"], sink.Received);
        Assert.Empty(analytics.listEventCache);

        analytics.AdsComplete10();
        // No frame has run since the call: once the hub is ready, an event goes straight to the
        // sink instead of the cache.
        Assert.Equal("ads_complete_10", sink.Received[^1]);
        Assert.NotEqual(main, sink.CheckThread);
        // The sink notes the thread of each delivery and of SetCollectionEnabled, so a set holding
        // only the main thread's id shows that none of those calls came from the check's thread.
        Assert.Equal([main], sink.DeliveryThreads);
    }

    [Fact]
    public void AnInitBeforeTheCheckAnswersKeepsTheEventsWaiting()
    {
        using var sink = new GatedAnalyticsSink();
        using var fixture = new TrackingFixture(sink);
        var tracking = fixture.Tracking;
        tracking.Init();
        tracking.Analytics!.ButtonClick("Home", "Setting");

        tracking.Init(); // the home opens again while the first check is still out
        // Init makes new reporters, so this event goes to a different reporter than the first one.
        // Both must still arrive, in order.
        tracking.Analytics!.TabToPlay();
        sink.Open();
        fixture.WaitForCheckAnswer();
        fixture.Host.RunFrames(1);

        Assert.True(tracking.IsReady);
        Assert.Equal(["button_click", "tab_to_play"], sink.Received);
    }

    /// <summary>
    /// A null answer makes the gated sink throw, and the hub reports that exception as CheckFailed
    /// instead of letting it escape.
    /// </summary>
    [Theory]
    [InlineData(DependencyStatus.Unavailable, "Unavailable")]
    [InlineData(null, "CheckFailed")] // the check throws
    public void AnyOtherAnswerLogsItsStatusAndKeepsCaching(DependencyStatus? answer, string status)
    {
        using var sink = new GatedAnalyticsSink { Answer = answer };
        using var fixture = new TrackingFixture(sink);
        var tracking = fixture.Tracking;
        tracking.Init();
        tracking.Analytics!.StageEnd(1, false, true, default);
        tracking.Analytics.SetProperty_RewardAdsWatchCount(4);
        sink.Open();
        fixture.WaitForCheckAnswer();
        fixture.Host.RunFrames(2);

        Assert.False(tracking.IsReady);
        Assert.Empty(sink.Received);
        // Only the StageEnd event waits here; the user property set after it is not put in the
        // event cache.
        Assert.Single(tracking.Analytics.listEventCache);
        Assert.Contains("[BaseTracking] Could not resolve all analytics dependencies: " + status, fixture.LogLines);
    }

    [Fact]
    public void EveryInitMakesFreshReportersAndRestartsAttributionWhileReadinessCarriesOver()
    {
        var analyticsSink = new MemoryAnalyticsSink();
        var attributionSink = new MemoryAttributionSink();
        using var fixture = new TrackingFixture(analyticsSink, attributionSink);
        var tracking = fixture.Tracking;
        fixture.InitAndWaitReady();
        var first = tracking.Analytics;

        // Set before the second Init so that its check answers Unavailable, while the first check
        // has already made the hub ready.
        analyticsSink.Status = DependencyStatus.Unavailable;
        tracking.Init(); // the start sequence runs again on the return from a battle
        Assert.NotSame(first, tracking.Analytics);
        Assert.Equal(2, attributionSink.StartCount);
        Assert.True(tracking.IsReady);

        tracking.Analytics!.TabToPlay();
        // The new reporter sends at once, before the second check's answer has been applied.
        Assert.Equal("tab_to_play", Assert.Single(analyticsSink.Events).Name);
        fixture.WaitForCheckAnswer();
        fixture.Host.RunFrames(1);
        Assert.True(tracking.IsReady); // a later failed check does not take readiness back
    }

    [Fact]
    public void UserPropertiesAreSentOnTheFrameAfterTheyAreSetAndOnlyOnceReady()
    {
        var sink = new MemoryAnalyticsSink();
        using var fixture = new TrackingFixture(sink);
        var tracking = fixture.Tracking;
        tracking.Init();
        tracking.Analytics!.SetProperty_CreatedTimestamp(1_767_225_600);
        fixture.WaitForCheckAnswer();
        fixture.Host.RunFrames(2);
        Assert.True(tracking.IsReady);
        Assert.Empty(sink.UserProperties); // written before ready: not sent

        // One higher than the value written before the hub was ready, so the final comparison
        // would reveal the old value being sent late.
        tracking.Analytics.SetProperty_CreatedTimestamp(1_767_225_601);
        tracking.Analytics.SetProperty_RewardAdsWatchCount(12);
        tracking.Analytics.SetProperty_InterstitialAdsCount(0);
        Assert.Empty(sink.UserProperties);
        fixture.Host.RunFrames(1);
        // The properties arrive in the order they were set, as plain digits, and a count of zero
        // is sent too.
        Assert.Equal(
            [new("created_timestamp", "1767225601"), new("number_ads", "12"), new KeyValuePair<string, string>("interstitial_ads", "0")],
            sink.UserProperties);
    }
}
