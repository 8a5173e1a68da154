using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Csv;

/// <summary>Cells that hold lists or may be left out, read with errors that name the row's file, line and column.</summary>
public static class CSVRowExtensions
{
    /// <summary>True when the row has the cell and it reads as a (finite) decimal number.</summary>
    public static bool TryGetFloat(this CSVRow row, string column, out float value)
    {
        value = 0f;
        return row.TryGetValue(column, out var text) && CSVCellParser.TryParseFloat(text, out value);
    }

    /// <summary>The cell as a decimal number; 0 when it is missing, empty or not a number.</summary>
    public static float GetFloatOrZero(this CSVRow row, string column) => row.TryGetFloat(column, out var value) ? value : 0f;

    /// <summary>Whole numbers separated by "~", in the order written.</summary>
    public static List<int> GetIntList(this CSVRow row, string column)
    {
        var pieces = row.GetPieces(column);
        var values = new List<int>(pieces.Length);
        foreach (var piece in pieces) values.Add(row.ParsePieceInt(column, piece));
        return values;
    }

    /// <summary>The cell split at "~"; asking for more pieces than the cell has is a data error.</summary>
    public static string[] GetPieces(this CSVRow row, string column, int atLeast = 1)
    {
        var pieces = row[column].Split('~');
        if (pieces.Length < atLeast)
            throw new CSVFormatException(row.FileName, row.Line, row.ColumnNumber(column), column, $"the cell holds {pieces.Length} of {atLeast} values separated by \"~\"");
        return pieces;
    }

    public static int ParsePieceInt(this CSVRow row, string column, string piece) =>
        CSVCellParser.ParseInt(piece, row.FileName, row.Line, row.ColumnNumber(column), column);

    public static float ParsePieceFloat(this CSVRow row, string column, string piece) =>
        CSVCellParser.ParseFloat(piece, row.FileName, row.Line, row.ColumnNumber(column), column);

    /// <summary>Items in the text form separated by "~"; an empty cell holds none.</summary>
    public static List<Item> GetItems(this CSVRow row, string column)
    {
        var text = row[column];
        try
        {
            return UtilityGame.GetItemsFromString(text);
        }
        catch (FormatException e) when (e is not CSVFormatException)
        {
            throw new CSVFormatException(row.FileName, row.Line, row.ColumnNumber(column), column, e.Message);
        }
    }
}
