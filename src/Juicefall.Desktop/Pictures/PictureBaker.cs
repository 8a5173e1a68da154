using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// Paints every picture of a book, packs them (and any ready-made images, such as the font's glyphs) onto
/// shared pages, and registers a baked sprite per picture, so the whole frame can draw from one texture.
/// Pictures are painted side by side on all cores: each painter only reads its recipe and writes its own
/// rectangle of the page.
/// </summary>
public static class PictureBaker
{
    public const int PageSize = 4096;

    /// <summary>Edge pixels repeated around each picture: filtering and the first mip levels stay inside it.</summary>
    public const int Extrude = 4;

    public static BakedAtlas Bake(PictureBook book, IReadOnlyDictionary<string, PixelCanvas> images, BakeProgress? progress = null)
    {
        var items = new List<(string Name, int Width, int Height, PictureRecipe? Recipe, PixelCanvas? Image)>();
        foreach (var recipe in book.Recipes) items.Add((recipe.Name, recipe.Width, recipe.Height, recipe, null));
        foreach (var (name, canvas) in images) items.Add((name, canvas.Width, canvas.Height, null, canvas));
        // Tallest first makes tight shelves; ties by name keep the layout the same from run to run.
        items.Sort((a, b) => a.Height != b.Height ? b.Height.CompareTo(a.Height) : string.CompareOrdinal(a.Name, b.Name));
        progress?.Begin(items.Count);

        var packer = new SkylinePacker(PageSize, Extrude);
        var places = new (int Page, int X, int Y)[items.Count];
        var bottoms = new List<int>();
        for (var i = 0; i < items.Count; i++)
        {
            places[i] = packer.Place(items[i].Width, items[i].Height);
            while (bottoms.Count <= places[i].Page) bottoms.Add(0);
            bottoms[places[i].Page] = Math.Max(bottoms[places[i].Page], places[i].Y + items[i].Height + Extrude);
        }
        var pages = new AtlasPage[bottoms.Count];
        for (var p = 0; p < pages.Length; p++) pages[p] = new AtlasPage(PageSize, RoundUp(bottoms[p], 4));

        // The biggest pictures start first, so no core is left with one big painter at the end.
        var order = new int[items.Count];
        for (var i = 0; i < order.Length; i++) order[i] = i;
        Array.Sort(order, (a, b) => ((long)items[b].Width * items[b].Height).CompareTo((long)items[a].Width * items[a].Height));
        var shapes = new (Vector4 Visible, Vector4 Opaque)[items.Count];
        // Each worker paints in one piece of memory, grown when a picture needs more: fresh memory costs page faults
        // that all cores queue for.
        Parallel.ForEach(order, () => (float[]?)null, (i, _, scratch) =>
        {
            var (_, width, height, recipe, image) = items[i];
            var canvas = image;
            if (canvas == null)
            {
                canvas = new PixelCanvas(width, height, scratch);
                recipe!.Paint(canvas);
                shapes[i] = (canvas.VisibleBounds(), canvas.OpaqueCore());
                scratch = canvas.Scratch;
            }
            else
            {
                shapes[i] = (new Vector4(0f, 0f, 1f, 1f), Vector4.Zero);
            }
            canvas.CopyTo(pages[places[i].Page], places[i].X, places[i].Y, Extrude);
            progress?.Step();
            return scratch;
        }, _ => { });

        var placements = new Dictionary<string, AtlasPlacement>(StringComparer.Ordinal);
        for (var i = 0; i < items.Count; i++)
            placements[items[i].Name] = new AtlasPlacement(places[i].Page, places[i].X, places[i].Y, items[i].Width, items[i].Height)
            {
                Visible = shapes[i].Visible,
                OpaqueCore = shapes[i].Opaque,
            };
        progress?.Finish();
        return new BakedAtlas(pages, placements);
    }

    /// <summary>Registers a sprite for each picture of the book, pointing at its place in the atlas.</summary>
    public static void RegisterSprites(PictureBook book, IReadOnlyDictionary<string, AtlasPlacement> placements, ResourceStore resources)
    {
        foreach (var recipe in book.Recipes)
        {
            var p = placements[recipe.Name];
            var sprite = new Sprite(recipe.Name, recipe.Width, recipe.Height, recipe.PixelsPerUnit, recipe.Pivot);
            sprite.SetBaked(p.Page, new Vector4(p.X, p.Y, p.Width, p.Height));
            sprite.SetShape(p.Visible, p.OpaqueCore);
            resources.RegisterSprite(sprite);
        }
    }

    static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
