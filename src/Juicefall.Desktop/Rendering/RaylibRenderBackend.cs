using System.Diagnostics;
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
    readonly ShownFrame shown;
    long lastPart;

    const int PartsPerSecond = 10;
    static readonly long PartTicks = Stopwatch.Frequency / PartsPerSecond;

    public RaylibRenderBackend(CanvasTarget canvas, AtlasTextures atlas, GlyphSet glyphs)
    {
        this.canvas = canvas;
        this.atlas = atlas;
        this.glyphs = glyphs;
        shown = new ShownFrame((text, size) => glyphs.Measure(text, size));
    }

    /// <summary>Whether a frame changed in one small part may wait until 1/10 s after the last such one (paced windows; off for fixed-frame runs, whose last frame must be exact).</summary>
    public bool PaceParts { get; set; }

    /// <summary>Texture binds in the last frame drawn.</summary>
    public int LastTextureSwitches { get; private set; }

    /// <summary>Quads (glyphs included) in the last frame drawn.</summary>
    public int LastQuads { get; private set; }

    /// <summary>Whether the last frame was drawn into the canvas; false when the canvas shows it already (or nearly, for a small slow change).</summary>
    public bool LastFrameDrawn { get; private set; }

    public Vector2 MeasureText(string text, float size) => glyphs.Measure(text, size);

    public void Submit(RenderQueue queue)
    {
        // Software GL pays for every pixel of every frame: a still screen is not drawn again, and where only a
        // little of it changed (a pulsing button, a ticking clock) only that part is, and that at most
        // PartsPerSecond times a second when the window is paced: a slow change shows no difference.
        var part = shown.ChangedPart(queue.Commands, queue.ClearColor);
        var now = Stopwatch.GetTimestamp();
        LastFrameDrawn = part is not { } p || (p.Z > p.X && (!PaceParts || now - lastPart >= PartTicks));
        if (!LastFrameDrawn) return;
        if (part != null) lastPart = now;
        canvas.Begin();
        if (part is { } changed) clips.Begin(changed.X, changed.Y, changed.Z, changed.W);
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
        shown.Remember(queue.Commands, queue.ClearColor);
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
        var k = atlas.ToPage(sprite.Texture);
        var uv = new Vector4((s.X + c.Uv.X * s.Z) * k.X, (s.Y + c.Uv.Y * s.W) * k.Y, (s.X + c.Uv.Z * s.Z) * k.X, (s.Y + c.Uv.W * s.W) * k.Y);
        batch.Add(atlas[sprite.Texture].Id, c.P0, c.P1, c.P2, c.P3, uv, color);
    }

    void DrawText(in DrawCommand c)
    {
        if (string.IsNullOrEmpty(c.Text)) return;
        var texture = atlas[glyphs.Page].Id;
        var toPage = atlas.ToPage(glyphs.Page);
        if (c.Outline > 0f)
        {
            var outline = new PackedColor(c.OutlineColor);
            foreach (var d in OutlineDirections)
                glyphs.Draw(batch, texture, toPage, c.Text, c.P0 + d * c.Outline, c.Size, outline);
        }
        glyphs.Draw(batch, texture, toPage, c.Text, c.P0, c.Size, new PackedColor(c.Color));
    }

    public void Dispose() => batch.Dispose();

    static Raylib_cs.Color ToRaylib(Juicefall.Engine.Rendering.Color c) =>
        new((byte)(Math.Clamp(c.R, 0f, 1f) * 255f), (byte)(Math.Clamp(c.G, 0f, 1f) * 255f), (byte)(Math.Clamp(c.B, 0f, 1f) * 255f), (byte)255);
}
