using System.Globalization;
using System.Text.Json;

namespace Juicefall.Game.Simulation.Report;

/// <summary>What a balance report wrote and found: the page and the summary, the battles and campaigns played and every target checked.</summary>
public sealed record BalanceReportResult(string Page, string Summary, int Battles, int Campaigns, IReadOnlyList<TargetCheck> Targets)
{
    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"page\":{JsonSerializer.Serialize(Page)},\"summary\":{JsonSerializer.Serialize(Summary)},\"battles\":{Battles},\"campaigns\":{Campaigns},\"targetsMet\":{Targets.Count(t => t.Met)},\"targets\":{Targets.Count},"
        + $"\"missed\":{JsonSerializer.Serialize(Targets.Where(t => !t.Met).Select(t => t.What).ToArray())}}}");
}
