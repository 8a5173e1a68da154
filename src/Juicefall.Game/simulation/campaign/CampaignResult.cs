using System.Globalization;
using System.Text;

namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// The outcome of a campaign: whether it cleared the last world, the game days and battles it took, every stage's
/// attempts and first win, every world's clearing day and artifacts, the gold and gems earned and spent, and the
/// advertisements watched (rewarded videos and interstitials).
/// </summary>
public sealed record CampaignResult(CampaignOptions Options, bool Finished, double DaysPlayed, int Battles,
    IReadOnlyList<CampaignStage> Stages, IReadOnlyList<CampaignWorld> Worlds, long GoldEarned, long GoldSpent, long GemsEarned,
    long GemsSpent, int AdsWatched, int Interstitials, double WallMs)
{
    public string ToJson()
    {
        var c = CultureInfo.InvariantCulture;
        var json = new StringBuilder();
        json.Append(c, $"{{\"seed\":{Options.Seed},\"days\":{Options.Days},\"ads\":{Bool(Options.Ads)},\"finished\":{Bool(Finished)},");
        json.Append(c, $"\"daysPlayed\":{Day(DaysPlayed)},\"battles\":{Battles},\"stages\":[");
        for (var i = 0; i < Stages.Count; i++)
        {
            var s = Stages[i];
            if (i > 0) json.Append(',');
            json.Append(c, $"{{\"world\":{s.World},\"stage\":{s.Stage},\"attempts\":{s.Attempts},\"longestLosingRun\":{s.LongestLosingRun},\"firstWinDay\":{Day(s.FirstWinDay)},\"latestFirstLevelUp\":{s.LatestFirstLevelUp:0.0}}}");
        }
        json.Append("],\"worlds\":[");
        for (var i = 0; i < Worlds.Count; i++)
        {
            var w = Worlds[i];
            if (i > 0) json.Append(',');
            json.Append(c, $"{{\"world\":{w.World},\"clearedDay\":{Day(w.ClearedDay)},\"artifacts\":[");
            for (var k = 0; k < w.Artifacts.Count; k++)
            {
                var (id, level, equipped) = w.Artifacts[k];
                if (k > 0) json.Append(',');
                json.Append(c, $"{{\"id\":{id},\"level\":{level},\"equipped\":{Bool(equipped)}}}");
            }
            json.Append("]}");
        }
        json.Append(c, $"],\"gold\":{{\"earned\":{GoldEarned},\"spent\":{GoldSpent}}},\"gems\":{{\"earned\":{GemsEarned},\"spent\":{GemsSpent}}},");
        json.Append(c, $"\"ads\":{{\"rewarded\":{AdsWatched},\"interstitial\":{Interstitials}}},\"wallMs\":{WallMs:0}}}");
        return json.ToString();
    }

    static string Day(double? day) => day is { } d ? d.ToString("0.00", CultureInfo.InvariantCulture) : "null";

    static string Bool(bool value) => value ? "true" : "false";
}
