using Juicefall.Desktop.Pictures;
using Juicefall.Desktop.Rendering;
using Juicefall.Engine.Content;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// Everything drawn at start-up and kept for the run: the font, the baked atlas, the canvas and the renderer.
/// Needs an open window.
/// </summary>
internal sealed class DesktopGraphics : IDisposable
{
    const string FontImage = "font_glyphs";

    readonly PictureBook book;
    readonly IReadOnlyDictionary<string, AtlasPlacement> placements;

    /// <param name="resourceRoot">The resource folder whose tables name the game's icons, or null.</param>
    public DesktopGraphics(string? resourceRoot)
    {
        book = StandardPictures.Create(resourceRoot);
        var (glyphs, image, source) = FontLoader.Load();
        FontSource = source;
        var baked = PictureBaker.Bake(book, new Dictionary<string, PixelCanvas> { [FontImage] = image });
        glyphs.Place(baked.Placements[FontImage]);
        Atlas = new AtlasTextures(baked, UiPictures.White);
        placements = baked.Placements;
        Canvas = new CanvasTarget();
        Backend = new RaylibRenderBackend(Canvas, Atlas, glyphs);
    }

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
