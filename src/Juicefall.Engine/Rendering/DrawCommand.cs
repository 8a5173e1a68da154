using System.Numerics;

namespace Juicefall.Engine.Rendering;

public enum DrawKind : byte
{
    Quad,
    Text,
    /// <summary>Starts clipping to <see cref="DrawCommand.P0"/>–<see cref="DrawCommand.P2"/> (a scroll list).</summary>
    ClipBegin,
    ClipEnd,
}

/// <summary>
/// One draw in canvas pixels (720 × 1280, y down). A quad has four corners P0..P3 (top-left, top-right,
/// bottom-right, bottom-left) and a source rectangle in normalised sprite coordinates (U0,V0)–(U1,V1).
/// A text draws <see cref="Text"/> at P0 (its top-left) with <see cref="Size"/> pixels per line.
/// </summary>
public struct DrawCommand
{
    public DrawKind Kind;
    public Sprite? Sprite;
    public Vector2 P0, P1, P2, P3;
    public Vector4 Uv; // u0, v0, u1, v1 within the sprite (v down)
    public Color Color;
    public string? Text;
    public float Size;
    public float Outline;
    public Color OutlineColor;
}
