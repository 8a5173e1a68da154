using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>
/// One draw in canvas pixels (720 × 1280, y down). A quad has four corners P0..P3 (top-left, top-right,
/// bottom-right, bottom-left) and a source rectangle in normalised sprite coordinates (U0,V0)–(U1,V1).
/// A text draws <see cref="Text"/> at P0 (its top-left) with <see cref="Size"/> pixels per line.
/// </summary>
public struct DrawCommand : IEquatable<DrawCommand>
{
    /// <summary>What this command draws; the fields it does not use are left at their defaults.</summary>
    public DrawKind Kind;

    /// <summary>The picture of a quad; null draws <see cref="Color"/> flat.</summary>
    public Sprite? Sprite;

    /// <summary>Corners in canvas pixels; which are used depends on <see cref="Kind"/> (see the type's summary).</summary>
    public Vector2 P0, P1, P2, P3;

    /// <summary>A quad's source rectangle within the sprite, normalised 0 to 1: u0, v0, u1, v1, v downward; u0 greater than u1 mirrors.</summary>
    public Vector4 Uv;

    /// <summary>Tint of a quad or colour of a text, alpha included.</summary>
    public Color Color;

    /// <summary>The text of a text command.</summary>
    public string? Text;

    /// <summary>Line height of a text, in canvas pixels.</summary>
    public float Size;

    /// <summary>Width of a text's outline, in canvas pixels; 0 draws none.</summary>
    public float Outline;

    /// <summary>Colour of a text's outline.</summary>
    public Color OutlineColor;

    /// <summary>Draws the same thing: same kind, sprite and text (by value), corners, coordinates and colours.</summary>
    public readonly bool Equals(DrawCommand other) =>
        Kind == other.Kind && ReferenceEquals(Sprite, other.Sprite) && P0 == other.P0 && P1 == other.P1 && P2 == other.P2
        && P3 == other.P3 && Uv == other.Uv && Color == other.Color && string.Equals(Text, other.Text, StringComparison.Ordinal)
        && Size == other.Size && Outline == other.Outline && OutlineColor == other.OutlineColor;

    /// <inheritdoc/>
    public override readonly bool Equals(object? obj) => obj is DrawCommand other && Equals(other);

    /// <inheritdoc/>
    public override readonly int GetHashCode() => HashCode.Combine(Kind, Sprite, P0, P2, Color, Text);

    /// <summary>Whether the two draw the same thing.</summary>
    public static bool operator ==(DrawCommand left, DrawCommand right) => left.Equals(right);

    /// <summary>Whether the two draw different things.</summary>
    public static bool operator !=(DrawCommand left, DrawCommand right) => !left.Equals(right);
}
