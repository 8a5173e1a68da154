using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>Draws nothing; measures text as if every glyph were half as wide as it is tall.</summary>
public sealed class NullRenderBackend : IRenderBackend
{
    public int FramesSubmitted { get; private set; }
    public int LastCommandCount { get; private set; }

    public void Submit(RenderQueue queue)
    {
        FramesSubmitted++;
        LastCommandCount = queue.Count;
    }

    public Vector2 MeasureText(string text, float size) => new(text.Length * size * 0.5f, size);
}
