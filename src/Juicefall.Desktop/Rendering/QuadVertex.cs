using System.Runtime.InteropServices;

namespace Juicefall.Desktop.Rendering;

/// <summary>One corner of a quad as the GPU reads it: canvas position, page coordinates, premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal struct QuadVertex
{
    public const int Size = 20;
    public const int UvOffset = 8;
    public const int ColorOffset = 16;

    public float X, Y, U, V;
    public PackedColor Color;
}
