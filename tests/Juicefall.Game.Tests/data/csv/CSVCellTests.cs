/*
 * Checks how single cells convert, both from the row form (CSVReader.Read) and the column form
 * (ReadPro), and which place a failed conversion reports. The tables are strings in memory, and
 * the file name is passed along only to appear in errors. Lines count from 1 with the header,
 * while columns count from 1 in messages.
 */
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Data.Csv;

public class CSVCellTests
{
    const string File = "Configuration/DataEnemy/Enemy3";

    // Line 2 is a good row; line 3 holds the faulty cells, one column per kind of fault.
    const string Table =
        "id,hp,speed,kind,price,note\n" +
        "1, 10 ,-0.25,Health,5000000000,x\n" +
        "2,ten,1|5,Attack| Health,12.5";

    /// <summary>
    /// Looks the row up by its line in the text, not by list index, and throws if no row has that
    /// line.
    /// </summary>
    static CSVRow Row(int line) => CSVReader.Read(Table, File).Single(row => row.Line == line);

    [Fact]
    public void GoodCellsConvert()
    {
        var row = Row(2);
        Assert.Equal(10, row.GetInt("hp"));
        Assert.Equal(-0.25f, row.GetFloat("speed"));
        Assert.Equal(StatType.Health, row.GetEnum<StatType>("kind"));
        Assert.Equal(5_000_000_000L, row.GetLong("price"));
        Assert.Equal("x", row["note"]);
    }

    [Theory]
    [InlineData("hp", "int", 2, "\"ten\" is not a whole number")]
    [InlineData("speed", "float", 3, "\"1,5\" is not a number")]
    [InlineData("kind", "enum", 4, "\"Attack, Health\" is not a StatType")]
    [InlineData("price", "long", 5, "\"12.5\" is not a whole number")]
    [InlineData("note", "text", 0, "the line has no cell for this column")]
    public void BadCellsNameFileLineAndColumn(string column, string kind, int columnNumber, string problem)
    {
        var row = Row(3);
        Action read = kind switch
        {
            "int" => () => row.GetInt(column),
            "long" => () => row.GetLong(column),
            "float" => () => row.GetFloat(column),
            "enum" => () => row.GetEnum<StatType>(column),
            _ => () => _ = row[column],
        };

        var error = Assert.Throws<CSVFormatException>(read);
        Assert.Equal((File, 3, columnNumber, column), (error.FileName, error.Line, error.ColumnNumber, error.Column));
        var where = columnNumber > 0 ? $"column {columnNumber} \"{column}\"" : $"column \"{column}\"";
        Assert.Equal($"{File}, line 3, {where}: {problem}", error.Message);
    }

    // Where a table reads names, a number is refused: "7" would silently be Health.
    [Theory]
    [InlineData("Health", true, false, true)]
    [InlineData("7", false, true, true)]
    [InlineData("health", false, false, false)]
    [InlineData("99", false, false, false)]
    [InlineData("", false, false, false)]
    [InlineData("Attack|Health", false, false, false)]
    public void EnumerationsReadByNameOrByNumberAsTheColumnSays(string cell, bool asName, bool asNumber, bool asEither)
    {
        // The second column keeps the line from being entirely empty in the case of an empty cell.
        // The row form skips such lines, and Single would then find no row.
        var row = CSVReader.Read($"type,n\n{cell},1", File).Single();
        Assert.Equal(asName, Reads(() => row.GetEnum<StatType>("type")));
        Assert.Equal(asNumber, Reads(() => row.GetEnumNumber<StatType>("type")));
        Assert.Equal(asEither, Reads(() => row.GetEnumNameOrNumber<StatType>("type")));
    }

    /// <summary>
    /// Only a CSVFormatException counts as a refusal. A wrong value fails the inner assertion,
    /// whose exception passes through and fails the test.
    /// </summary>
    static bool Reads(Func<StatType> read)
    {
        try
        {
            Assert.Equal(StatType.Health, read());
            return true;
        }
        catch (CSVFormatException)
        {
            return false;
        }
    }

    /// <summary>
    /// 1e39 is above the largest float, about 3.4e38, and would parse to infinity.
    /// </summary>
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    public void NumbersThatAreNotFiniteAreNoNumbers(string cell)
    {
        var row = CSVReader.Read($"hp\n{cell}", File).Single();
        Assert.Throws<CSVFormatException>(() => row.GetFloat("hp"));
        Assert.False(row.TryGetFloat("hp", out _));
    }

    [Fact]
    public void ColumnCellsReportTheirOwnLineAndAReadPastTheEnd()
    {
        var table = CSVReader.ReadPro("level_bonus,evolve_a\n0.1,1\n0.2\nabc,3", File);
        var bonus = table["level_bonus"];
        Assert.Equal(0.2f, bonus.GetFloat(1));

        var bad = Assert.Throws<CSVFormatException>(() => bonus.GetFloat(2));
        Assert.Equal((4, 1, "level_bonus"), (bad.Line, bad.ColumnNumber, bad.Column));

        // evolve_a has cells on lines 2 and 4 only; a third one is missing from the file.
        var evolve = table["evolve_a"];
        Assert.Equal(3, evolve.GetInt(1));
        var missing = Assert.Throws<CSVFormatException>(() => evolve.GetInt(2));
        Assert.Equal((File, 5, 2, "evolve_a"), (missing.FileName, missing.Line, missing.ColumnNumber, missing.Column));
    }
}
