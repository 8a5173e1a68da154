/*
 * Pins down the name, parameter order and parameter types of the events that the analytics
 * reporter sends. Each row of Reports pairs one reporter call with its expected text; the theory
 * makes the call on a ready tracking hub over an in-memory sink, and Render flattens the received
 * event for comparison. A second test enters through IProfileTracking to check that the hub passes
 * each report to the right service. The hub must be ready first, because events logged earlier are
 * only cached.
 */
using System.Globalization;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Services.Analytics;

namespace Juicefall.Game.Tests.Services.Analytics;

/// <summary>
/// StatsText is the rendered form of Stats, in the same order, so the two constants must be changed
/// together. All six values are sent as numbers, even the whole 340.
/// </summary>
public class AnalyticsReporterTests
{
    static readonly PlayerStatValues Stats = new(12.5, 340, 3.2, 1.25, 0.05, 1.5);
    const string StatsText = "attack:n=12.5, hp:n=340, move_speed:n=3.2, attack_speed:n=1.25, crit_chance:n=0.05, crit_damage:n=1.5";

    /// <summary>
    /// Each row holds a label for failure messages, the call to make and the rendered event. Unused
    /// artifact slots are still sent: two artifacts fill slots 1 and 2, while slots 3 and 4 go out
    /// with empty names and level 0. The "counted ad" row passes "show" and 1, and neither appears
    /// in the event.
    /// </summary>
    public static TheoryData<string, Action<AnalyticsReporter>, string> Reports => new()
    {
        { "play", r => r.TabToPlay(), "tab_to_play()" },
        { "store offer click", r => r.ButtonClick("Store", "WatchAdsGem"), "button_click(category:t=Store, name:t=WatchAdsGem)" },
        {
            "two artifacts in slots 1 and 2", r => r.StageStart(4, Stats, [new("Juice Blade", 3), new("Peel Armor", 1)]),
            "stage_start(stage:i=4, " + StatsText + ", artifact_1:t=Juice Blade, artifact_2:t=Peel Armor, artifact_3:t=, "
            + "artifact_4:t=, level_artifact_1:i=3, level_artifact_2:i=1, level_artifact_3:i=0, level_artifact_4:i=0)"
        },
        {
            "revived loss", r => r.StageEnd(4, revive: true, win: false, Stats),
            "stage_end(stage:i=4, revive:i=1, win:i=0, " + StatsText + ")"
        },
        { "skill card", r => r.SkillPick(2, "Monsoon"), "skill_pick(stage:i=2, skill:t=Monsoon)" },
        {
            "earning", r => r.UpdateResource("Resources", "Gold", "DailyQuest", 150, TypeActionResouces.Earn),
            "update_resouce(item_category:t=Resources, item_name:t=Gold, source:t=DailyQuest, value:i=150, type:t=Earn)"
        },
        {
            "spending with the empty source", r => r.UpdateResource("Resources", "Stamina", "", 5, TypeActionResouces.Spend),
            "update_resouce(item_category:t=Resources, item_name:t=Stamina, source:t=, value:i=5, type:t=Spend)"
        },
        {
            "purchase", r => r.UpdateResource("Artifact", "7", "store", 10, TypeActionResouces.Buy),
            "update_resouce(item_category:t=Artifact, item_name:t=7, source:t=store, value:i=10, type:t=Buy)"
        },
        {
            "counted ad", r => r.EventAdsImpression("show", "Rewarded", "revive", 1),
            "ads_impression(ad_type:t=Rewarded, ad_location:t=revive)"
        },
        { "tenth ad", r => r.AdsComplete10(), "ads_complete_10()" },
        { "twentieth ad", r => r.AdsComplete20(), "ads_complete_20()" },
    };

    [Theory]
    [MemberData(nameof(Reports))]
    public void EachReportSendsItsEventWithTypedParametersInOrder(string report, Action<AnalyticsReporter> send, string expected)
    {
        var sink = new MemoryAnalyticsSink();
        using var fixture = new TrackingFixture(sink);
        fixture.InitAndWaitReady();
        send(fixture.Tracking.Analytics!);
        // Checked before indexing, so a call that sends no event or several fails with the row's
        // label instead of an index error.
        Assert.True(sink.Events.Count == 1, report);
        Assert.Equal(expected, Render(sink.Events[0]));
    }

    [Fact]
    public void ProfileReportsReachTheReportersThroughTheHub()
    {
        var analytics = new MemoryAnalyticsSink();
        var attribution = new MemoryAttributionSink();
        using var fixture = new TrackingFixture(analytics, attribution);
        fixture.InitAndWaitReady();
        // Calling through the interface tests the hub's forwarding rather than the reporters
        // themselves.
        IProfileTracking profile = fixture.Tracking;
        profile.UpdateResource("Resources", "Gem", "Newbie", 50, TypeActionResouces.Earn);
        profile.SetProperty_InterstitialAdsCount(3);
        profile.FirstOpen();
        // User properties are sent on the frame after they are set, so interstitial_ads would be
        // missing without this frame.
        fixture.Host.RunFrames(1);
        Assert.Equal("update_resouce(item_category:t=Resources, item_name:t=Gem, source:t=Newbie, value:i=50, type:t=Earn)",
            Render(Assert.Single(analytics.Events)));
        Assert.Equal(new KeyValuePair<string, string>("interstitial_ads", "3"), Assert.Single(analytics.UserProperties));
        // FirstOpen goes to attribution only; the single analytics event checked above shows that
        // it adds nothing there.
        Assert.Equal("af_firstopen", Assert.Single(attribution.Events).Name);
    }

    /// <summary>
    /// Marks each value with its kind: i for integer, n for number and t for text, so stage 4
    /// becomes "stage:i=4". A parameter sent with the wrong kind then fails even if its value looks
    /// the same. The invariant culture keeps 12.5 from turning into "12,5" on some machines.
    /// </summary>
    static string Render(AnalyticsEvent e) =>
        e.Name + "(" + string.Join(", ", e.Parameters.Select(p => p.Kind switch
        {
            AnalyticsParameterKind.Integer => $"{p.Name}:i={p.Integer}",
            AnalyticsParameterKind.Number => $"{p.Name}:n={p.Number.ToString(CultureInfo.InvariantCulture)}",
            _ => $"{p.Name}:t={p.Text}",
        })) + ")";
}
