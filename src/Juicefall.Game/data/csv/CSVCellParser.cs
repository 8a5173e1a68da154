using System.Globalization;

namespace Juicefall.Game.Data.Csv;

/// <summary>Turns cell text into numbers and enumeration members, or a format error that says where the cell is.</summary>
internal static class CSVCellParser
{
    public static int ParseInt(string text, string fileName, int line, int columnNumber, string column)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not a whole number");
    }

    public static long ParseLong(string text, string fileName, int line, int columnNumber, string column)
    {
        if (long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return value;
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not a whole number");
    }

    // No thousands separator: a "|" list cell reads as "1,2" and must not become 12.
    public static float ParseFloat(string text, string fileName, int line, int columnNumber, string column)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)) return value;
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not a number");
    }

    // Names are case-sensitive; a number is taken only when it is one of the members. A comma would let
    // "Attack, Health" through as the two members or-ed together.
    public static TEnum ParseEnum<TEnum>(string text, string fileName, int line, int columnNumber, string column)
        where TEnum : struct, Enum
    {
        if (!text.Contains(',') && Enum.TryParse<TEnum>(text, ignoreCase: false, out var value) && Enum.IsDefined(value))
            return value;
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not a {typeof(TEnum).Name}");
    }
}
