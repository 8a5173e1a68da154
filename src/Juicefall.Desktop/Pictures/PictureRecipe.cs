using System.Numerics;

namespace Juicefall.Desktop.Pictures;

/// <summary>How to paint one named picture: its pixel size, how many pixels make a world unit, its pivot (0..1 from the bottom-left).</summary>
public sealed record PictureRecipe(string Name, int Width, int Height, float PixelsPerUnit, Vector2 Pivot, Action<PixelCanvas> Paint);
