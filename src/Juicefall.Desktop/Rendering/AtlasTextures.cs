using System.Numerics;
using Juicefall.Desktop.Pictures;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>The baked pages on the GPU, with mip levels so small sprites stay smooth.</summary>
internal sealed unsafe class AtlasTextures : IDisposable
{
    readonly Texture2D[] pages;

    public AtlasTextures(BakedAtlas atlas, string whitePicture)
    {
        PageSize = atlas.PageSize;
        pages = new Texture2D[atlas.Pages.Count];
        for (var i = 0; i < pages.Length; i++)
        {
            fixed (byte* data = atlas.Pages[i])
            {
                var image = new Image
                {
                    Data = data,
                    Width = PageSize,
                    Height = PageSize,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                pages[i] = Raylib.LoadTextureFromImage(image);
            }
            Raylib.GenTextureMipmaps(ref pages[i]);
            Raylib.SetTextureFilter(pages[i], TextureFilter.Trilinear);
        }
        var white = atlas.Placements[whitePicture];
        WhitePage = white.Page;
        var cx = (white.X + white.Width * 0.5f) / PageSize;
        var cy = (white.Y + white.Height * 0.5f) / PageSize;
        WhiteUv = new Vector4(cx, cy, cx, cy);
    }

    public int PageSize { get; }
    public int Count => pages.Length;

    /// <summary>Page of the white square that flat-colour quads sample.</summary>
    public int WhitePage { get; }

    /// <summary>Page coordinates of the white square's middle (the same point four times).</summary>
    public Vector4 WhiteUv { get; }

    public Texture2D this[int page] => pages[page];

    public void Dispose()
    {
        foreach (var page in pages) Raylib.UnloadTexture(page);
    }
}
