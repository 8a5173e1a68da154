using System.Collections;

namespace Juicefall.Game.Data.Csv;

/// <summary>
/// One column of a table read in column form: its cells in line order. Each cell remembers its line, so a
/// cell that does not convert, or a read past the column's end, throws a <see cref="CSVFormatException"/>.
/// </summary>
public sealed class CSVColumn : IReadOnlyList<string>
{
    readonly List<string> cells = new();
    readonly List<int> lines = new();
    readonly List<int> positions = new();

    internal CSVColumn(string fileName, string name, int position)
    {
        FileName = fileName;
        Name = name;
        Position = position;
    }

    public string FileName { get; }
    public string Name { get; }

    /// <summary>Header position counted from 0 (the first one, when the name repeats).</summary>
    public int Position { get; }

    public int Count => cells.Count;

    /// <summary>The cell at the index; past the end is a data error (the column is shorter than the table needs).</summary>
    public string this[int index] => InRange(index) ? cells[index] : throw Missing(index);

    /// <summary>The text line the cell came from, counted from 1 at the header.</summary>
    public int LineOf(int index) => InRange(index) ? lines[index] : throw Missing(index);

    public int GetInt(int index) => CSVCellParser.ParseInt(this[index], FileName, lines[index], positions[index] + 1, Name);
    public long GetLong(int index) => CSVCellParser.ParseLong(this[index], FileName, lines[index], positions[index] + 1, Name);
    public float GetFloat(int index) => CSVCellParser.ParseFloat(this[index], FileName, lines[index], positions[index] + 1, Name);

    public TEnum GetEnum<TEnum>(int index) where TEnum : struct, Enum =>
        CSVCellParser.ParseEnum<TEnum>(this[index], FileName, lines[index], positions[index] + 1, Name);

    public IEnumerator<string> GetEnumerator() => cells.GetEnumerator();
    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Add(string cell, int line, int position)
    {
        cells.Add(cell);
        lines.Add(line);
        positions.Add(position);
    }

    bool InRange(int index) => (uint)index < (uint)cells.Count;

    // The cell that is not there would sit on the line after the column's last one.
    CSVFormatException Missing(int index)
    {
        var line = cells.Count == 0 ? 2 : lines[^1] + 1;
        return new CSVFormatException(FileName, line, Position + 1, Name, $"the column has no cell {index + 1}");
    }
}
