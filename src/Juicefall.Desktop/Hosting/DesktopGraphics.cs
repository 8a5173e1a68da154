using Juicefall.Desktop.Pictures;
using Juicefall.Desktop.Rendering;
using Juicefall.Engine.Content;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Everything drawn at start-up and kept for the run: the font, the atlas on the GPU, the canvas and the
/// renderer. Needs an open window. Keeps no CPU copy of the pages: the prepared pictures can go once this is made.
/// </summary>
internal sealed class DesktopGraphics : IDisposable
{
    readonly PictureBook book;
    readonly IReadOnlyDictionary<string, AtlasPlacement> placements;

    public DesktopGraphics(PreparedPictures pictures)
    {
        book = pictures.Book;
        FontSource = pictures.FontSource;
        placements = pictures.Atlas.Placements;
        pictures.Glyphs.Place(placements[PictureLoading.FontImage]);
        Atlas = new AtlasTextures(pictures.Atlas, UiPictures.White);
        Canvas = new CanvasTarget();
        Backend = new RaylibRenderBackend(Canvas, Atlas, pictures.Glyphs);
    }

    /// <summary>Paints the pictures now, without the cache (benchmarks and tools).</summary>
    public static DesktopGraphics Bake(string? resourceRoot) => new(PictureLoading.Start(resourceRoot, cache: null).Finish());

    public string FontSource { get; }
    public AtlasTextures Atlas { get; }
    public CanvasTarget Canvas { get; }
    public RaylibRenderBackend Backend { get; }

    /// <summary>Makes the baked pictures loadable by name.</summary>
    public void RegisterSprites(ResourceStore resources) => PictureBaker.RegisterSprites(book, placements, resources);

    public void Dispose()
    {
        Backend.Dispose();
        Canvas.Dispose();
        Atlas.Dispose();
    }
}
