namespace Juicefall.Desktop.Pictures;

/// <summary>Painted pages and where each picture lies on them.</summary>
public sealed class BakedAtlas
{
    internal BakedAtlas(IReadOnlyList<AtlasPage> pages, IReadOnlyDictionary<string, AtlasPlacement> placements)
    {
        Pages = pages;
        Placements = placements;
    }

    public IReadOnlyList<AtlasPage> Pages { get; }
    public IReadOnlyDictionary<string, AtlasPlacement> Placements { get; }

    /// <summary>The named picture's premultiplied RGBA bytes, row after row.</summary>
    public byte[] Pixels(string name)
    {
        var p = Placements[name];
        var page = Pages[p.Page];
        var bytes = new byte[p.Width * p.Height * 4];
        for (var y = 0; y < p.Height; y++) Array.Copy(page.Pixels, page.Offset(p.X, p.Y + y), bytes, y * p.Width * 4, p.Width * 4);
        return bytes;
    }
}
