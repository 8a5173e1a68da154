/*
 * Writes the balance summary from fixture data and looks for exact table lines, so a change of
 * column, rounding or unit breaks these checks.
 */
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Game.Tests.Simulation.Report;

public class BalanceSummaryTests
{
    [Fact]
    public void TheSummaryHasARowPerStageWithAndWithoutGearAndTheMedianCampaign()
    {
        var good = ReportFixture.Data(ReportFixture.Good);
        // Four of the ten campaigns get slower days and no third world. The other six keep the
        // good values, so the median row still shows 1.00 and 6.00, not 1.50 and 9.00.
        var campaigns = good.Campaigns.Select((c, i) => i < 4 ? ReportFixture.Campaign(c.Options.Seed, 1.5, 9) : c).ToList();
        var data = new BalanceData(20, good.Kite, good.Gear, good.Idle, campaigns);

        var lines = BalanceSummary.Write(data, BalanceTargets.Check(data)).Split('\n');

        Assert.Equal(30, lines.Count(l => System.Text.RegularExpressions.Regex.IsMatch(l, @"^\| [123]-\d+ \|")));
        Assert.Contains("| 2-10 | 280 s | 7 | 15 | 0 | 100 | 10.0 | 14 | 14 | 3.0 | 0 |", lines);
        Assert.Contains("| 1 | 1.50 | 9.00 | – | 40 | 1 (1-1) | 9000 / 8000 | 900 / 800 |", lines);
        // Four of ten seeds leave world 3 uncleared: the median seed still clears it.
        Assert.Contains("| median | 1.00 | 6.00 | 20.00 | | | | |", lines);
    }
}
