/*
 * Checks how CSVHelper.GetListGroupCSV cuts a list of rows into runs by the key in one column, and
 * when it logs a warning. Each test creates its engine before grouping, because the warning is
 * looked up in that engine's log.
 */
using Juicefall.Game.Data.Csv;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Tests.Data.Csv;

public class CSVHelperTests
{
    const string Warning = "Load Group csv count = 0";

    // Each key is one row of columns "n,tag"; "-" is a row without a tag cell at all.
    static List<CSVRow> Rows(params string[] keys)
    {
        // The n cell keeps a row with an empty tag from being skipped as an empty line.
        var lines = keys.Select((key, i) => key == "-" ? $"{i}" : $"{i},{key}");
        return CSVReader.Read("n,tag\n" + string.Join("\n", lines), "Configuration/Test");
    }

    static string Sizes(List<List<CSVRow>> groups) => string.Join(",", groups.Select(group => group.Count));

    /// <summary>
    /// In the first case the blank joins the running group, and the last "1" opens a new one
    /// because "2" came between. Leading keyless rows join the first key's group. Keys compare as
    /// trimmed text, so "01" differs from "1".
    /// </summary>
    [Theory]
    [InlineData(new[] { "1", "", "1", "2", "", "1" }, "3,2,1")]
    [InlineData(new[] { "", "-", "1", "2" }, "3,1")]
    [InlineData(new[] { "1", "-", " 1 ", "1" }, "4")]
    [InlineData(new[] { "01", "1", "1" }, "1,2")]
    [InlineData(new[] { "a", "A" }, "1,1")]
    public void GroupsStartWhereTheKeyChanges(string[] keys, string sizes)
    {
        using var engine = new GameEngine();
        var rows = Rows(keys);
        var groups = CSVHelper.GetListGroupCSV(rows, "tag");
        Assert.Equal(sizes, Sizes(groups));
        // No row may be lost, repeated or moved by the grouping.
        Assert.Equal(rows, groups.SelectMany(group => group));
        Assert.DoesNotContain(Warning, engine.Log.Recent);
    }

    [Fact]
    public void RowsWithoutAnyKeyMakeOneGroupWithAWarning()
    {
        using var engine = new GameEngine();
        var rows = Rows("", " ", "-");
        Assert.Equal(new[] { rows }, CSVHelper.GetListGroupCSV(rows, "tag"));
        Assert.Equal(new[] { rows }, CSVHelper.GetListGroupCSV(rows, "no_such_column"));
        Assert.Equal(2, engine.Log.Recent.Count(line => line == Warning));
    }

    [Fact]
    public void NoRowsMakeNoGroup()
    {
        using var engine = new GameEngine();
        Assert.Empty(CSVHelper.GetListGroupCSV(Rows(), "tag"));
        Assert.Contains(Warning, engine.Log.Recent);
    }
}
