/*
 * Checks the balance report as text: the whole page for offline use, targets and table rows, and
 * single charts by parsing their SVG. The page is built from fixture data that meet all targets,
 * whereas the charts get small hand-written series whose marks can be counted.
 */
using System.Xml.Linq;
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Game.Tests.Simulation.Report;

public class BalancePageTests
{
    [Fact]
    public void ThePageOpensOfflineWithItsTargetsAPlotPerQuestionAndARowPerStage()
    {
        var data = ReportFixture.Data(ReportFixture.Good);
        var targets = BalanceTargets.Check(data);

        var page = BalancePage.Write(data, targets);

        Assert.DoesNotContain("<script", page);
        Assert.DoesNotContain("src=", page);
        Assert.DoesNotContain("href=", page);
        Assert.Equal(6, CountOf(page, "<svg "));
        Assert.All(targets, t => Assert.Contains(System.Net.WebUtility.HtmlEncode(t.What), page));
        Assert.Contains($"{targets.Count} of {targets.Count} targets met", page);
        // Splitting at the class name leaves one piece per table after the first, which is
        // dropped. Each piece is cut at its closing tag so that rows of later tables are not
        // counted.
        var tables = page.Split("class=\"stages\"")[1..].Select(t => CountOf(t[..t.IndexOf("</table>", StringComparison.Ordinal)], "<tr>"));
        // The extra one in each sum is the header row.
        Assert.Equal([1 + 30, 1 + 10], tables); // every stage, then every campaign
    }

    [Fact]
    public void EachPlotIsWellFormedSvgWithAHoverTextOnEveryMark()
    {
        var stages = new[] { new StageKey(1, 1), new StageKey(1, 2), new StageKey(1, 3) };
        // Stage 1-2 has no value in either series, so it must leave neither a mark nor its hover
        // text.
        var chart = SvgChart.ForStages("Wins", "wins", stages, 0, 20)
            .Bars("kite", "#f00", [20, null, 7], ["1-1 all", "1-2 none", "1-3 seven"])
            .Ranges("peak", "#00f", [(1, 2, 3), (null, null, null), (4, 5, 6)], ["a", "b", "c"]);

        var svg = XDocument.Parse(chart.ToSvg());
        XNamespace ns = "http://www.w3.org/2000/svg";
        var hovers = svg.Descendants(ns + "title").Select(t => t.Value).ToList();

        Assert.Equal(["1-1 all", "1-3 seven", "a", "c"], hovers);
        // Circles mark the middle value of a range, so the two ranges with values give two, and
        // the bars add none.
        Assert.Equal(2, svg.Descendants(ns + "circle").Count());
    }

    [Fact]
    public void ALogarithmicAxisPlacesEachDecadeAsFarAsTheLast()
    {
        var stages = new[] { new StageKey(1, 1), new StageKey(1, 2), new StageKey(1, 3) };
        var svg = XDocument.Parse(SvgChart.ForStages("Peak", "fruit", stages, 10, 1000, logarithmic: true)
            .Ranges("peak", "#00f", [(null, 10, null), (null, 100, null), (null, 1000, null)], ["", "", ""]).ToSvg());
        XNamespace ns = "http://www.w3.org/2000/svg";

        var y = svg.Descendants(ns + "circle").Select(c => double.Parse(c.Attribute("cy")!.Value, System.Globalization.CultureInfo.InvariantCulture)).ToList();

        // SVG's vertical axis points down, so a larger value has a smaller cy.
        Assert.True(y[0] > y[1] && y[1] > y[2]);
        // From 10 to 100 and from 100 to 1000 must span the same height; a linear axis would make
        // the second step ten times the first. The tolerance allows for rounded coordinates.
        Assert.Equal(y[0] - y[1], y[1] - y[2], 0.2);
    }

    /// <summary>
    /// Divides the length lost by removing the part by the part's own length: losing 12 characters
    /// of "&lt;tr&gt;" means 3 occurrences. The part must not be empty, as Replace throws on that.
    /// </summary>
    static int CountOf(string text, string part) => (text.Length - text.Replace(part, "", StringComparison.Ordinal).Length) / part.Length;
}
