using System.Globalization;
using System.Text;

namespace Juicefall.Game.Simulation.Report;

/// <summary>
/// Plays every stage with the kite bot (first card, no artifacts) and the idle bot over seeds 1 to N, side by side,
/// checks the balance targets and writes the page <c>index.html</c> and every battle's figures as <c>battles.json</c>
/// into the output folder.
/// </summary>
public static class BalanceReport
{
    public const string PageName = "index.html";
    public const string BattlesName = "battles.json";

    /// <param name="progress">Told, from the worker threads, the battles finished and the battles in all.</param>
    public static BalanceReportResult Run(BalanceReportOptions options, Action<int, int>? progress = null)
    {
        var stages = StageCatalog.All();
        var battles = new List<SimulationOptions>();
        foreach (var bot in (BotKind[])[BotKind.Kite, BotKind.Idle])
            foreach (var stage in stages)
                for (var seed = 1; seed <= options.Seeds; seed++)
                    battles.Add(new SimulationOptions { World = stage.World, Stage = stage.Stage, Seed = seed, Bot = bot });
        var results = ParallelSimulations.Run(battles, options.Threads, done => progress?.Invoke(done, battles.Count));

        List<StageRuns> Runs(BotKind bot) => stages.Select(stage => new StageRuns(stage, Enumerable.Range(0, battles.Count)
            .Where(i => battles[i].Bot == bot && battles[i].World == stage.World && battles[i].Stage == stage.Stage)
            .Select(i => results[i]).ToList())).ToList();
        var data = new BalanceData(options.Seeds, Runs(BotKind.Kite), Runs(BotKind.Idle));
        var targets = BalanceTargets.Check(data);

        Directory.CreateDirectory(options.OutDir);
        var page = Path.Combine(options.OutDir, PageName);
        File.WriteAllText(page, BalancePage.Write(data, targets));
        File.WriteAllText(Path.Combine(options.OutDir, BattlesName), BattlesJson(battles, results));
        return new BalanceReportResult(page, battles.Count, targets);
    }

    // One line per battle: what was played, then the battle's own JSON.
    static string BattlesJson(List<SimulationOptions> battles, IReadOnlyList<SimulationResult> results)
    {
        var json = new StringBuilder("[\n");
        for (var i = 0; i < battles.Count; i++)
        {
            var b = battles[i];
            json.Append(CultureInfo.InvariantCulture,
                $"{{\"world\":{b.World},\"stage\":{b.Stage},\"seed\":{b.Seed},\"bot\":\"{(b.Bot == BotKind.Kite ? "kite" : "idle")}\",\"battle\":{results[i].ToJson()}}}");
            json.Append(i + 1 < battles.Count ? ",\n" : "\n");
        }
        return json.Append(']').ToString();
    }
}
