using System.Numerics;
using Juicefall.Engine.Cameras;

namespace Juicefall.Engine.Rendering;

/// <summary>
/// The visible world sprites, drawn back to front by layer and, in the body layer, by height (lower in front).
/// Sorting reuses its arrays; culling skips sprites outside the camera's view. Overlays draw after the sprites, in
/// the order they were added.
/// </summary>
public sealed class WorldRenderPass
{
    SpriteRenderer?[] renderers = new SpriteRenderer?[256];
    int count;
    int holes;
    const long IndexMask = 0x3FFFFFFF;

    long[] keys = new long[256];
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
        if (keys.Length < count) keys = new long[renderers.Length];
        var view = camera.VisibleWorldRect(margin: 1.5f);
        var visible = 0;
        for (var i = 0; i < count; i++)
        {
            var r = renderers[i]!;
            if (r.Sprite == null && r.Size == null) continue;
            var m = r.Transform.LocalToWorld;
            var half = HalfExtent(r, m);
            if (m.M31 + half < view.X || m.M31 - half > view.Z || m.M32 + half < view.Y || m.M32 - half > view.W) continue;
            keys[visible++] = SortKey(r, m.M32 + r.SortOffsetY, i);
        }
        // The key ends in the renderer's index, so sorting the keys alone gives the order.
        Array.Sort(keys, 0, visible);
        var toCanvas = camera.WorldToCanvas;
        for (var k = 0; k < visible; k++) Emit(queue, toCanvas, renderers[keys[k] & IndexMask]!, flashStrength);
        LastDrawn = visible;
        for (var i = 0; i < overlays.Count; i++) overlays[i].Draw(queue, toCanvas);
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
        return (layer << 58) | (inLayer << 48) | (height << 30) | (index & IndexMask);
    }

    static void Emit(RenderQueue queue, in Matrix3x2 toCanvas, SpriteRenderer r, float flashStrength)
    {
        var sprite = r.Sprite;
        var size = r.Size ?? sprite!.WorldSize;
        var pivot = sprite?.Pivot ?? new Vector2(0.5f, 0.5f);
        var fill = Math.Clamp(r.FillX, 0f, 1f);
        var x0 = -pivot.X * size.X;
        var x1 = x0 + size.X * fill;
        var y0 = -pivot.Y * size.Y;
        var y1 = y0 + size.Y;
        var m = r.Transform.LocalToWorld * toCanvas;
        // Sprite v runs downward, world y upward: the top edge (y1) takes v0.
        var uv = new Vector4(r.FlipX ? fill : 0f, r.FlipY ? 1f : 0f, r.FlipX ? 0f : fill, r.FlipY ? 0f : 1f);
        var flash = Math.Clamp(r.Flash, 0f, 1f) * flashStrength;
        var color = flash > 0f ? Color.Lerp(r.Color, Color.White.WithAlpha(r.Color.A), flash) : r.Color;
        queue.AddQuad(sprite,
            Vector2.Transform(new Vector2(x0, y1), m), Vector2.Transform(new Vector2(x1, y1), m),
            Vector2.Transform(new Vector2(x1, y0), m), Vector2.Transform(new Vector2(x0, y0), m),
            color, uv);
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
