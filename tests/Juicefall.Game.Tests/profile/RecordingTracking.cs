/*
 * Turns tracking calls into lines of text in one list, so that a test can compare a whole sequence
 * of reports, order included, with a list of strings.
 */
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

/// <summary>Every report, as text, in the order made.</summary>
public sealed class RecordingTracking : IProfileTracking
{
    public List<string> Reports { get; } = new();

    /// <summary>
    /// Gold bought in the store reads "Resources/Gold/store/100/Buy"; an empty source leaves two
    /// slashes together.
    /// </summary>
    public void UpdateResource(string category, string name, string source, long value, TypeActionResouces action) =>
        Reports.Add($"{category}/{name}/{source}/{value}/{action}");

    public void SetProperty_CreatedTimestamp(long value) => Reports.Add("created_timestamp=" + value);
    public void SetProperty_RewardAdsWatchCount(int value) => Reports.Add("number_ads=" + value);
    public void SetProperty_InterstitialAdsCount(int value) => Reports.Add("interstitial_ads=" + value);
    public void FirstOpen() => Reports.Add("first_open");
}
