/*
 * Measures the played battles and campaigns against fixed bands and returns one TargetCheck per
 * target: its name, the goal in words, the measured value in words and whether it was met. Check
 * builds the list in the order the summary prints it, using Wins for shares of won battles, Median
 * for medians over one stage, and CampaignChecks for the campaigns. Goal texts are derived from
 * the same limits as the test wherever the helpers build them; elsewhere the wording and the
 * condition stand side by side and must be changed together.
 */
using System.Globalization;
using Juicefall.Game.Simulation.Campaign;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// The balance targets the report checks, each against the battles that measure it. Counts out of 20 are shares of
/// the seeds played, so a report over other seeds asks the same. Crowd peaks and level-ups are medians over won
/// battles; the first level-up is the median of each stage.
/// </summary>
public static class BalanceTargets
{
    public static IReadOnlyList<TargetCheck> Check(BalanceData data)
    {
        var checks = new List<TargetCheck>();
        var kite = data.Kite;
        var seeds = data.Seeds;

        // OfType drops stages that were not played, hence the count of 5 in the condition: a
        // missing stage misses the target instead of going unnoticed. With 20 seeds each stage
        // needs 19 wins.
        var early = Enumerable.Range(1, 5).Select(s => data.KiteAt(1, s)).OfType<StageRuns>().ToList();
        checks.Add(new("World 1, stages 1 to 5: kite bot wins", $"at least {Of(0.95, seeds)} of {seeds} each",
            string.Join(", ", early.Select(r => r.Wins)), early.Count == 5 && early.All(r => r.Wins >= Of(0.95, seeds))));
        // A band with two ends: too many wins miss it just as too few do. Over 20 seeds 0.5 to 0.8
        // means 10 to 16 wins.
        checks.Add(Wins(data.KiteAt(1, 10), "World 1, stage 10: kite bot wins", 0.5, 0.8));
        checks.Add(Wins(data.KiteAt(2, 10), "World 2, stage 10: kite bot wins", 0.2, 0.5));
        checks.Add(Wins(data.KiteAt(3, 10), "World 3, stage 10: kite bot wins", 0, 0.3));
        checks.Add(Wins(data.GearAt(2, 10), $"World 2, stage 10 with {ReportGear.Describe(2)}: kite bot wins", 0.7, 1));
        checks.Add(Wins(data.GearAt(3, 10), $"World 3, stage 10 with {ReportGear.Describe(3)}: kite bot wins", 0.6, 1));

        // World 1 counts from stage 4, later worlds from their first stage. A single idle win
        // misses the target, and so does having no such stage to judge.
        var idleLater = data.Idle.Where(r => r.Stage.World > 1 || r.Stage.Stage >= 4).ToList();
        var idleWins = idleLater.Where(r => r.Wins > 0).ToList();
        checks.Add(new("Idle bot from world 1 stage 4 on", "loses every stage",
            idleWins.Count == 0 ? "no win" : string.Join(", ", idleWins.Select(r => $"{r.Stage}: {r.Wins} won")),
            idleLater.Count > 0 && idleWins.Count == 0));

        // A stage where no battle reached a level-up has no median and is dropped here, so the
        // count then falls short of the kite stages and the target is missed.
        var firsts = kite.Select(r => Figures.Median(r.FirstLevelUps)).OfType<double>().ToList();
        checks.Add(new("First level-up, median of each stage", "8 to 15 s after the start",
            firsts.Count == 0 ? "none" : Invariant($"{firsts.Min():0.0} to {firsts.Max():0.0} s"),
            firsts.Count == kite.Count && firsts.All(f => f is >= 8 and <= 15)));

        // Each won battle gives its average spacing, so 300 s with 15 level-ups is 20 s; battles
        // without a level-up are left out to avoid dividing by zero. Unlike the first level-up, a
        // stage without such a win is passed over, as long as some stage has one.
        var spacing = kite.Select(r => Figures.Median(r.Results.Where(b => b.Win && b.LevelUps > 0)
            .Select(b => (double)b.TimePlayed / b.LevelUps))).OfType<double>().ToList();
        checks.Add(new("Seconds between level-ups in won battles, median of each stage", "15 to 30 s",
            spacing.Count == 0 ? "no win" : Invariant($"{spacing.Min():0.0} to {spacing.Max():0.0} s"),
            spacing.Count > 0 && spacing.All(s => s is >= 15 and <= 30)));
        checks.Add(Median(data.KiteAt(1, 1), r => r.LevelUpsInWins, "World 1, stage 1: level-ups in a win", 6, 10, "level-ups"));

        checks.Add(Median(data.KiteAt(1, 1), r => r.PeaksInWins, "World 1, stage 1: most fruit alive at once", 30, 80, "fruit"));
        checks.Add(Median(data.KiteAt(1, 10), r => r.PeaksInWins, "World 1, stage 10: most fruit alive at once", 200, 500, "fruit"));
        // A null upper limit leaves the band open at the top.
        checks.Add(Median(data.KiteAt(3, 10), r => r.PeaksInWins, "World 3, stage 10: most fruit alive at once", 1000, null, "fruit"));

        // Pooled over the stages, so a stage with more wins weighs more. A won battle without a
        // clearing time enters as 0 s and counts as quick. Of 200 wins, 180 must be within 20 s.
        var clearings = kite.SelectMany(r => r.Clearings).ToList();
        var quick = clearings.Count(c => c <= 20);
        checks.Add(new("Clearing phase of the won battles", "within 20 s in at least 90 %",
            clearings.Count == 0 ? "no win" : Invariant($"{quick} of {clearings.Count} ({100.0 * quick / clearings.Count:0.#} %)"),
            clearings.Count > 0 && quick >= 0.9 * clearings.Count));

        checks.AddRange(CampaignChecks(data.Campaigns.Take(BalanceReport.CampaignSeeds).ToList()));

        // Left out of the list, not missed, when either stage was not played. Only the two ends
        // are compared: 105 to 135 s for the first stage and 330 to 390 s for the last.
        if (data.KiteAt(1, 1) is { } first && data.KiteAt(3, 10) is { } last)
            checks.Add(new("Stage length", "about 2 minutes in world 1 stage 1, rising to about 6 in world 3 stage 10",
                Invariant($"{first.StageSeconds / 60:0.#} to {last.StageSeconds / 60:0.#} minutes"),
                Math.Abs(first.StageSeconds - 120) <= 15 && Math.Abs(last.StageSeconds - 360) <= 30));
        return checks;
    }

