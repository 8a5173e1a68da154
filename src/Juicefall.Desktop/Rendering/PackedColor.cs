using System.Runtime.InteropServices;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Rendering;

/// <summary>A colour as the GPU takes it: bytes, premultiplied by alpha (the atlas is premultiplied too).</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly struct PackedColor
{
    public readonly byte R, G, B, A;

    public PackedColor(Color color)
    {
        var a = Math.Clamp(color.A, 0f, 1f);
        R = ToByte(color.R * a);
        G = ToByte(color.G * a);
        B = ToByte(color.B * a);
        A = ToByte(a);
    }

    static byte ToByte(float v) => (byte)(Math.Clamp(v, 0f, 1f) * 255f + 0.5f);
}
