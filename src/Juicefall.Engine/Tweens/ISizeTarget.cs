using System.Numerics;

namespace Juicefall.Engine.Tweens;

/// <summary>Something whose size a resize tween drives (UI rectangles, sized sprites).</summary>
public interface ISizeTarget
{
    Vector2 Size { get; set; }
}
