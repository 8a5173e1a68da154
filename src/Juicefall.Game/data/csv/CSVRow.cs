using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Juicefall.Game.Data.Csv;

/// <summary>
/// One data line of a table read in row form: column name to cell text, holding only the columns the line has
/// a cell for. Reading a column that is absent, or a cell that does not convert, throws a
/// <see cref="CSVFormatException"/> naming the file, the line and the column.
/// </summary>
public sealed class CSVRow : IReadOnlyDictionary<string, string>
{
    readonly Dictionary<string, int> positions;
    readonly string[] cells;

    internal CSVRow(string fileName, int line, Dictionary<string, int> positions, string[] cells)
    {
        FileName = fileName;
        Line = line;
        this.positions = positions;
        this.cells = cells;
    }

    public string FileName { get; }

    /// <summary>Line of the text, counted from 1 at the header.</summary>
    public int Line { get; }

    public int Count => positions.Count;
    public IEnumerable<string> Keys => positions.Keys;
    public IEnumerable<string> Values
    {
        get
        {
            foreach (var position in positions.Values) yield return cells[position];
        }
    }

    /// <summary>The cell of the column; a missing column is a data error, not a programming one.</summary>
    public string this[string column] => TryGetValue(column, out var text) ? text : throw Missing(column);

    public bool ContainsKey(string column) => positions.ContainsKey(column);

    public bool TryGetValue(string column, [MaybeNullWhen(false)] out string text)
    {
        if (positions.TryGetValue(column, out var position))
        {
            text = cells[position];
            return true;
        }
        text = null;
        return false;
    }

    public int GetInt(string column) => CSVCellParser.ParseInt(this[column], FileName, Line, Number(column), column);
    public long GetLong(string column) => CSVCellParser.ParseLong(this[column], FileName, Line, Number(column), column);
    public float GetFloat(string column) => CSVCellParser.ParseFloat(this[column], FileName, Line, Number(column), column);

    /// <summary>An enumeration member by its name, case as written.</summary>
    public TEnum GetEnum<TEnum>(string column) where TEnum : struct, Enum =>
        CSVCellParser.ParseEnum<TEnum>(this[column], FileName, Line, Number(column), column);

    /// <summary>An enumeration member stored as its number.</summary>
    public TEnum GetEnumNumber<TEnum>(string column) where TEnum : struct, Enum =>
        CSVCellParser.ParseEnumNumber<TEnum>(this[column], FileName, Line, Number(column), column);

    /// <summary>An enumeration member by its name or its number.</summary>
    public TEnum GetEnumNameOrNumber<TEnum>(string column) where TEnum : struct, Enum =>
        CSVCellParser.ParseEnumNameOrNumber<TEnum>(this[column], FileName, Line, Number(column), column);

    public IEnumerator<KeyValuePair<string, string>> GetEnumerator()
    {
        foreach (var (column, position) in positions) yield return new(column, cells[position]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Position of the column from 1, or 0 when the line has no such column.</summary>
    public int ColumnNumber(string column) => positions.TryGetValue(column, out var position) ? position + 1 : 0;

    int Number(string column) => positions[column] + 1;

    CSVFormatException Missing(string column) => new(FileName, Line, 0, column, "the line has no cell for this column");
}
