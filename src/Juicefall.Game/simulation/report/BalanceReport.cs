using System.Globalization;
using System.Text;
using Juicefall.Game.Simulation.Campaign;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// Plays every stage with the kite bot (first card) without and with artifacts (<see cref="ReportGear"/>) and with the idle
/// bot over seeds 1 to N, and a campaign for each of the first ten seeds, all side by side; checks the balance targets and
/// writes the page <c>index.html</c>, the tables as <c>summary.md</c> and every battle's and campaign's figures as
/// <c>battles.json</c> into the output folder.
/// </summary>
public static class BalanceReport
{
    public const string PageName = "index.html";
    public const string BattlesName = "battles.json";
    public const string SummaryName = "summary.md";

    /// <summary>Seeds played as campaigns, on which the campaign targets are checked.</summary>
    public const int CampaignSeeds = 10;

    /// <param name="progress">Told, from the worker threads, the runs finished (battles and campaigns) and the runs in all.</param>
    public static BalanceReportResult Run(BalanceReportOptions options, Action<int, int>? progress = null)
    {
        var stages = StageCatalog.All();
        var battles = new List<(string Kind, SimulationOptions Options)>();
        foreach (var kind in (string[])[Kite, Gear, Idle])
            foreach (var stage in stages)
                for (var seed = 1; seed <= options.Seeds; seed++)
                    battles.Add((kind, new SimulationOptions
                    {
                        World = stage.World,
                        Stage = stage.Stage,
                        Seed = seed,
                        Bot = kind == Idle ? BotKind.Idle : BotKind.Kite,
                        Artifacts = kind == Gear ? ReportGear.For(stage.World) : [],
                    }));
        var campaigns = Enumerable.Range(1, Math.Min(options.Seeds, CampaignSeeds)).Select(seed => new CampaignOptions { Seed = seed }).ToList();
        // Campaigns first, then the longest battles: the last threads do not wait on one long run.
        var jobs = new List<Func<object>>();
        jobs.AddRange(campaigns.Select(c => (Func<object>)(() => CampaignPlayer.Run(c))));
        var battleOrder = Enumerable.Range(0, battles.Count).OrderByDescending(i => battles[i].Options.World)
            .ThenByDescending(i => battles[i].Options.Stage).ToList();
        jobs.AddRange(battleOrder.Select(i => (Func<object>)(() => BattleSimulation.Run(battles[i].Options))));
        var done = ParallelRuns.Run(jobs, options.Threads, finished => progress?.Invoke(finished, jobs.Count));

        var campaignResults = done.Take(campaigns.Count).Cast<CampaignResult>().ToList();
        var results = new SimulationResult[battles.Count];
        for (var k = 0; k < battleOrder.Count; k++) results[battleOrder[k]] = (SimulationResult)done[campaigns.Count + k];
        List<StageRuns> Runs(string kind) => stages.Select(stage => new StageRuns(stage, Enumerable.Range(0, battles.Count)
            .Where(i => battles[i].Kind == kind && battles[i].Options.World == stage.World && battles[i].Options.Stage == stage.Stage)
            .Select(i => results[i]).ToList())).ToList();
        var data = new BalanceData(options.Seeds, Runs(Kite), Runs(Gear), Runs(Idle), campaignResults);
        var targets = BalanceTargets.Check(data);

        Directory.CreateDirectory(options.OutDir);
        var page = Path.Combine(options.OutDir, PageName);
        File.WriteAllText(page, BalancePage.Write(data, targets));
        var summary = Path.Combine(options.OutDir, SummaryName);
        File.WriteAllText(summary, BalanceSummary.Write(data, targets));
        File.WriteAllText(Path.Combine(options.OutDir, BattlesName), BattlesJson(battles, results, campaignResults));
        return new BalanceReportResult(page, summary, battles.Count, campaigns.Count, targets);
    }

    const string Kite = "kite", Gear = "kite with artifacts", Idle = "idle";

    // One line per battle: what was played, then the battle's own JSON.
    static string BattlesJson(List<(string Kind, SimulationOptions Options)> battles, SimulationResult[] results,
        List<CampaignResult> campaigns)
    {
        var json = new StringBuilder("{\"battles\":[\n");
        for (var i = 0; i < battles.Count; i++)
        {
            var (kind, b) = battles[i];
            json.Append(CultureInfo.InvariantCulture,
                $"{{\"world\":{b.World},\"stage\":{b.Stage},\"seed\":{b.Seed},\"run\":\"{kind}\",\"battle\":{results[i].ToJson()}}}");
            json.Append(i + 1 < battles.Count ? ",\n" : "\n");
        }
        json.Append("],\"campaigns\":[\n");
        for (var i = 0; i < campaigns.Count; i++) json.Append(campaigns[i].ToJson()).Append(i + 1 < campaigns.Count ? ",\n" : "\n");
        return json.Append("]}").ToString();
    }
}
