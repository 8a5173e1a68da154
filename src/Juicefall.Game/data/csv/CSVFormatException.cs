namespace Juicefall.Game.Data.Csv;

/// <summary>A table cell that cannot be read: names the file, the line (1 = header) and the column.</summary>
public sealed class CSVFormatException : FormatException
{
    public CSVFormatException(string fileName, int line, int columnNumber, string column, string problem)
        : base(Describe(fileName, line, columnNumber, column, problem))
    {
        FileName = fileName;
        Line = line;
        ColumnNumber = columnNumber;
        Column = column;
    }

    public string FileName { get; }

    /// <summary>Line of the text, counted from 1 at the header.</summary>
    public int Line { get; }

    /// <summary>Position of the column counted from 1; 0 when the line has no such cell.</summary>
    public int ColumnNumber { get; }

    /// <summary>The column's header name.</summary>
    public string Column { get; }

    static string Describe(string fileName, int line, int columnNumber, string column, string problem)
    {
        var where = (columnNumber > 0, column.Length > 0) switch
        {
            (true, true) => $"column {columnNumber} \"{column}\"",
            (true, false) => $"column {columnNumber}",
            _ => $"column \"{column}\"",
        };
        return $"{fileName}, line {line}, {where}: {problem}";
    }
}
