using System.Numerics;
using Juicefall.Engine.Cameras;

namespace Juicefall.Engine.Rendering;

/// <summary>
/// The visible world sprites, drawn back to front by layer and, in the body layer, by height (lower in front).
/// Sorting reuses its arrays; culling skips sprites outside the camera's view, and sprites wholly hidden behind
/// the opaque middles of sprites drawn in front of them (a dense crowd, shadows under it): walked from front to
/// back, each opaque sprite hides the canvas cells its opaque rectangle covers. Overlays draw after
/// the sprites, in the order they were added.
/// </summary>
public sealed class WorldRenderPass
{
    SpriteRenderer?[] renderers = new SpriteRenderer?[256];
    int count;
    int holes;
    const long IndexMask = (1L << SortKeyRadix.IndexBits) - 1;
    // Colour alpha from which a sprite's opaque rectangle hides what is behind it.
    const float OpaqueAlpha = 0.999f;

    long[] keys = new long[256];
    Quad[] quads = new Quad[256];
    // Each quad's occlusion cells, side by side: those its box touches, then those its opaque rectangle covers.
    CellSpan[] cells = new CellSpan[512];
    readonly OcclusionGrid occlusion = new();
    readonly SortKeyRadix sorter = new();

    // A visible sprite as it lands on the canvas, gathered in the draw list's own order so that the sorted walks
    // that follow read one array instead of chasing each sprite's objects again.
    struct Quad
    {
        public Vector2 P0, P1, P2, P3;
        public Vector4 Uv;
        public Color Color;
        public Sprite? Sprite;
    }

    readonly List<IWorldOverlay> overlays = new();
    float flashStrength = 1f;

    /// <summary>How much of every sprite's <see cref="SpriteRenderer.Flash"/> shows, 0 to 1: the player's comfort option.</summary>
    public float FlashStrength
    {
        get => flashStrength;
        set => flashStrength = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
    }

    /// <summary>Draws the overlay after the world's sprites every frame until it is removed.</summary>
    public void AddOverlay(IWorldOverlay overlay)
    {
        if (!overlays.Contains(overlay)) overlays.Add(overlay);
    }

    /// <summary>Stops drawing the overlay.</summary>
    public void RemoveOverlay(IWorldOverlay overlay) => overlays.Remove(overlay);

    /// <summary>Sprites on the draw list (enabled on active objects), visible or not.</summary>
    public int Count => count - holes;

    /// <summary>Slots held for sprites, filled or not.</summary>
    internal int Capacity => renderers.Length;

    /// <summary>Sprites drawn in the last frame (after culling).</summary>
    public int LastDrawn { get; private set; }

    /// <summary>Sprites in view in the last frame that were left out, wholly hidden behind others.</summary>
    public int LastHidden { get; private set; }

    internal void Add(SpriteRenderer renderer)
    {
        if (renderer.RenderIndex >= 0) return;
        // Nothing compacts the holes while frames are not drawn (headless): close them before growing.
        if (count == renderers.Length) Compact();
        if (count == renderers.Length) Array.Resize(ref renderers, count * 2);
        renderer.RenderIndex = count;
        renderers[count++] = renderer;
    }

    internal void Remove(SpriteRenderer renderer)
    {
        if (renderer.RenderIndex < 0) return;
        renderers[renderer.RenderIndex] = null;
        renderer.RenderIndex = -1;
        holes++;
    }

