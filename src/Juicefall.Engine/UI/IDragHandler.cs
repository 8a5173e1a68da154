using System.Numerics;

namespace Juicefall.Engine.UI;

/// <summary>
/// A UI behaviour that follows a dragging pointer (scroll lists, slider handles). A drag starts once the pointer
/// has moved <see cref="UiPointerRouter.DragThreshold"/> pixels from where it went down, unless the handler is
/// also the press handler, in which case it starts at once. Positions and deltas are y-down canvas pixels.
/// </summary>
public interface IDragHandler
{
    /// <summary>The drag starts at <paramref name="position"/>; <see cref="OnDrag"/> calls follow as the pointer moves.</summary>
    void OnBeginDrag(Vector2 position);

    /// <summary>The pointer moved by <paramref name="delta"/> pixels since the last call.</summary>
    void OnDrag(Vector2 position, Vector2 delta);

    /// <summary>
    /// The drag is over: the pointer let go at <paramref name="position"/>, or a new press cancelled it (then the last
    /// position seen). Not called for a handler that was destroyed meanwhile.
    /// </summary>
    void OnEndDrag(Vector2 position);
}
