using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI;

/// <summary>
/// Clips the object's children to its rectangle (the axis-aligned bounds on the canvas), for drawing and for
/// the pointer. Pictures on the masked object itself are not clipped.
/// </summary>
public sealed class RectMask : Behaviour
{
}
