using System.Numerics;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// Where a picture lies: its page and its pixel rectangle there. Then, in 0..1 of the picture (x0, y0, x1, y1,
/// y down), the box its visible pixels fill and its largest fully opaque rectangle (all zero for none).
/// </summary>
public readonly record struct AtlasPlacement(int Page, int X, int Y, int Width, int Height)
{
    public Vector4 Visible { get; init; } = new(0f, 0f, 1f, 1f);
    public Vector4 OpaqueCore { get; init; }
}
