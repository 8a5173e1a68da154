using CsCheck;
using Juicefall.Game.Data.Check;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Tests.Data.Csv;

/// <summary>
/// The reader over tables written by the quoting rule: a comma inside a value is written "|", cells are joined
/// by commas, lines end with any of the four line breaks. Values hold anything else that can be written so:
/// spaces, inner quotes, "~", ":" (not "|", which reads as a comma, nor a quote at either end, which is removed).
/// </summary>
public class CSVReaderPropertyTests
{
    const string File = "Configuration/Test";
    static readonly string[] Breaks = ["\n", "\r\n", "\r", "\n\r"];

    static readonly Gen<string> Name = Gen.String[Gen.Char["abcxyz_ \"|~"], 1, 6];

    static readonly Gen<string> Value =
        Gen.String[Gen.Char["ab ,,\"~:.-019"], 0, 8].Where(v => v.Length == 0 || (v[0] != '"' && v[^1] != '"'));

    // A header of distinct names and rows of as many values, none all empty (the row form skips those).
    static readonly Gen<(string[] Header, string[][] Rows, string Break, bool FinalBreak)> Table =
        from header in Name.Array[1, 6].Where(names => names.Distinct().Count() == names.Length)
        from rows in Value.Array[header.Length].Where(cells => cells.Any(cell => cell.Length > 0)).Array[0, 8]
        from lineBreak in Gen.OneOf(Breaks)
        from finalBreak in Gen.Bool
        select (header, rows, lineBreak, finalBreak);

    static string Write(string[] header, string[][] rows, string lineBreak, bool finalBreak) =>
        string.Join(lineBreak, rows.Select(cells => string.Join(',', cells.Select(cell => cell.Replace(',', '|')))).Prepend(string.Join(',', header)))
        + (finalBreak ? lineBreak : "");

    [Fact]
    public void RowsReadBackAsWritten() =>
        Table.Sample(t =>
        {
            var rows = CSVReader.Read(Write(t.Header, t.Rows, t.Break, t.FinalBreak), File);
            Assert.Equal(t.Rows.Length, rows.Count);
            for (var i = 0; i < rows.Count; i++)
            {
                Assert.Equal(i + 2, rows[i].Line);
                Assert.Equal(t.Header, rows[i].Keys);
                Assert.Equal(t.Rows[i], t.Header.Select(name => rows[i][name]));
            }
        });

    [Fact]
    public void TheColumnFormHoldsTheSameCellsAsTheRowForm() =>
        Table.Sample(t =>
        {
            var text = Write(t.Header, t.Rows, t.Break, t.FinalBreak);
            var columns = CSVReader.ReadPro(text, File);
            var rows = CSVReader.Read(text, File);
            // A table without a data line has no columns in this form.
            Assert.Equal(t.Rows.Length == 0 ? 0 : t.Header.Length, columns.Count);
            foreach (var name in t.Rows.Length == 0 ? [] : t.Header)
                Assert.Equal(rows.Select(row => row[name]), columns[name]);
        });

    [Fact]
    public void ATableWrittenByTheRuleHasTheShapeTheStartUpCheckAsks() =>
        Table.Sample(t =>
        {
            using var engine = new Juicefall.Engine.Engine();
            var check = new DataCheck(engine);
            TableShape.Check(check, File, CSVReader.SplitLines(Write(t.Header, t.Rows, t.Break, t.FinalBreak)), t.Header, []);
            Assert.Empty(check.Problems);
        });

    // The mistake the rule exists for: a value with a comma written in quotes, as other CSV dialects allow.
    [Fact]
    public void AQuotedCommaIsAlwaysCaughtOnItsLine() =>
        (from t in Table.Where(t => t.Rows.Length > 0)
         from row in Gen.Int[0, t.Rows.Length - 1]
         from column in Gen.Int[0, t.Header.Length - 1]
         from left in Gen.String[Gen.Char["ab "], 0, 4]
         from right in Gen.String[Gen.Char["ab "], 0, 4]
         select (t, row, column, $"\"{left},{right}\""))
        .Sample(c =>
        {
            var (t, row, column, quoted) = c;
            var lines = Write(t.Header, t.Rows, t.Break, t.FinalBreak).Split(t.Break);
            var cells = lines[row + 1].Split(',').ToList();
            cells.Insert(column, quoted);
            cells.RemoveAt(column + 1);
            lines[row + 1] = string.Join(',', cells);
            using var engine = new Juicefall.Engine.Engine();
            var check = new DataCheck(engine);
            TableShape.Check(check, File, CSVReader.SplitLines(string.Join(t.Break, lines)), t.Header, []);
            Assert.Single(check.Problems, p => p.StartsWith($"{File}, line {row + 2}, column "));
        });

    // Whatever the text, reading never fails and never hands out a cell the rule could not have written.
    [Fact]
    public void AnyTextReadsIntoCellsWithoutPipesOrEndQuotes() =>
        Gen.String[Gen.Char["a,|\" \r\n"], 0, 40].Sample(text =>
        {
            var rows = CSVReader.Read(text, File);
            var header = CSVReader.SplitLines(text)[0];
            var line = 1;
            foreach (var row in rows)
            {
                Assert.True(row.Line > line);
                line = row.Line;
                Assert.True(row.Count <= header.Length);
                Assert.All(row.Values, cell => Assert.False(cell.Contains('|') || cell.StartsWith('"') || cell.EndsWith('"'), cell));
            }
            foreach (var column in CSVReader.ReadPro(text, File).Values)
                Assert.All(column, cell => Assert.DoesNotContain('|', cell));
        });
}
