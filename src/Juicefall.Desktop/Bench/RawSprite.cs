using System.Numerics;
using Raylib_cs;

namespace Juicefall.Desktop.Bench;

/// <summary>One sprite of the plain raylib loop: canvas position and velocity (pixels), size, atlas rectangle.</summary>
internal struct RawSprite
{
    public Vector2 Position;
    public Vector2 Velocity;
    public Vector2 Size;
    public Rectangle Source;
}
