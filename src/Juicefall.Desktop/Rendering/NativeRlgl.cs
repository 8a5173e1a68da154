using System.Runtime.InteropServices;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// The three rlgl calls made for every vertex, imported without the usual managed/native transition: they only
/// write into rlgl's vertex buffer (the batch is flushed by us before it could overflow), so they never block.
/// </summary>
internal static class NativeRlgl
{
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlVertex2f", CallingConvention = CallingConvention.Cdecl), SuppressGCTransition]
    public static extern void Vertex2f(float x, float y);

    [DllImport(Raylib.NativeLibName, EntryPoint = "rlTexCoord2f", CallingConvention = CallingConvention.Cdecl), SuppressGCTransition]
    public static extern void TexCoord2f(float u, float v);

    [DllImport(Raylib.NativeLibName, EntryPoint = "rlColor4ub", CallingConvention = CallingConvention.Cdecl), SuppressGCTransition]
    public static extern void Color4ub(byte r, byte g, byte b, byte a);
}
