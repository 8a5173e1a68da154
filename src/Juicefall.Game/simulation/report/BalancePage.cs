/*
 * Turns the measured battles and campaigns into a single HTML string. Write appends the sections
 * in reading order to one StringBuilder; each chart method builds an SvgChart from the same
 * BalanceData, and Plot wraps its SVG in a section. The kite bot's stages set the slots of the
 * per-stage charts and the rows of the stage table, so slot i is entry i of data.Kite, while the
 * other runs are looked up by stage. Nothing is kept between calls, and missing figures travel as
 * null until they become a dash or an absent mark.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Juicefall.Game.Simulation.Campaign;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// The report as one HTML page that opens offline: its style inline, its plots inline SVG, no script. The targets
/// first, each marked met or not, then one plot per question, then the table of every stage.
/// </summary>
public static class BalancePage
{
    /// <summary>
    /// The series colours; the campaign chart has no bots to tell apart and reuses Gear for the
    /// single seeds and Kite for their median.
    /// </summary>
    const string Kite = "#e8743b";
    const string Idle = "#9a9a9a";
    const string Gear = "#3b82c4";
    /// <summary>
    /// Picked by world number modulo the length, so a fourth world would take the first tint again.
    /// </summary>
    static readonly string[] WorldTints = ["#eef7e4", "#fff1dc", "#f1eafb"];

    /// <summary>
    /// Returns the complete document without writing it anywhere. The targets arrive already
    /// judged; here they are only counted and listed.
    /// </summary>
    public static string Write(BalanceData data, IReadOnlyList<TargetCheck> targets)
    {
        var page = new StringBuilder();
        page.Append("<!DOCTYPE html><html lang=\"en\"><head><meta charset=\"utf-8\"><title>Juicefall balance</title>");
        page.Append("<meta name=\"viewport\" content=\"width=device-width, initial-scale=1\"><style>").Append(Style).Append("</style></head><body>");
        var met = targets.Count(t => t.Met);
        page.Append("<header><h1>Juicefall balance</h1>");
        page.Append(Invariant($"<p>{data.Seeds} seeds a stage: the kite bot taking the first card, without artifacts and with {ReportGear.Describe(1)} (world 3: {ReportGear.Describe(3)}), and the idle bot; {data.Kite.Sum(r => r.Battles) + data.Gear.Sum(r => r.Battles) + data.Idle.Sum(r => r.Battles)} battles and {data.Campaigns.Count} campaigns.</p>"));
        // The score is styled as good only when the two counts are equal; one missed target is
        // enough to turn it bad.
        page.Append(Invariant($"<p class=\"score {(met == targets.Count ? "good" : "bad")}\">{met} of {targets.Count} targets met</p></header>"));

        page.Append("<section><h2>Targets</h2><table class=\"targets\"><tr><th></th><th>What</th><th>Target</th><th>Measured</th></tr>");
        foreach (var t in targets)
            page.Append($"<tr class=\"{(t.Met ? "met" : "missed")}\"><td>{(t.Met ? "✔" : "✘")}</td><td>{E(t.What)}</td><td>{E(t.Goal)}</td><td>{E(t.Measured)}</td></tr>");
        page.Append("</table></section>");

        Plot(page, "How often the kite bot wins", "Bars: wins out of the seeds per stage, without artifacts, with them, and the idle bot's. Green zones: the targets.", WinsChart(data));
        Plot(page, "The campaign", "Stages cleared by game day, one thin line per seed, the thick one the median seed. Red: the days by which each world should be cleared (2, 8 and 25), where the plot reaches them.", CampaignChart(data));
        Plot(page, "The crowd", "Most fruit alive at once while the hero stands, in won battles: the dot is the median, the whisker runs from the lowest to the highest.", PeakChart(data));
        Plot(page, "The first level-up", "Seconds from the start to the first level-up, every battle: median, lowest and highest. Green: 8 to 15 s.", FirstLevelUpChart(data));
        Plot(page, "Level-ups", "Level-ups in a won battle: median, lowest and highest. Green: one every 15 to 30 s of the stage's length.", LevelUpChart(data));
        Plot(page, "The clearing phase", "Seconds from the clock running out to the last fruit's end, in won battles: median, lowest and highest.", ClearingChart(data));

        page.Append("<section><h2>Every stage</h2><table class=\"stages\"><tr><th>Stage</th><th>Length</th><th>Wins</th><th>Wins with artifacts</th><th>Idle wins</th>")
            .Append("<th>Peak (wins)</th><th>First level-up</th><th>Level-ups</th><th>Level-ups (wins)</th><th>Clearing (wins)</th><th>Clearing &gt; 20 s</th></tr>");
        // One row per stage the kite bot played. The idle and gear runs are matched by stage, not
        // by position, so either list may lack a stage and its cell shows a dash.
        foreach (var runs in data.Kite)
        {
            var idle = data.Idle.FirstOrDefault(r => r.Stage == runs.Stage);
            var gear = data.Gear.FirstOrDefault(r => r.Stage == runs.Stage);
            page.Append(Invariant($"<tr><td>{runs.Stage}</td><td>{runs.StageSeconds:0} s</td><td>{runs.Wins}/{runs.Battles}</td>"))
                .Append(Invariant($"<td>{(gear == null ? "–" : $"{gear.Wins}/{gear.Battles}")}</td>"))
                .Append(Invariant($"<td>{(idle == null ? "–" : $"{idle.Wins}/{idle.Battles}")}</td>"))
                .Append($"<td>{Num(Figures.Median(runs.PeaksInWins))}</td><td>{Num(Figures.Median(runs.FirstLevelUps), "0.0")}</td>")
                .Append($"<td>{Num(Figures.Median(runs.LevelUps))}</td><td>{Num(Figures.Median(runs.LevelUpsInWins))}</td>")
                .Append($"<td>{Num(Figures.Median(runs.Clearings), "0.0")}</td><td>{runs.Clearings.Count(c => c > 20)}</td></tr>");
        }
        page.Append("</table><p class=\"note\">Medians; a dash where no battle gives the figure.</p></section>");
        CampaignTable(page, data);
        return page.Append("</body></html>").ToString();
    }

    /// <summary>
    /// Heading and caption are plain text and get encoded here, so callers pass them raw; the
    /// chart's SVG is markup and goes in as it is.
    /// </summary>
    static void Plot(StringBuilder page, string heading, string caption, SvgChart chart) =>
        page.Append($"<section><h2>{E(heading)}</h2><p class=\"note\">{E(caption)}</p><figure>").Append(chart.ToSvg()).Append("</figure></section>");

    /// <summary>
    /// The vertical axis ends at the number of seeds, and the zones are shares of it: with 20
    /// seeds, 0.95 begins at 19 and 0.5 to 0.8 spans 10 to 16, the numbers written in the labels.
    /// Stage 10 of worlds 2 and 3 has two zones, one for play without artifacts and one for play
    /// with them.
    /// </summary>
    static SvgChart WinsChart(BalanceData data)
    {
        var seeds = data.Seeds;
        var chart = Stripes(SvgChart.ForStages("Wins per stage", $"wins of {seeds}", data.Stages, 0, seeds), data);
        Zone(chart, data, 1, 1, 1, 5, 0.95 * seeds, seeds, "world 1, stages 1 to 5: at least 19 of 20");
        Zone(chart, data, 1, 10, 1, 10, 0.5 * seeds, 0.8 * seeds, "world 1, stage 10: 10 to 16 of 20");
        Zone(chart, data, 2, 10, 2, 10, 0.2 * seeds, 0.5 * seeds, "world 2, stage 10: 4 to 10 of 20");
        Zone(chart, data, 3, 10, 3, 10, 0, 0.3 * seeds, "world 3, stage 10: at most 6 of 20 (with four maxed artifacts at least 12)");
        Zone(chart, data, 2, 10, 2, 10, 0.7 * seeds, seeds, "world 2, stage 10 with four level-5 artifacts: at least 14 of 20");
        Zone(chart, data, 3, 10, 3, 10, 0.6 * seeds, seeds, "world 3, stage 10 with four maxed artifacts: at least 12 of 20");
        // The kite bars need no lookup, since data.Stages is itself read from data.Kite and the
        // two lists line up. The closing numbers run 0, 1 and 2 out of 3 over the three series, so
        // adding a series means changing each call.
        chart.Bars("kite bot", Kite, data.Kite.Select(r => (double?)r.Wins).ToList(),
            data.Kite.Select(r => $"{r.Stage}: {r.Wins} of {r.Battles} won").ToList(), 0, 3);
        // Looked up stage by stage to keep one entry per slot; a stage without a run gives null
        // and holds its place, so later bars do not shift.
        var gear = data.Stages.Select(s => (double?)data.Gear.FirstOrDefault(r => r.Stage == s)?.Wins).ToList();
        chart.Bars("with artifacts", Gear, gear,
            data.Stages.Select((s, i) => $"{s}: {gear[i] ?? 0} won with {ReportGear.Describe(s.World)}").ToList(), 1, 3);
        var idle = data.Stages.Select(s => (double?)data.Idle.FirstOrDefault(r => r.Stage == s)?.Wins).ToList();
        chart.Bars("idle bot", Idle, idle, data.Stages.Select((s, i) => $"{s}: the idle bot won {idle[i] ?? 0}").ToList(), 2, 3);
        return chart;
    }

    /// <summary>
    /// Draws a thin step line per campaign and a thick median over them. The width follows the
    /// latest first win in the data: 20 days gives 23, while no campaigns at all gives the minimum
    /// of 3.
    /// </summary>
    static SvgChart CampaignChart(BalanceData data)
    {
        var stages = data.Stages.Count;
        var lastDay = data.Campaigns.Select(c => c.Stages.Select(s => s.FirstWinDay ?? 0).DefaultIfEmpty(0).Max()).DefaultIfEmpty(1).Max();
        // Wide enough for the slowest seed; a deadline beyond the last campaign's day is left out, as it was met.
        var days = Math.Max(3, Math.Ceiling(lastDay * 1.15));
        var chart = SvgChart.ForDays("Stages cleared by game day", "stages cleared", days, Math.Max(1, stages));
        foreach (var (world, day) in new[] { (1, 2), (2, 8), (3, 25) })
        {
            if (day <= days) chart.Deadline(day, $"world {world}");
            // The level counts the stages of this world and those before it: with ten stages a
            // world the lines lie at 10, 20 and 30. It is drawn even where the deadline is not.
            chart.Level(data.Stages.Count(s => s.World <= world), $"world {world} cleared");
        }
        foreach (var campaign in data.Campaigns)
            chart.Line(null, Gear, Steps(campaign, days), 1.2, 0.35, $"seed {campaign.Options.Seed}: {Cleared(campaign)}");
        if (data.Campaigns.Count > 0)
        {
            // Entry n is the median, over the seeds, of the day on which the n-th stage was
            // cleared. A seed that never got so far counts as infinity instead of being dropped,
            // which would make the median look too early: days 1.2, 1.5 and never give 1.5, while
            // one seed arriving out of three gives infinity.
            var median = Enumerable.Range(1, stages).Select(n => Figures.Median(data.Campaigns.Select(c =>
                c.Stages.Where(s => s.FirstWinDay != null).Select(s => s.FirstWinDay!.Value).Order().Skip(n - 1).DefaultIfEmpty(double.PositiveInfinity).First())))
                .ToList();
            var points = new List<(double, double)> { (0, 0) };
            // Each day adds a corner pair, so medians 0.4 and 0.5 give (0,0), (0.4,0), (0.4,1),
            // (0.5,1), (0.5,2). Each seed's days are sorted, so once a median is infinite the
            // later ones are too and the line can end there.
            for (var n = 0; n < median.Count && median[n] is { } d && !double.IsInfinity(d); n++) points.AddRange([(d, n), (d, n + 1)]);
            chart.Line("median seed", Kite, points, 3, 1, "the median seed");
        }
        return chart;
    }

    // The stages cleared as a step line: up by one at each first win, flat to the campaign's last day.
    static List<(double, double)> Steps(CampaignResult campaign, double days)
    {
        // The stages are listed by world and number, so the days are sorted here to keep the line
        // from running backwards.
        var wins = campaign.Stages.Where(s => s.FirstWinDay != null).Select(s => s.FirstWinDay!.Value).Order().ToList();
        var points = new List<(double, double)> { (0, 0) };
        for (var i = 0; i < wins.Count; i++) points.AddRange([(wins[i], i), (wins[i], i + 1)]);
        // A finished campaign ends at its last win. An unfinished one runs on flat to the days it
        // played, cut at the chart's width because that width is based on wins alone and may be
        // shorter.
        points.Add((campaign.Finished ? wins.LastOrDefault() : Math.Min(days, campaign.DaysPlayed), wins.Count));
        return points;
    }

    /// <summary>
    /// Hover text for one seed's line, naming each world with its clearing day or as not cleared.
    /// </summary>
    static string Cleared(CampaignResult campaign) => string.Join(", ", campaign.Worlds.Select(w =>
        w.ClearedDay is { } d ? Invariant($"world {w.World} on day {d:0.00}") : $"world {w.World} not cleared"));

    static void CampaignTable(StringBuilder page, BalanceData data)
    {
        // Without campaigns the whole section is left out, heading included.
        if (data.Campaigns.Count == 0) return;
        page.Append("<section><h2>Every campaign</h2><p class=\"note\">Kite bot, first card, no advertisements; game days from the first launch's midnight.</p>")
            .Append("<table class=\"stages\"><tr><th>Seed</th><th>World 1</th><th>World 2</th><th>World 3</th><th>Battles</th>")
            .Append("<th>Most losses in a row</th><th>Gold earned / spent</th><th>Gems earned / spent</th><th>Artifacts at the end</th></tr>");
        foreach (var c in data.Campaigns)
        {
            // The sort is stable, so among equal runs the earliest stage is named: three losses in
            // a row at both 1-7 and 2-4 show as 3 (1-7).
            var worst = c.Stages.OrderByDescending(s => s.LongestLosingRun).FirstOrDefault();
            page.Append(Invariant($"<tr><td>{c.Options.Seed}</td>"));
            // Three cells at most, to match the three world headings written above.
            foreach (var world in c.Worlds.Take(3)) page.Append($"<td>{(world.ClearedDay is { } d ? Invariant($"day {d:0.00}") : "–")}</td>");
            // The last world's artifacts stand for the end of the campaign in both cases: clearing
            // that world ends the play, and for an uncleared one CampaignRecord fills in what was
            // owned when the result was made.
            page.Append(Invariant($"<td>{c.Battles}</td><td>{worst?.LongestLosingRun ?? 0}{(worst == null ? "" : $" ({worst.World}-{worst.Stage})")}</td>"))
                .Append(Invariant($"<td>{c.GoldEarned} / {c.GoldSpent}</td><td>{c.GemsEarned} / {c.GemsSpent}</td>"))
                .Append($"<td>{E(string.Join(", ", (c.Worlds.Count > 0 ? c.Worlds[^1].Artifacts : []).Where(a => a.Equipped).Select(a => $"#{a.Id} Lv.{a.Level}")))}</td></tr>");
        }
        page.Append("</table></section>");
    }

    /// <summary>
    /// The axis is logarithmic so that a zone of 30 to 80 and one of 1000 to 3000 are both
    /// readable, and it therefore has to start above zero. The open target of 1000 or more is drawn
    /// up to the axis top.
    /// </summary>
    static SvgChart PeakChart(BalanceData data)
    {
        var chart = Stripes(SvgChart.ForStages("Most fruit alive at once (won battles)", "fruit", data.Stages, 10, 3000, logarithmic: true), data);
        Zone(chart, data, 1, 1, 1, 1, 30, 80, "world 1, stage 1: 30 to 80");
        Zone(chart, data, 1, 10, 1, 10, 200, 500, "world 1, stage 10: 200 to 500");
        Zone(chart, data, 3, 10, 3, 10, 1000, 3000, "world 3, stage 10: 1000 or more");
        chart.Ranges("kite bot", Kite, data.Kite.Select(r => Spread(r.PeaksInWins)).ToList(),
            data.Kite.Select(r => Hover(r.Stage, r.PeaksInWins, "fruit")).ToList());
        return chart;
    }

    static SvgChart FirstLevelUpChart(BalanceData data)
    {
        var chart = Stripes(SvgChart.ForStages("Seconds to the first level-up", "seconds", data.Stages, 0, 30), data);
        // Slot i is centred on i, so half a slot beyond the first and the last covers the full
        // width.
        chart.Target(-0.5, data.Stages.Count - 0.5, 8, 15, "8 to 15 s");
        chart.Ranges("kite bot", Kite, data.Kite.Select(r => Spread(r.FirstLevelUps)).ToList(),
            data.Kite.Select(r => Hover(r.Stage, r.FirstLevelUps, "s")).ToList());
        return chart;
    }

    /// <summary>
    /// The target depends on the stage's length, so each stage gets its own zone: 300 s asks for 10
    /// to 20 level-ups. The axis top is the highest such upper bound rounded up to a multiple of 5,
    /// so 310 s gives 20.7 and a top of 25.
    /// </summary>
    static SvgChart LevelUpChart(BalanceData data)
    {
        var most = data.Kite.Select(r => r.StageSeconds / 15.0).DefaultIfEmpty(30).Max();
        var chart = Stripes(SvgChart.ForStages("Level-ups in a won battle", "level-ups", data.Stages, 0, Math.Ceiling(most / 5) * 5), data);
        for (var i = 0; i < data.Kite.Count; i++)
        {
            var length = data.Kite[i].StageSeconds;
            chart.Target(i - 0.4, i + 0.4, length / 30.0, length / 15.0, Invariant($"{data.Kite[i].Stage}: {length / 30.0:0.#} to {length / 15.0:0.#}"));
        }
        chart.Ranges("kite bot", Kite, data.Kite.Select(r => Spread(r.LevelUpsInWins)).ToList(),
            data.Kite.Select(r => Hover(r.Stage, r.LevelUpsInWins, "level-ups")).ToList());
        return chart;
    }

    static SvgChart ClearingChart(BalanceData data)
    {
        var chart = Stripes(SvgChart.ForStages("Clearing phase (won battles)", "seconds", data.Stages, 0, 60), data);
        chart.Target(-0.5, data.Stages.Count - 0.5, 0, 20, "within 20 s");
        // The hover adds how many battles ran over 20 s, exactly 20 not counted. The same limit
        // stands in the zone above and in the stage table's last column, so change them together.
        chart.Ranges("kite bot", Kite, data.Kite.Select(r => Spread(r.Clearings)).ToList(),
            data.Kite.Select(r => Hover(r.Stage, r.Clearings, "s") + $", {r.Clearings.Count(c => c > 20)} over 20 s").ToList());
        return chart;
    }

    /// <summary>
    /// Tints the background world by world and returns the same chart, so it can wrap the chart's
    /// creation. It spans from a world's first slot to its last, which assumes that a world's
    /// stages are adjacent; ten stages cover -0.5 to 9.5 and the next world starts right there.
    /// </summary>
    static SvgChart Stripes(SvgChart chart, BalanceData data)
    {
        var stages = data.Stages;
        foreach (var world in stages.Select(s => s.World).Distinct())
        {
            var from = stages.ToList().FindIndex(s => s.World == world);
            var to = stages.ToList().FindLastIndex(s => s.World == world);
            chart.Stripe(from - 0.5, to + 0.5, WorldTints[(world - 1) % WorldTints.Length], $"world {world}");
        }
        return chart;
    }

    // A target zone over the slots of the stages from (world, stage) to (world, stage), when they were played.
    static void Zone(SvgChart chart, BalanceData data, int fromWorld, int fromStage, int toWorld, int toStage, double low, double high, string label)
    {
        // IndexOf gives -1 for a stage that was not played, and the zone is then skipped, so a run
        // over a few stages still draws. Stages 1 to 5 of world 1 in slots 0 to 4 span -0.45 to
        // 4.45.
        var stages = data.Stages.ToList();
        var from = stages.IndexOf(new StageKey(fromWorld, fromStage));
        var to = stages.IndexOf(new StageKey(toWorld, toStage));
        if (from >= 0 && to >= 0) chart.Target(from - 0.45, to + 0.45, low, high, label);
    }

    /// <summary>
    /// Lowest, median and highest, in the order the charts' Ranges takes them. Empty input is
    /// caught first, because Min and Max throw on an empty list of doubles.
    /// </summary>
    static (double?, double?, double?) Spread(IEnumerable<double> values)
    {
        var list = values.ToList();
        return list.Count == 0 ? (null, null, null) : (list.Min(), Figures.Median(list), list.Max());
    }

    /// <summary>
    /// The closing number is how many values went in, which for figures taken from wins can be
    /// fewer than the battles played.
    /// </summary>
    static string Hover(StageKey stage, IEnumerable<double> values, string unit)
    {
        var list = values.ToList();
        return list.Count == 0
            ? $"{stage}: none"
            : Invariant($"{stage}: median {Figures.Median(list):0.#} {unit}, {list.Min():0.#} to {list.Max():0.#} over {list.Count}");
    }

    /// <summary>
    /// Null becomes a dash, so a missing figure is not mistaken for a measured zero.
    /// </summary>
    static string Num(double? value, string format = "0") => value is { } v ? v.ToString(format, CultureInfo.InvariantCulture) : "–";

    static string E(string text) => WebUtility.HtmlEncode(text);

    /// <summary>
    /// Taking a FormattableString delays the formatting until the culture is given, so a decimal
    /// stays a point on any machine. An interpolated string nested inside the argument is formatted
    /// earlier, in the current culture, and needs its own call if it holds decimals.
    /// </summary>
    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The class names must match those written in the markup above, such as good and bad for the
    /// score or met and missed for the target rows. The literal is not interpolated, so its braces
    /// stay single.
    /// </summary>
    const string Style = """
        body{font-family:system-ui,-apple-system,"Segoe UI",Roboto,sans-serif;margin:0 auto;max-width:1000px;padding:24px;color:#2b2b2b;background:#fffdf8}
        header{border-bottom:3px solid #e8743b;margin-bottom:12px}h1{margin:0 0 4px;font-size:28px}h2{font-size:19px;margin:26px 0 4px}
        .score{font-weight:600;font-size:17px}.good{color:#2f8f3a}.bad{color:#c0392b}.note{color:#666;font-size:13px;margin:2px 0 6px}
        table{border-collapse:collapse;width:100%;font-size:13px}th,td{padding:4px 8px;border-bottom:1px solid #eee;text-align:left}
        th{background:#f6f1e8}.targets td:first-child{font-weight:700;width:18px}.met td:first-child{color:#2f8f3a}.missed td:first-child{color:#c0392b}
        .missed{background:#fff3f1}.stages td{text-align:right}.stages td:first-child{text-align:left}figure{margin:0}svg{width:100%;height:auto;display:block}
        """;
}
