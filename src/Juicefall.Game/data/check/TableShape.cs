using System.Globalization;
using Juicefall.Game.Data.Csv;

namespace Juicefall.Game.Data.Check;

/// <summary>
/// The shape of a table file: its header holds the columns its loader reads, and its lines keep to the quoting
/// rule. Quotes protect nothing, so a value written in quotes with a comma inside splits into two cells: the
/// line then has more cells than the header, or a cell is left with a quote at one end only.
/// </summary>
internal static class TableShape
{
    const char Quote = '"';

    public static void Check(DataCheck check, string path, List<string[]> lines, IReadOnlyList<string> columns,
        IReadOnlyList<string> optional)
    {
        var header = lines[0];
        foreach (var column in columns)
            if (!optional.Contains(column) && Array.IndexOf(header, column) < 0)
                check.Add(new CSVFormatException(path, 1, 0, column, "the header has no such column"));
        for (var i = 1; i < lines.Count; i++) CheckLine(check, path, i + 1, lines[i], header);
    }

    // A line of bare commas is skipped by the reader, whatever its length.
    static void CheckLine(DataCheck check, string path, int line, string[] cells, string[] header)
    {
        if (Array.TrueForAll(cells, cell => cell.Length == 0)) return;
        for (var k = 0; k < cells.Length; k++)
        {
            if (k >= header.Length)
            {
                check.Add(new CSVFormatException(path, line, k + 1, "",
                    $"the line has a cell beyond the header's {Count(header.Length)} columns; a comma inside a value is written \"|\""));
                return;
            }
            var cell = cells[k];
            if (cell.Length > 0 && (cell[0] == Quote) != (cell[^1] == Quote))
            {
                check.Add(new CSVFormatException(path, line, k + 1, header[k],
                    "a double quote at one end of the cell only: quotes do not protect a comma, which is written \"|\" inside a value"));
                return;
            }
        }
    }

    static string Count(int n) => n.ToString(CultureInfo.InvariantCulture);
}
