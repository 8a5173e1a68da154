namespace Juicefall.Desktop.Pictures;

/// <summary>A rectangle of a picture in pixels (y down): where a shape being painted lies.</summary>
public readonly record struct PixelArea(float Left, float Top, float Right, float Bottom);