    internal void Build(RenderQueue queue, Camera camera)
    {
        Compact();
        if (keys.Length < count)
        {
            keys = new long[renderers.Length];
            quads = new Quad[renderers.Length];
            cells = new CellSpan[renderers.Length * 2];
        }
        var view = camera.VisibleWorldRect(margin: 1.5f);
        var toCanvas = camera.WorldToCanvas;
        var visible = 0;
        for (var i = 0; i < count; i++)
        {
            var r = renderers[i]!;
            if (r.Sprite == null && r.Size == null) continue;
            var m = r.Transform.LocalToWorld;
            var half = HalfExtent(r, m);
            if (m.M31 + half < view.X || m.M31 - half > view.Z || m.M32 + half < view.Y || m.M32 - half > view.W) continue;
            keys[visible] = SortKey(r, m.M32 + r.SortOffsetY, visible);
            var canvas = m * toCanvas;
            ref var quad = ref quads[visible];
            Place(r, canvas, ref quad, flashStrength);
            cells[visible * 2] = OcclusionGrid.TouchedCells(
                MathF.Min(MathF.Min(quad.P0.X, quad.P1.X), MathF.Min(quad.P2.X, quad.P3.X)),
                MathF.Min(MathF.Min(quad.P0.Y, quad.P1.Y), MathF.Min(quad.P2.Y, quad.P3.Y)),
                MathF.Max(MathF.Max(quad.P0.X, quad.P1.X), MathF.Max(quad.P2.X, quad.P3.X)),
                MathF.Max(MathF.Max(quad.P0.Y, quad.P1.Y), MathF.Max(quad.P2.Y, quad.P3.Y)));
            cells[visible * 2 + 1] = r.Sprite is { } sprite && quad.Color.A >= OpaqueAlpha && r.FillX >= 1f
                ? OpaqueCells(r, sprite, canvas) : CellSpan.Empty;
            visible++;
        }
        // The key ends in the quad's index, so sorting the keys alone gives the order.
        sorter.Sort(keys, visible);
        occlusion.Clear();
        var hidden = 0;
        for (var k = visible - 1; k >= 0; k--)
        {
            var slot = (int)(keys[k] & IndexMask);
            if (occlusion.Hides(cells[slot * 2]))
            {
                keys[k] = -1;
                hidden++;
                continue;
            }
            occlusion.Cover(cells[slot * 2 + 1]);
        }
        for (var k = 0; k < visible; k++)
        {
            if (keys[k] < 0) continue;
            ref readonly var quad = ref quads[keys[k] & IndexMask];
            queue.AddQuad(quad.Sprite, quad.P0, quad.P1, quad.P2, quad.P3, quad.Color, quad.Uv);
        }
        LastDrawn = visible - hidden;
        LastHidden = hidden;
        for (var i = 0; i < overlays.Count; i++) overlays[i].Draw(queue, toCanvas);
    }

    // The cells under the sprite's opaque rectangle as it lands on the canvas, shrunk to the largest box, upright
    // and about the same middle, that fits in the turned and stretched rectangle; empty when it has none.
    static CellSpan OpaqueCells(SpriteRenderer r, Sprite sprite, in Matrix3x2 m)
    {
        var core = sprite.OpaqueCore;
        if (core.Z <= core.X || core.W <= core.Y) return CellSpan.Empty;
        if (r.FlipX) core = new Vector4(1f - core.Z, core.Y, 1f - core.X, core.W);
        if (r.FlipY) core = new Vector4(core.X, 1f - core.W, core.Z, 1f - core.Y);
        var size = r.Size ?? sprite.WorldSize;
        var x0 = -sprite.Pivot.X * size.X;
        var top = -sprite.Pivot.Y * size.Y + size.Y;
        var a = Vector2.Transform(new Vector2(x0 + core.X * size.X, top - core.Y * size.Y), m);
        var b = Vector2.Transform(new Vector2(x0 + core.Z * size.X, top - core.Y * size.Y), m);
        var d = Vector2.Transform(new Vector2(x0 + core.X * size.X, top - core.W * size.Y), m);
        var u = (b - a) * 0.5f;
        var v = (d - a) * 0.5f;
        var centre = a + u + v;
        var det = u.X * v.Y - v.X * u.Y;
        if (MathF.Abs(det) < 1e-3f) return CellSpan.Empty;
        var hx = MathF.Abs(u.X) + MathF.Abs(v.X);
        var hy = MathF.Abs(u.Y) + MathF.Abs(v.Y);
        // The box's corners, taken back into the rectangle's own axes, must stay within ±1 on both.
        var k = MathF.Min(MathF.Abs(det) / (MathF.Abs(v.Y) * hx + MathF.Abs(v.X) * hy),
            MathF.Abs(det) / (MathF.Abs(u.Y) * hx + MathF.Abs(u.X) * hy));
        if (!(k > 0f)) return CellSpan.Empty;
        var half = new Vector2(hx, hy) * MathF.Min(k, 1f);
        return OcclusionGrid.InnerCells(centre.X - half.X, centre.Y - half.Y, centre.X + half.X, centre.Y + half.Y);
    }

