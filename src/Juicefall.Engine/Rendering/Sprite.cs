using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>
/// A picture by name: its size in pixels, how many pixels make one world unit, its pivot (0..1 from the
/// bottom-left) and, once the desktop has baked it, where it lies in which texture page.
/// </summary>
public sealed class Sprite
{
    public Sprite(string name, int width, int height, float pixelsPerUnit = 100f, Vector2? pivot = null)
    {
        Name = name;
        Width = width;
        Height = height;
        PixelsPerUnit = pixelsPerUnit;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public float PixelsPerUnit { get; }
    public Vector2 Pivot { get; }

    /// <summary>Texture page of the baked picture; -1 until baked (headless sprites are never baked).</summary>
    public int Texture { get; private set; } = -1;

    /// <summary>Pixel rectangle in the texture page: x, y (top-left), width, height.</summary>
    public Vector4 Source { get; private set; }

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => new(Width / PixelsPerUnit, Height / PixelsPerUnit);

    public void SetBaked(int texture, Vector4 source)
    {
        Texture = texture;
        Source = source;
    }

    public override string ToString() => Name;
}
