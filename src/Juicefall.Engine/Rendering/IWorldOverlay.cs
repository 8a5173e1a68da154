using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>
/// Draws straight into the frame's list after the world's sprites and before the UI: many small things
/// (floating numbers) that would cost more as sprites to sort. It must add only what it can see and allocate nothing.
/// </summary>
public interface IWorldOverlay
{
    /// <param name="queue">The frame's draw list.</param>
    /// <param name="worldToCanvas">World units to y-down canvas pixels through the camera.</param>
    void Draw(RenderQueue queue, in Matrix3x2 worldToCanvas);
}
