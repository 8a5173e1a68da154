using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>What draws a frame's queue: raylib on the desktop, nothing on the headless host.</summary>
public interface IRenderBackend
{
    /// <summary>Draws the queue as one frame.</summary>
    void Submit(RenderQueue queue);

    /// <summary>The size in canvas pixels of one line of text at the given pixel size.</summary>
    Vector2 MeasureText(string text, float size);
}
