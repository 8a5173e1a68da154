namespace Juicefall.Game.Services.Analytics;

/// <summary>One named, typed value of an analytics event; only the member matching <see cref="Kind"/> is meaningful.</summary>
public readonly record struct AnalyticsParameter
{
    AnalyticsParameter(string name, AnalyticsParameterKind kind, string text, long integer, double number)
    {
        Name = name;
        Kind = kind;
        Text = text;
        Integer = integer;
        Number = number;
    }

    public string Name { get; }
    public AnalyticsParameterKind Kind { get; }
    public string Text { get; }
    public long Integer { get; }
    public double Number { get; }

    /// <summary>A text value; none is sent as the empty text.</summary>
    public static AnalyticsParameter OfText(string name, string? value) =>
        new(name, AnalyticsParameterKind.Text, value ?? string.Empty, 0, 0);

    public static AnalyticsParameter OfInteger(string name, long value) =>
        new(name, AnalyticsParameterKind.Integer, string.Empty, value, 0);

    public static AnalyticsParameter OfNumber(string name, double value) =>
        new(name, AnalyticsParameterKind.Number, string.Empty, 0, value);
}
