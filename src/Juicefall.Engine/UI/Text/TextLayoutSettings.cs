namespace Juicefall.Engine.UI.Text;

/// <summary>Everything a layout depends on besides the runs; a layout is redone only when one of these changes.</summary>
public readonly record struct TextLayoutSettings(
    float FontSize,
    float Width,
    float Height,
    bool Wrap,
    float LineSpacing,
    TextHorizontalAlignment Horizontal,
    TextVerticalAlignment Vertical,
    TextOverflow Overflow,
    float MinFontSize);
