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

    public static float ParseFloat(string text, string fileName, int line, int columnNumber, string column)
    {
        if (TryParseFloat(text, out var value)) return value;
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not a number");
    }

    // No thousands separator: a "|" list cell reads as "1,2" and must not become 12. NaN, the infinities and
    // numbers too large for a float are no decimal numbers: a fruit with NaN health could never die.
    public static bool TryParseFloat(string text, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);

    // Names are case-sensitive and numbers are refused: where a table reads names, "2" is a typo, not a member.
    // A comma would let "Attack, Health" through as the two members or-ed together.
    public static TEnum ParseEnum<TEnum>(string text, string fileName, int line, int columnNumber, string column)
        where TEnum : struct, Enum
    {
        if (IsMemberName<TEnum>(text)) return Enum.Parse<TEnum>(text);
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not a {typeof(TEnum).Name}");
    }

    /// <summary>For the columns that store an enumeration as its number: a whole number that is a member.</summary>
    public static TEnum ParseEnumNumber<TEnum>(string text, string fileName, int line, int columnNumber, string column)
        where TEnum : struct, Enum
    {
        if (TryMemberNumber<TEnum>(text, out var value)) return value;
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not the number of a {typeof(TEnum).Name}");
    }

    /// <summary>For the few columns that take either: a member name, or a whole number that is a member.</summary>
    public static TEnum ParseEnumNameOrNumber<TEnum>(string text, string fileName, int line, int columnNumber, string column)
        where TEnum : struct, Enum
    {
        if (IsMemberName<TEnum>(text)) return Enum.Parse<TEnum>(text);
        if (TryMemberNumber<TEnum>(text, out var value)) return value;
        throw new CSVFormatException(fileName, line, columnNumber, column, $"\"{text}\" is not a {typeof(TEnum).Name}");
    }

    static bool IsMemberName<TEnum>(string text) where TEnum : struct, Enum
    {
        foreach (var name in Enum.GetNames<TEnum>())
            if (string.Equals(name, text, StringComparison.Ordinal)) return true;
        return false;
    }

    static bool TryMemberNumber<TEnum>(string text, out TEnum value) where TEnum : struct, Enum
    {
        value = default;
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            || !Enum.IsDefined(typeof(TEnum), number))
            return false;
        value = (TEnum)Enum.ToObject(typeof(TEnum), number);
        return true;
    }
}
