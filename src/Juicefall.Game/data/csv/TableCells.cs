using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Data.Csv;

/// <summary>
/// Cell conversions the typed getters of <see cref="CSVRow"/> and <see cref="CSVColumn"/> lack: names matched
/// without case, true/false, "~" lists and item texts. Errors name the file, the line and the column.
/// </summary>
internal static class TableCells
{
    public const char ListSeparator = '~';

    public static TEnum GetEnumIgnoreCase<TEnum>(CSVRow row, string column) where TEnum : struct, Enum =>
        CSVCellParser.ParseEnum<TEnum>(MemberName<TEnum>(row[column]), row.FileName, row.Line, row.ColumnNumber(column), column);

    public static TEnum GetEnumIgnoreCase<TEnum>(CSVColumn column, int index) where TEnum : struct, Enum =>
        CSVCellParser.ParseEnum<TEnum>(MemberName<TEnum>(column[index]), column.FileName, column.LineOf(index),
            column.Position + 1, column.Name);

    public static bool GetBool(CSVRow row, string column)
    {
        var text = row[column];
        if (string.Equals(text, "true", StringComparison.OrdinalIgnoreCase)) return true;
        if (string.Equals(text, "false", StringComparison.OrdinalIgnoreCase)) return false;
        throw Error(row, column, $"\"{text}\" is not true or false");
    }

    /// <summary>A whole number, or 0 for an empty cell.</summary>
    public static int GetIntOrZeroIfEmpty(CSVRow row, string column) => row[column].Length == 0 ? 0 : row.GetInt(column);

    /// <summary>A decimal number, or 0 for an empty cell.</summary>
    public static float GetFloatOrZeroIfEmpty(CSVRow row, string column) => row[column].Length == 0 ? 0f : row.GetFloat(column);

    public static List<long> GetLongs(CSVRow row, string column)
    {
        var pieces = row[column].Split(ListSeparator);
        var values = new List<long>(pieces.Length);
        foreach (var piece in pieces)
            values.Add(CSVCellParser.ParseLong(piece, row.FileName, row.Line, row.ColumnNumber(column), column));
        return values;
    }

    /// <summary>The item text form (group:id:value) of the cell.</summary>
    public static Item GetItem(CSVRow row, string column)
    {
        try
        {
            return new Item(row[column]);
        }
        catch (FormatException e) when (e is not CSVFormatException)
        {
            throw Error(row, column, e.Message);
        }
    }

    /// <summary>The item of the cell, or none for an empty cell.</summary>
    public static Item? GetItemOrNone(CSVRow row, string column) => row[column].Length == 0 ? null : GetItem(row, column);

    public static CSVFormatException Error(CSVRow row, string column, string problem) =>
        new(row.FileName, row.Line, row.ColumnNumber(column), column, problem);

    // The member spelled like the text apart from case; otherwise the text itself, which then fails to parse.
    static string MemberName<TEnum>(string text) where TEnum : struct, Enum
    {
        foreach (var name in Enum.GetNames<TEnum>())
            if (string.Equals(name, text, StringComparison.OrdinalIgnoreCase)) return name;
        return text;
    }
}
