namespace Juicefall.Desktop.Pictures;

/// <summary>Where a picture lies: its page and its pixel rectangle there.</summary>
public readonly record struct AtlasPlacement(int Page, int X, int Y, int Width, int Height);