    // The campaigns of the first seeds: the median seed's clearing day of each world, the longest run of losses, the first level-ups.
    static IEnumerable<TargetCheck> CampaignChecks(List<CampaignResult> campaigns)
    {
        var seeds = campaigns.Count;
        foreach (var (world, days) in new[] { (1, 2), (2, 8), (3, 25) })
        {
            // A world not cleared counts as infinity, so it pulls the median later, and an
            // infinite median fails the day limit below.
            var cleared = campaigns.Select(c => c.Worlds.FirstOrDefault(w => w.World == world)?.ClearedDay ?? double.PositiveInfinity).ToList();
            var median = Figures.Median(cleared);
            // World 1 must be cleared before day 2.00, while worlds 2 and 3 may be cleared exactly
            // on day 8.00 and 25.00.
            yield return new($"Campaign: world {world} cleared, median of {seeds} seeds", world == 1 ? $"within the first {days} game days" : $"by game day {days}",
                median is { } m && !double.IsInfinity(m) ? Invariant($"day {m:0.00}") : "not cleared",
                median is { } d && (world == 1 ? d < days : d <= days));
        }
        // Each stage is paired with its campaign's seed so the worst case can be named for replay.
        // With no pairs, FirstOrDefault yields a tuple whose stage is null, so the tests of
        // walls.Count must come before any use of it.
        var walls = campaigns.SelectMany(c => c.Stages.Select(s => (c.Options.Seed, s))).ToList();
        var worst = walls.OrderByDescending(w => w.s.LongestLosingRun).FirstOrDefault();
        yield return new($"Campaign: most losses in a row at one stage, seeds 1 to {seeds}", "at most 8",
            walls.Count == 0 ? "no battle" : $"{worst.s.LongestLosingRun} (seed {worst.Seed}, {worst.s.World}-{worst.s.Stage})",
            walls.Count > 0 && worst.s.LongestLosingRun <= 8);
        // Judged on the single latest case, not a median: one slow battle in one campaign misses
        // the target.
        var latest = walls.OrderByDescending(w => w.s.LatestFirstLevelUp).FirstOrDefault();
        yield return new("Campaign: the first level-up of every battle", "within 15 s",
            walls.Count == 0 ? "no battle" : Invariant($"at the latest {latest.s.LatestFirstLevelUp:0.0} s (seed {latest.Seed}, {latest.s.World}-{latest.s.Stage})"),
            walls.Count > 0 && latest.s.LatestFirstLevelUp <= 15);
    }

    /// <summary>
    /// The limits are shares of the battles played, turned into counts by Of for both the goal text
    /// and the test, so the two agree. A low of 0 or a high of 1 leaves that side out of the
    /// wording.
    /// </summary>
    static TargetCheck Wins(StageRuns? runs, string what, double low, double high)
    {
        var seeds = runs?.Battles ?? 0;
        var goal = low <= 0 ? $"at most {Of(high, seeds)} of {seeds}" : high >= 1 ? $"at least {Of(low, seeds)} of {seeds}" : $"{Of(low, seeds)} to {Of(high, seeds)} of {seeds}";
        if (runs == null) return new(what, goal, "not played", false);
        return new(what, goal, $"{runs.Wins} of {seeds}", runs.Wins >= Of(low, seeds) && runs.Wins <= Of(high, seeds));
    }

    /// <summary>
    /// A stage that was not played and one without values both report "no win" and miss the target.
    /// </summary>
    static TargetCheck Median(StageRuns? runs, Func<StageRuns, IEnumerable<double>> values, string what, double low, double? high, string unit)
    {
        var goal = high is { } h ? Invariant($"{low:0} to {h:0} {unit} (median)") : Invariant($"at least {low:0} {unit} (median)");
        if (runs == null || Figures.Median(values(runs)) is not { } median) return new(what, goal, "no win", false);
        return new(what, goal, Invariant($"{median:0.#}"), median >= low && (high == null || median <= high));
    }

    /// <summary>The share of the seeds, as a count (a share of 20 seeds gives the count out of 20).</summary>
    static int Of(double share, int seeds) => (int)Math.Round(share * seeds, MidpointRounding.AwayFromZero);

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
