using Juicefall.Desktop.Rendering;

namespace Juicefall.Desktop.Pictures;

/// <summary>What the picture cache keeps: the baked pages and placements, and the font's glyphs on them.</summary>
internal sealed record CachedAtlas(BakedAtlas Atlas, GlyphSet Glyphs, string FontSource);
