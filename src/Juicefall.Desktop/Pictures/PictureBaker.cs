using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>
/// Paints every picture of a book, packs them (and any ready-made images, such as the font's glyphs) onto
/// shared pages, and registers a baked sprite per picture, so the whole frame can draw from one texture.
/// </summary>
public static class PictureBaker
{
    public const int PageSize = 4096;

    /// <summary>Edge pixels repeated around each picture: filtering and the first mip levels stay inside it.</summary>
    const int Extrude = 4;

    public static BakedAtlas Bake(PictureBook book, IReadOnlyDictionary<string, PixelCanvas> images)
    {
        var canvases = new List<(string Name, PixelCanvas Canvas)>();
        foreach (var recipe in book.Recipes)
        {
            var canvas = new PixelCanvas(recipe.Width, recipe.Height);
            recipe.Paint(canvas);
            canvases.Add((recipe.Name, canvas));
        }
        foreach (var (name, canvas) in images) canvases.Add((name, canvas));
        canvases.Sort((a, b) => b.Canvas.Height.CompareTo(a.Canvas.Height));

        var packer = new ShelfPacker(PageSize, Extrude);
        var pages = new List<byte[]>();
        var placements = new Dictionary<string, AtlasPlacement>(StringComparer.Ordinal);
        foreach (var (name, canvas) in canvases)
        {
            var (page, x, y) = packer.Place(canvas.Width, canvas.Height);
            while (pages.Count <= page) pages.Add(new byte[PageSize * PageSize * 4]);
            canvas.CopyTo(pages[page], PageSize, x, y, Extrude);
            placements[name] = new AtlasPlacement(page, x, y, canvas.Width, canvas.Height);
        }
        return new BakedAtlas(PageSize, pages, placements);
    }

    /// <summary>Registers a sprite for each picture of the book, pointing at its place in the atlas.</summary>
    public static void RegisterSprites(PictureBook book, IReadOnlyDictionary<string, AtlasPlacement> placements, ResourceStore resources)
    {
        foreach (var recipe in book.Recipes)
        {
            var p = placements[recipe.Name];
            var sprite = new Sprite(recipe.Name, recipe.Width, recipe.Height, recipe.PixelsPerUnit, recipe.Pivot);
            sprite.SetBaked(p.Page, new Vector4(p.X, p.Y, p.Width, p.Height));
            resources.RegisterSprite(sprite);
        }
    }
}
