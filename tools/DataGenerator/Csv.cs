using System.Globalization;
using System.Text;

namespace Juicefall.Tools.DataGenerator;

/// <summary>
/// One table being written: a header and rows of cells. Cells are text; a comma inside a value is written "|"
/// (the reader turns it back), numbers use a point and at most six decimals. Lines end with LF.
/// </summary>
public sealed class Csv
{
    readonly string[] header;
    readonly List<string[]> rows = new();

    public Csv(IEnumerable<string> header) => this.header = header.ToArray();

    public Csv Row(params object?[] cells)
    {
        if (cells.Length > header.Length) throw new ArgumentException($"{cells.Length} cells for {header.Length} columns");
        var text = new string[header.Length];
        for (var i = 0; i < header.Length; i++) text[i] = i < cells.Length ? Cell(cells[i]) : "";
        rows.Add(text);
        return this;
    }

    public int Count => rows.Count;

    public static string Cell(object? value) => value switch
    {
        null => "",
        string s => s.Replace(',', '|'),
        bool b => b ? "true" : "false",
        float f => Num(f),
        double d => Num(d),
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    public static string Num(double value)
    {
        var rounded = Math.Round(value, 6);
        if (rounded == 0) rounded = 0; // no "-0"
        return rounded.ToString("0.######", CultureInfo.InvariantCulture);
    }

    /// <summary>Values joined by "~".</summary>
    public static string List<T>(IEnumerable<T> values) => string.Join("~", values.Select(v => Cell(v)));

    public override string ToString()
    {
        var text = new StringBuilder();
        text.Append(string.Join(",", header)).Append('\n');
        foreach (var row in rows) text.Append(string.Join(",", row)).Append('\n');
        return text.ToString();
    }
}
