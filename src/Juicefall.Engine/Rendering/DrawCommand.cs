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
public struct DrawCommand : IEquatable<DrawCommand>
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

    /// <summary>Draws the same thing: same kind, sprite and text (by value), corners, coordinates and colours.</summary>
    public readonly bool Equals(DrawCommand other) =>
        Kind == other.Kind && ReferenceEquals(Sprite, other.Sprite) && P0 == other.P0 && P1 == other.P1 && P2 == other.P2
        && P3 == other.P3 && Uv == other.Uv && Color == other.Color && string.Equals(Text, other.Text, StringComparison.Ordinal)
        && Size == other.Size && Outline == other.Outline && OutlineColor == other.OutlineColor;

    public override readonly bool Equals(object? obj) => obj is DrawCommand other && Equals(other);

    public override readonly int GetHashCode() => HashCode.Combine(Kind, Sprite, P0, P2, Color, Text);

    public static bool operator ==(DrawCommand left, DrawCommand right) => left.Equals(right);

    public static bool operator !=(DrawCommand left, DrawCommand right) => !left.Equals(right);
}