    // A cheap bound of the sprite's reach from its origin; only used to cull, so it may be generous.
    static float HalfExtent(SpriteRenderer r, in Matrix3x2 m)
    {
        var size = r.Size ?? r.Sprite!.WorldSize;
        var reach = MathF.Max(MathF.Abs(m.M11) + MathF.Abs(m.M21), MathF.Abs(m.M12) + MathF.Abs(m.M22));
        return MathF.Max(MathF.Abs(size.X), MathF.Abs(size.Y)) * reach;
    }

    // Layer, then order in layer, then (body layer only) height from top to bottom, then insertion order.
    static long SortKey(SpriteRenderer r, float y, int index)
    {
        long layer = (long)r.SortingLayer & 0xF;
        long inLayer = Math.Clamp(r.OrderInLayer + 512, 0, 1023);
        long height = r.SortingLayer == SortingLayer.Body ? (long)Math.Clamp((1000f - y) * 64f, 0f, 262143f) : 0;
        return (layer << 58) | (inLayer << 48) | (height << SortKeyRadix.IndexBits) | (index & IndexMask);
    }

    // The sprite's picture, corners and colour on the canvas (m takes its local space there). The quad covers only
    // the box of the picture that has something in it (and of that what the fill leaves): clear margins would
    // cost the drawing as much as the picture itself.
    static void Place(SpriteRenderer r, in Matrix3x2 m, ref Quad quad, float flashStrength)
    {
        var sprite = r.Sprite;
        var size = r.Size ?? sprite!.WorldSize;
        var pivot = sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var fill = Math.Clamp(r.FillX, 0f, 1f);
        var shown = sprite?.Visible ?? new Vector4(0f, 0f, 1f, 1f);
        var u0 = shown.X;
        var u1 = MathF.Max(u0, MathF.Min(shown.Z, fill));
        // Where on the quad's own width and height (left to right, top to bottom) the shown part lies.
        var (left, right) = r.FlipX ? (fill - u1, fill - u0) : (u0, u1);
        var (top, bottom) = r.FlipY ? (1f - shown.W, 1f - shown.Y) : (shown.Y, shown.W);
        var x0 = -pivot.X * size.X;
        var y1 = size.Y - pivot.Y * size.Y;
        var xl = x0 + left * size.X;
        var xr = x0 + right * size.X;
        var yt = y1 - top * size.Y;
        var yb = y1 - bottom * size.Y;
        quad.Sprite = sprite;
        // Sprite v runs downward, world y upward: the top edge takes v0.
        quad.Uv = new Vector4(r.FlipX ? u1 : u0, r.FlipY ? shown.W : shown.Y, r.FlipX ? u0 : u1, r.FlipY ? shown.Y : shown.W);
        var flash = Math.Clamp(r.Flash, 0f, 1f) * flashStrength;
        quad.Color = flash > 0f ? Color.Lerp(r.Color, Color.White.WithAlpha(r.Color.A), flash) : r.Color;
        quad.P0 = Vector2.Transform(new Vector2(xl, yt), m);
        quad.P1 = Vector2.Transform(new Vector2(xr, yt), m);
        quad.P2 = Vector2.Transform(new Vector2(xr, yb), m);
        quad.P3 = Vector2.Transform(new Vector2(xl, yb), m);
    }

    void Compact()
    {
        if (holes == 0) return;
        var write = 0;
        for (var read = 0; read < count; read++)
        {
            var r = renderers[read];
            if (r == null) continue;
            r.RenderIndex = write;
            renderers[write++] = r;
        }
        Array.Clear(renderers, write, count - write);
        count = write;
        holes = 0;
    }
}
