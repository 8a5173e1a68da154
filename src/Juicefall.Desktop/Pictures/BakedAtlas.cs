namespace Juicefall.Desktop.Pictures;

/// <summary>Painted pages (premultiplied RGBA bytes, rows top-down) and where each picture lies on them.</summary>
public sealed class BakedAtlas
{
    internal BakedAtlas(int pageSize, IReadOnlyList<byte[]> pages, IReadOnlyDictionary<string, AtlasPlacement> placements)
    {
        PageSize = pageSize;
        Pages = pages;
        Placements = placements;
    }

    public int PageSize { get; }
    public IReadOnlyList<byte[]> Pages { get; }
    public IReadOnlyDictionary<string, AtlasPlacement> Placements { get; }
}
