using System.Numerics;

namespace Juicefall.Engine.UI;

/// <summary>
/// A UI behaviour that answers presses (buttons, sliders). It gets the press when the topmost picture under the
/// pointer is on its object or below it. Positions are y-down canvas pixels.
/// </summary>
public interface IPointerHandler
{
    /// <summary>The pointer went down over this handler.</summary>
    void OnPointerDown(Vector2 position);

    /// <summary>The pointer came up; <paramref name="inside"/> is true when it is still over this handler.</summary>
    void OnPointerUp(Vector2 position, bool inside);

    /// <summary>The press was taken over by a drag (a list scrolled) and will not end in a release here.</summary>
    void OnPointerCancel();
}
