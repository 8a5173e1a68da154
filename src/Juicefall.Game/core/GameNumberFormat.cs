using System.Globalization;

namespace Juicefall.Game.Core;

/// <summary>
/// The game's number texts: a float placed with a plain "{0}" is written in its general form with at most
/// seven significant digits (0.1 × 100 shows as 10, not 10.000001); everything else as the invariant culture.
/// </summary>
internal sealed class GameNumberFormat : IFormatProvider, ICustomFormatter
{
    public static readonly GameNumberFormat Instance = new();

    GameNumberFormat() { }

    public static string Text(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    public object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public string Format(string? format, object? arg, IFormatProvider? formatProvider) => arg switch
    {
        float number when string.IsNullOrEmpty(format) => Text(number),
        IFormattable formattable => formattable.ToString(format, CultureInfo.InvariantCulture),
        _ => arg?.ToString() ?? string.Empty,
    };
}
