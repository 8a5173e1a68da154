using System.Diagnostics;
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Desktop.Report;

/// <summary><c>juicefall report balance</c>: the report with its progress bar on standard error, a JSON summary as the last line.</summary>
internal static class BalanceReportCommand
{
    public static int Run(BalanceReportOptions options)
    {
        var clock = Stopwatch.StartNew();
        var bar = new ProgressBar("report balance", Console.Error, !Console.IsErrorRedirected, () => clock.Elapsed.TotalSeconds);
        Console.Error.WriteLine($"report balance: {options.Seeds} seeds a stage on {options.Threads} threads, into {options.OutDir}");
        var result = BalanceReport.Run(options, bar.Show);
        Console.WriteLine(result.ToJson());
        return 0;
    }
}
