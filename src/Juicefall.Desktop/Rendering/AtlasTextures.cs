using System.Numerics;
using Juicefall.Desktop.Pictures;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// The baked pages on the GPU, with mip levels so small sprites stay smooth. Keeps nothing of the pages'
/// bytes: once uploaded, the CPU copy can go.
/// </summary>
internal sealed unsafe class AtlasTextures : IDisposable
{
    readonly Texture2D[] pages;
    readonly Vector2[] toPage;

    public AtlasTextures(BakedAtlas atlas, string whitePicture)
    {
        pages = new Texture2D[atlas.Pages.Count];
        toPage = new Vector2[pages.Length];
        for (var i = 0; i < pages.Length; i++)
        {
            var page = atlas.Pages[i];
            fixed (byte* data = page.Pixels)
            {
                var id = Rlgl.LoadTexture(data, page.Width, page.Height, PixelFormat.UncompressedR8G8B8A8, page.LevelCount);
                pages[i] = new Texture2D { Id = id, Width = page.Width, Height = page.Height, Mipmaps = page.LevelCount, Format = PixelFormat.UncompressedR8G8B8A8 };
            }
            Raylib.SetTextureFilter(pages[i], TextureFilter.Trilinear);
            toPage[i] = new Vector2(1f / page.Width, 1f / page.Height);
        }
        var white = atlas.Placements[whitePicture];
        WhitePage = white.Page;
        var centre = new Vector2(white.X + white.Width * 0.5f, white.Y + white.Height * 0.5f) * toPage[WhitePage];
        WhiteUv = new Vector4(centre, centre.X, centre.Y);
    }

    public int Count => pages.Length;

    /// <summary>Page of the white square that flat-colour quads sample.</summary>
    public int WhitePage { get; }

    /// <summary>Page coordinates of the white square's middle (the same point four times).</summary>
    public Vector4 WhiteUv { get; }

    public Texture2D this[int page] => pages[page];

    /// <summary>One over the page's width and height: multiplies page pixels into texture coordinates.</summary>
    public Vector2 ToPage(int page) => toPage[page];

    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
    }
}
