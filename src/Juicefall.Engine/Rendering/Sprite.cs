using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>
/// A picture by name: its size in pixels, how many pixels make one world unit, its pivot (0..1 from the
/// bottom-left) and, once the desktop has baked it, where it lies in which texture page.
/// </summary>
public sealed class Sprite
{
    /// <summary>
    /// A picture of <paramref name="width"/> × <paramref name="height"/> pixels, <paramref name="pixelsPerUnit"/> of
    /// them to a world unit, with its pivot (0..1 from the bottom-left) in the middle unless given.
    /// </summary>
    public Sprite(string name, int width, int height, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    /// <summary>The name it is registered and loaded by.</summary>
    public string Name { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>Pixels per world unit: how large the picture stands in the world.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The point placed at its object's position, 0..1 from the bottom-left (0.5, 0.5: the middle; 0.5, 0: the feet).</summary>
    public Vector2 Pivot { get; }

    /// <summary>Texture page of the baked picture; -1 until baked (headless sprites are never baked).</summary>
    public int Texture { get; private set; } = -1;

    /// <summary>Pixel rectangle in the texture page: x, y (top-left), width, height.</summary>
    public Vector4 Source { get; private set; }

    /// <summary>
    /// The box of the picture its visible pixels fill, in the same 0..1 coordinates as a quad's source (u0, v0, u1,
    /// v1, v down): a quad need only cover that much. The whole picture unless the desktop found less.
    /// </summary>
    public Vector4 Visible { get; private set; } = new(0f, 0f, 1f, 1f);

    /// <summary>
    /// A rectangle of the picture, in the same coordinates, where every pixel is fully opaque; all zero when there
    /// is none. What is behind it cannot show through.
    /// </summary>
    public Vector4 OpaqueCore { get; private set; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    /// <summary>Records where the desktop baked the picture: its texture page and pixel rectangle (see <see cref="Source"/>).</summary>
    public void SetBaked(int texture, Vector4 source)
    {
        Texture = texture;
        Source = source;
    }

    /// <summary>Records the picture's visible box and opaque rectangle (see <see cref="Visible"/>, <see cref="OpaqueCore"/>), found when it was baked.</summary>
    public void SetShape(Vector4 visible, Vector4 opaqueCore)
    {
        Visible = visible;
        OpaqueCore = opaqueCore;
    }

    /// <summary>The sprite's name.</summary>
    public override string ToString() => Name;
}
