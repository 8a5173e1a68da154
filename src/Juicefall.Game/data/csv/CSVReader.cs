using System.Text.RegularExpressions;
using Juicefall.Engine.Content;
using GameEngine = Juicefall.Engine.Engine;

namespace Juicefall.Game.Data.Csv;

/// <summary>
/// Splits table text. Lines break at CR LF, LF CR, LF or CR; the first line is the header. The quoting rule:
/// every separator ends a cell and quotes protect nothing, so a comma inside a value is written "|". A data cell
/// loses all double quotes at its start and end and then has each "|" turned into ",". The file name only labels
/// errors.
/// </summary>
public static class CSVReader
{
    const char Comma = ',';

    /// <summary>Row form; header names exactly as written.</summary>
    public static List<CSVRow> Read(string text, string fileName) =>
        ReadRows(text, fileName, line => line.Split(Comma), name => name);

    /// <summary>Row form over commas, header names trimmed (and lower-cased when asked).</summary>
    public static List<CSVRow> Read(string content, bool lowerCaseKey, string fileName) =>
        ReadSpecialSplit(content, lowerCaseKey, ",", fileName);

    /// <summary>Row form with cells separated by the regular expression <paramref name="keySplit"/>; header names
    /// are lower-cased when asked, then trimmed.</summary>
    public static List<CSVRow> ReadSpecialSplit(string content, bool lowerCaseKey, string keySplit, string fileName)
    {
        var separator = new Regex(keySplit, RegexOptions.CultureInvariant);
        return ReadRows(content, fileName, separator.Split,
            name => (lowerCaseKey ? name.ToLowerInvariant() : name).Trim());
    }

    /// <summary>Column form: each named column with its cells in line order.</summary>
    public static Dictionary<string, CSVColumn> ReadPro(string text, string fileName)
    {
        var columns = new Dictionary<string, CSVColumn>(StringComparer.Ordinal);
        var lines = CutLines(text);
        // The empty line after a final line break would put a stray empty cell at the end of the first column.
        if (lines[^1].Length == 0) lines.RemoveAt(lines.Count - 1);
        if (lines.Count < 2) return columns;

        var header = lines[0].Split(Comma);
        var byPosition = new CSVColumn?[header.Length];
        for (var j = 0; j < header.Length; j++)
        {
            var name = header[j];
            if (name.Length == 0) continue;
            if (!columns.TryGetValue(name, out var column)) columns[name] = column = new CSVColumn(fileName, name, j);
            byPosition[j] = column;
        }

        for (var i = 1; i < lines.Count; i++)
        {
            var cells = lines[i].Split(Comma);
            var n = Math.Min(header.Length, cells.Length);
            for (var j = 0; j < n; j++) byPosition[j]?.Add(ReadCell(cells[j]), i + 1, j);
        }
        return columns;
    }

    /// <summary>Column form of the text asset at the resource path; null when there is none.</summary>
    public static Dictionary<string, CSVColumn>? ReadPro(string path)
    {
        var asset = GameEngine.Current.Resources.Load<TextAsset>(path);
        return asset == null ? null : ReadPro(asset.Text, asset.Path);
    }

    /// <summary>The text's lines split at commas, every cell exactly as written; index 0 is the header.</summary>
    public static List<string[]> SplitLines(string text)
    {
        var lines = CutLines(text);
        var split = new List<string[]>(lines.Count);
        foreach (var line in lines) split.Add(line.Split(Comma));
        return split;
    }

    static List<CSVRow> ReadRows(string text, string fileName, Func<string, string[]> split, Func<string, string> columnName)
    {
        var rows = new List<CSVRow>();
        var lines = CutLines(text);
        if (lines.Count < 2) return rows;

        var header = split(lines[0]);
        for (var k = 0; k < header.Length; k++) header[k] = columnName(header[k]);

        for (var i = 1; i < lines.Count; i++)
        {
            var raw = split(lines[i]);
            if (AllEmpty(raw)) continue;
            var n = Math.Min(header.Length, raw.Length);
            var cells = new string[n];
            // A repeated column name keeps the later column's cell.
            var positions = new Dictionary<string, int>(n, StringComparer.Ordinal);
            for (var k = 0; k < n; k++)
            {
                cells[k] = ReadCell(raw[k]);
                positions[header[k]] = k;
            }
            rows.Add(new CSVRow(fileName, i + 1, positions, cells));
        }
        return rows;
    }

    static string ReadCell(string cell) => cell.Trim('"').Replace('|', ',');

    static bool AllEmpty(string[] cells)
    {
        foreach (var cell in cells)
            if (cell.Length != 0) return false;
        return true;
    }

    // The two-character breaks are matched first, so CR LF CR LF is two breaks around an empty line.
    static List<string> CutLines(string text)
    {
        var lines = new List<string>();
        var start = 0;
        var i = 0;
        while (i < text.Length)
        {
            var c = text[i];
            if (c != '\r' && c != '\n')
            {
                i++;
                continue;
            }
            lines.Add(text[start..i]);
            var pair = c == '\r' ? '\n' : '\r';
            i += i + 1 < text.Length && text[i + 1] == pair ? 2 : 1;
            start = i;
        }
        lines.Add(text[start..]);
        return lines;
    }
}
