/*
 * Renders the figures that BalanceReport gathered as one Markdown string; the caller writes it to
 * disk. Write appends the target table, the stage table and the campaign table in turn, taking its
 * medians from Figures and its met or missed marks from checks already made by BalanceTargets. The
 * small helpers turn a missing value into a dash and keep numbers in the invariant culture, so the
 * text is the same on any machine.
 */
using System.Globalization;
using System.Text;
using Juicefall.Game.Simulation.Campaign;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// The report's figures as a Markdown text to paste into a note: the targets met and missed, a row per stage (wins
/// without and with gear and the idle bot's, then medians), and a row per campaign with the day each world was cleared.
/// </summary>
public static class BalanceSummary
{
    public static string Write(BalanceData data, IReadOnlyList<TargetCheck> targets)
    {
        var text = new StringBuilder();
        text.Append(Invariant($"# Balance: {data.Seeds} seeds a stage, {targets.Count(t => t.Met)} of {targets.Count} targets met\n\n"));
        text.Append("| | Target | Goal | Measured |\n|---|---|---|---|\n");
        foreach (var t in targets) text.Append($"| {(t.Met ? "✔" : "✘")} | {t.What} | {t.Goal} | {t.Measured} |\n");

        text.Append(Invariant($"\n## Every stage (kite bot, first card; wins of {data.Seeds}; medians)\n\n"));
        text.Append("| Stage | Length | Wins | Wins with gear | Idle wins | Peak (wins) | First level-up | Level-ups | Level-ups (wins) | Clearing (wins) | Clearing > 20 s |\n");
        text.Append("|---|--:|--:|--:|--:|--:|--:|--:|--:|--:|--:|\n");
        foreach (var runs in data.Kite)
        {
            // The kite runs decide the rows; gear and idle runs are matched by StageKey's value
            // equality. A stage they lack shows a dash, which keeps "not played" apart from 0
            // wins.
            var gear = data.Gear.FirstOrDefault(r => r.Stage == runs.Stage);
            var idle = data.Idle.FirstOrDefault(r => r.Stage == runs.Stage);
            text.Append(Invariant($"| {runs.Stage} | {runs.StageSeconds:0} s | {runs.Wins} | {(gear == null ? "–" : gear.Wins.ToString(CultureInfo.InvariantCulture))} | "))
                .Append(Invariant($"{(idle == null ? "–" : idle.Wins.ToString(CultureInfo.InvariantCulture))} | {Num(Figures.Median(runs.PeaksInWins))} | "))
                .Append(Invariant($"{Num(Figures.Median(runs.FirstLevelUps), "0.0")} | {Num(Figures.Median(runs.LevelUps))} | {Num(Figures.Median(runs.LevelUpsInWins))} | "))
                .Append(Invariant($"{Num(Figures.Median(runs.Clearings), "0.0")} | {runs.Clearings.Count(c => c > 20)} |\n"));
        }
        text.Append(Invariant($"\nGear: {ReportGear.Describe(1)} in worlds 1 and 2, {ReportGear.Describe(3)} in world 3 (`simulate --artifacts`).\n"));

        // Without campaigns the text ends here, so no empty table or median row follows.
        if (data.Campaigns.Count == 0) return text.ToString();
        text.Append("\n## Campaigns (kite bot, first card, no advertisements; game days)\n\n");
        text.Append("| Seed | World 1 | World 2 | World 3 | Battles | Most losses in a row | Gold earned / spent | Gems earned / spent |\n");
        text.Append("|--:|--:|--:|--:|--:|--:|--:|--:|\n");
        foreach (var c in data.Campaigns)
        {
            // The sort is stable, so on a tie the stage listed first is named. A campaign without
            // stages leaves null and prints 0 with no stage.
            var worst = c.Stages.OrderByDescending(s => s.LongestLosingRun).FirstOrDefault();
            text.Append(Invariant($"| {c.Options.Seed} | {Day(c, 1)} | {Day(c, 2)} | {Day(c, 3)} | {c.Battles} | "))
                .Append(Invariant($"{worst?.LongestLosingRun ?? 0}{(worst == null ? "" : $" ({worst.World}-{worst.Stage})")} | {c.GoldEarned} / {c.GoldSpent} | {c.GemsEarned} / {c.GemsSpent} |\n"));
        }
        text.Append("| median |");
        for (var world = 1; world <= 3; world++)
        {
            // A campaign that did not clear the world counts as infinity, sorting last instead of
            // dropping out and making the median look earlier. If five of ten cleared it, the
            // median lies between the fifth, finite, and the sixth, infinite: the result is
            // infinite and prints "not cleared".
            var median = Figures.Median(data.Campaigns.Select(c => Cleared(c, world) ?? double.PositiveInfinity));
            text.Append(median is { } m && !double.IsInfinity(m) ? Invariant($" {m:0.00} |") : " not cleared |");
        }
        return text.Append(" | | | |\n").ToString();
    }

    /// <summary>
    /// Null when the campaign has no entry for the world; Day shows that as a dash.
    /// </summary>
    static double? Cleared(CampaignResult campaign, int world) => campaign.Worlds.FirstOrDefault(w => w.World == world)?.ClearedDay;

    static string Day(CampaignResult campaign, int world) => Cleared(campaign, world) is { } d ? Invariant($"{d:0.00}") : "–";

    static string Num(double? value, string format = "0") => value is { } v ? v.ToString(format, CultureInfo.InvariantCulture) : "–";

    /// <summary>
    /// Takes the interpolated string before it is formatted, so the culture applies to each number
    /// in it; a ready-made string would already carry the current culture.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
