using System.Numerics;

namespace Juicefall.Engine.Tweens;

/// <summary>Something whose size a resize tween drives (UI rectangles, sized sprites).</summary>
public interface ISizeTarget
{
    /// <summary>Width and height in the target's own units (canvas pixels for UI rectangles, world units for sprites).</summary>
    Vector2 Size { get; set; }
}
