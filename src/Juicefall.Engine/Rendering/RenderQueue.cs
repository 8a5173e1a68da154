using System.Numerics;

namespace Juicefall.Engine.Rendering;

/// <summary>The draws of one frame, in order. Reused from frame to frame: steady frames allocate nothing.</summary>
public sealed class RenderQueue
{
    DrawCommand[] commands = new DrawCommand[1024];

    /// <summary>Commands added since the last <see cref="Clear"/>.</summary>
    public int Count { get; private set; }

    /// <summary>The commands in the order they are to be drawn; valid until the queue next changes.</summary>
    public ReadOnlySpan<DrawCommand> Commands => commands.AsSpan(0, Count);

    /// <summary>Background colour of the frame.</summary>
    public Color ClearColor { get; set; } = new(0.96f, 0.95f, 0.88f);

    /// <summary>Empties the queue for the next frame, keeping its storage.</summary>
    public void Clear() => Count = 0;

    /// <summary>Appends a blank command and returns it to be filled in place; the reference is valid until the next add.</summary>
    public ref DrawCommand Add()
    {
        if (Count == commands.Length) Array.Resize(ref commands, commands.Length * 2);
        ref var command = ref commands[Count++];
        command = default;
        return ref command;
    }

    /// <summary>A quad with corners <paramref name="p0"/>..<paramref name="p3"/> (canvas pixels: top-left, top-right, bottom-right, bottom-left) and the sprite rectangle <paramref name="uv"/> (see <see cref="DrawCommand.Uv"/>).</summary>
    public void AddQuad(Sprite? sprite, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Color color, Vector4 uv)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.Quad;
        c.Sprite = sprite;
        c.P0 = p0;
        c.P1 = p1;
        c.P2 = p2;
        c.P3 = p3;
        c.Color = color;
        c.Uv = uv;
    }

    /// <summary>An axis-aligned quad of the whole sprite (or a flat colour when sprite is null).</summary>
    public void AddRect(Sprite? sprite, float x, float y, float width, float height, Color color) =>
        AddQuad(sprite, new Vector2(x, y), new Vector2(x + width, y), new Vector2(x + width, y + height),
            new Vector2(x, y + height), color, new Vector4(0f, 0f, 1f, 1f));

    /// <summary>
    /// One line of text with its top-left at <paramref name="topLeft"/> (canvas pixels), <paramref name="size"/> pixels
    /// high; <paramref name="outline"/> pixels of <paramref name="outlineColor"/> around the glyphs, 0 for none.
    /// </summary>
    public void AddText(string text, Vector2 topLeft, float size, Color color, float outline = 0f, Color outlineColor = default)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.Text;
        c.Text = text;
        c.P0 = topLeft;
        c.Size = size;
        c.Color = color;
        c.Outline = outline;
        c.OutlineColor = outlineColor;
    }

    /// <summary>Clips the draws that follow to the rectangle (canvas pixels, top-left corner) until the matching <see cref="EndClip"/>.</summary>
    public void BeginClip(float x, float y, float width, float height)
    {
        ref var c = ref Add();
        c.Kind = DrawKind.ClipBegin;
        c.P0 = new Vector2(x, y);
        c.P2 = new Vector2(x + width, y + height);
    }

    /// <summary>Ends the latest <see cref="BeginClip"/>.</summary>
    public void EndClip() => Add().Kind = DrawKind.ClipEnd;
}
