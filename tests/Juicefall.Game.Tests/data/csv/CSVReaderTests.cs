/*
 * Pins down how CSVReader turns text into rows of named cells or into whole columns keyed by
 * header. The theories render each result through Show, so that order, dropped cells and empty
 * cells can be compared as one string. The row form drops blank lines and the column form keeps
 * them, yet both must report the line a value came from. The last test gives only a path, so an
 * engine with a resource root has to exist first.
 */
using Juicefall.Engine;
using Juicefall.Game.Data.Csv;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Tests.Data.Csv;

public class CSVReaderTests
{
    const string File = "Configuration/Test";

    // Rows as "name=cell;name=cell", one row after another separated by " / ".
    static string Show(IEnumerable<CSVRow> rows) =>
        string.Join(" / ", rows.Select(row => string.Join(";", row.Select(cell => $"{cell.Key}={cell.Value}"))));

    static string Show(Dictionary<string, CSVColumn> columns) =>
        string.Join(" / ", columns.Select(column => $"{column.Key}=[{string.Join("|", column.Value)}]"));

    /// <summary>
    /// Cells split at commas even inside quotes, lose quotes only at their ends and keep their
    /// spaces, and | becomes a comma. A row of bare separators is dropped, yet a quoted empty cell
    /// stays. With header a,b,a the row 1,2,3 gives a=3 because the later cell overwrites, while
    /// the short row 1,2 leaves a=1.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("id,name", "")]
    [InlineData("id,name\n1,a\n", "id=1;name=a")]
    [InlineData("id,name\n,,,\n2,b", "id=2;name=b")]
    [InlineData("a,b,c\n,5,", "a=;b=5;c=")]
    [InlineData("a,b\n1|2,x", "a=1,2;b=x")]
    [InlineData("a,b\n\"1,2\"", "a=1;b=2")]
    [InlineData("a\n\"\"x\"\"", "a=x")]
    [InlineData("a\n\"x\"\"y\"", "a=x\"\"y")]
    [InlineData("a\n\"\"", "a=")]
    [InlineData("a\n x ", "a= x ")]
    [InlineData("\"a\" ,b|c\n1,2", "\"a\" =1;b|c=2")]
    [InlineData("id ,id\n1,2", "id =1;id=2")]
    [InlineData("a,b,c\n1", "a=1")]
    [InlineData("a,b\n1,2,3", "a=1;b=2")]
    [InlineData("a,b,a\n1,2,3", "a=3;b=2")]
    [InlineData("a,b,a\n1,2", "a=1;b=2")]
    [InlineData("a\r\nw\n\rx\ry\nz", "a=w / a=x / a=y / a=z")]
    [InlineData("a\r\n\r\nx\n\ny", "a=x / a=y")]
    public void RowFormSplitsCellsAsStoredTablesExpect(string text, string expected) =>
        Assert.Equal(expected, Show(CSVReader.Read(text, File)));

    /// <summary>
    /// The pattern is a regular expression applied to header and rows alike, so \s*;\s* also strips
    /// the space in "1 ;2". Header names are trimmed either way and lower-cased only when the flag
    /// is set.
    /// </summary>
    [Theory]
    [InlineData(" ID ,Name\n1,x", true, ",", "id=1;name=x")]
    [InlineData(" ID ,Name\n1,x", false, ",", "ID=1;Name=x")]
    [InlineData("A;B\n1;2|3\n;", true, ";", "a=1;b=2,3")]
    [InlineData("a\tb\n\"1\"\t2", false, "\t", "a=1;b=2")]
    [InlineData("a ; b\n1 ;2", false, @"\s*;\s*", "a=1;b=2")]
    public void SpecialSplitUsesItsPatternAndTidiesHeaderNames(string text, bool lowerCaseKey, string keySplit, string expected) =>
        Assert.Equal(expected, Show(CSVReader.ReadSpecialSplit(text, lowerCaseKey, keySplit, File)));

    [Fact]
    public void ReadWithCaseFlagIsSpecialSplitOverCommas()
    {
        const string text = " Id ,Hp\n1,2|5";
        Assert.Equal(Show(CSVReader.ReadSpecialSplit(text, true, ",", File)), Show(CSVReader.Read(text, true, File)));
        // The plain form keeps header names exactly as written.
        Assert.Equal(" Id =1;Hp=2,5", Show(CSVReader.Read(text, File)));
    }

    [Fact]
    public void RowsKnowTheirFileAndLineAcrossEveryKindOfBreak()
    {
        var rows = CSVReader.Read("a\r\n\r\nx\n\ry\r\n,\nz", File);
        Assert.Equal(new[] { 3, 4, 6 }, rows.Select(row => row.Line));
        Assert.All(rows, row => Assert.Equal(File, row.FileName));
    }

    /// <summary>
    /// A repeated header appends to the same column, and an empty header drops its cells. A blank
    /// line adds one empty cell to the first column only and short rows add nothing, so equal
    /// indexes in two columns need not mean the same line.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("a,b", "")]
    [InlineData("a,b\n", "")]
    [InlineData("a,b\n1,2\n", "a=[1] / b=[2]")]
    [InlineData("a,b,,a\n1,2,3,4\n5\n6,7", "a=[1|4|5|6] / b=[2|7]")]
    [InlineData("a,b\n1,2\n\n3,4", "a=[1||3] / b=[2|4]")]
    [InlineData("a,b\n,,,\n\"x|y\",\"\"z", "a=[|x,y] / b=[|z]")]
    [InlineData("a ,a\n1,2", "a =[1] / a=[2]")]
    public void ColumnFormKeepsEveryLineInOrder(string text, string expected) =>
        Assert.Equal(expected, Show(CSVReader.ReadPro(text, File)));

    [Fact]
    public void ColumnCellsKnowTheirLines()
    {
        var a = CSVReader.ReadPro("a,b,a\n1,2,3\n\r4", File)["a"];
        Assert.Equal(new[] { 2, 2, 3 }, Enumerable.Range(0, a.Count).Select(a.LineOf));
    }

    [Fact]
    public void ColumnFormReadsATextAssetThroughTheEngine()
    {
        var root = Directory.CreateTempSubdirectory("juicefall-csv-");
        try
        {
            Directory.CreateDirectory(Path.Combine(root.FullName, "Configuration", "Skill"));
            System.IO.File.WriteAllText(Path.Combine(root.FullName, "Configuration", "Skill", "Skill1_Data.csv"),
                "level_bonus,evolve_a\n0.1,1\n0.2,2\n");
            // Disposed at the end of the try block, before finally deletes the folder it reads
            // from.
            using var engine = new GameEngine(new EngineOptions { ResourceRoot = root.FullName });

            var table = CSVReader.ReadPro("Configuration/Skill/Skill1_Data");
            Assert.NotNull(table);
            Assert.Equal(0.2f, table["level_bonus"].GetFloat(1));
            Assert.Null(CSVReader.ReadPro("Configuration/Skill/Skill99_Data"));
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }
}
