using System.Numerics;
using Juicefall.Engine.Rendering;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// Draws the engine's queue into the canvas: sprites and flat colours as quads from the atlas (flat ones sample its
/// white square, so they need no texture of their own), text as glyph quads from the same atlas, clips as scissors.
/// </summary>
internal sealed class RaylibRenderBackend : IRenderBackend, IDisposable
{
    static readonly Vector2[] OutlineDirections =
    [
        new(-0.7071f, -0.7071f), new(0, -1), new(0.7071f, -0.7071f), new(-1, 0),
        new(1, 0), new(-0.7071f, 0.7071f), new(0, 1), new(0.7071f, 0.7071f),
    ];

    readonly CanvasTarget canvas;
    readonly AtlasTextures atlas;
    readonly GlyphSet glyphs;
    readonly QuadBatch batch = new();
    readonly ClipStack clips = new();

    public RaylibRenderBackend(CanvasTarget canvas, AtlasTextures atlas, GlyphSet glyphs)
    {
        this.canvas = canvas;
        this.atlas = atlas;
        this.glyphs = glyphs;
    }

    /// <summary>Texture binds in the last frame drawn.</summary>
    public int LastTextureSwitches { get; private set; }

    /// <summary>Quads (glyphs included) in the last frame drawn.</summary>
    public int LastQuads { get; private set; }

    public Vector2 MeasureText(string text, float size) => glyphs.Measure(text, size);

    public void Submit(RenderQueue queue)
    {
        canvas.Begin();
        Raylib.ClearBackground(ToRaylib(queue.ClearColor));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        // Mirrored sprites turn their corners the other way round; they must not be culled.
        Rlgl.DisableBackfaceCulling();
        batch.BeginFrame();
        foreach (ref readonly var command in queue.Commands)
        {
            switch (command.Kind)
            {
                case DrawKind.Quad:
                    DrawQuad(in command);
                    break;
                case DrawKind.Text:
                    DrawText(in command);
                    break;
                case DrawKind.ClipBegin:
                    batch.Flush();
                    clips.Push(command.P0.X, command.P0.Y, command.P2.X, command.P2.Y);
                    break;
                case DrawKind.ClipEnd:
                    batch.Flush();
                    clips.Pop();
                    break;
            }
        }
        batch.Flush();
        clips.Reset();
        Raylib.EndBlendMode();
        CanvasTarget.End();
        Rlgl.EnableBackfaceCulling();
        LastTextureSwitches = batch.TextureSwitches;
        LastQuads = batch.Quads;
    }

    void DrawQuad(in DrawCommand c)
    {
        var sprite = c.Sprite;
        var color = new PackedColor(c.Color);
        if (sprite == null || (uint)sprite.Texture >= (uint)atlas.Count)
        {
            batch.Add(atlas[atlas.WhitePage].Id, c.P0, c.P1, c.P2, c.P3, atlas.WhiteUv, color);
            return;
        }
        var s = sprite.Source;
        var k = 1f / atlas.PageSize;
        var uv = new Vector4((s.X + c.Uv.X * s.Z) * k, (s.Y + c.Uv.Y * s.W) * k, (s.X + c.Uv.Z * s.Z) * k, (s.Y + c.Uv.W * s.W) * k);
        batch.Add(atlas[sprite.Texture].Id, c.P0, c.P1, c.P2, c.P3, uv, color);
    }

    void DrawText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        var texture = atlas[glyphs.Page].Id;
        if (c.Outline > 0f)
        {
            var outline = new PackedColor(c.OutlineColor);
            foreach (var d in OutlineDirections)
                glyphs.Draw(batch, texture, atlas.PageSize, c.Text, c.P0 + d * c.Outline, c.Size, outline);
        }
        glyphs.Draw(batch, texture, atlas.PageSize, c.Text, c.P0, c.Size, new PackedColor(c.Color));
    }

    public void Dispose() => batch.Dispose();

    static Raylib_cs.Color ToRaylib(Juicefall.Engine.Rendering.Color c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f), (byte)(Math.Clamp(c.B, 0f, 1f) * 255f), (byte)255);
}
