using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>Draws nothing; measures text as if every glyph were half as wide as it is tall.</summary>
public sealed class NullRenderBackend : IRenderBackend
{
    /// <summary>Frames handed over so far.</summary>
    public int FramesSubmitted { get; private set; }

    /// <summary>Commands in the latest frame handed over.</summary>
    public int LastCommandCount { get; private set; }

    /// <summary>Counts the frame and its commands; draws nothing.</summary>
    public void Submit(RenderQueue queue)
    {
        FramesSubmitted++;
        LastCommandCount = queue.Count;
    }

    /// <summary>Each character <paramref name="size"/> / 2 pixels wide, one line <paramref name="size"/> pixels high.</summary>
    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
}
