namespace Juicefall.Engine.UI.Widgets;

/// <summary>Inner margins of a layout, in pixels.</summary>
public readonly record struct UiPadding(float Left, float Right, float Top, float Bottom);
