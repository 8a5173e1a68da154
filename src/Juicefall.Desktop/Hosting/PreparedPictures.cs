using Juicefall.Desktop.Pictures;
using Juicefall.Desktop.Rendering;

namespace Juicefall.Desktop.Hosting;

/// <summary>The pictures ready to upload: the book they were painted from, the baked atlas, the font's glyphs on it, and whether they came from the cache.</summary>
internal sealed record PreparedPictures(PictureBook Book, BakedAtlas Atlas, GlyphSet Glyphs, string FontSource, bool FromCache);
