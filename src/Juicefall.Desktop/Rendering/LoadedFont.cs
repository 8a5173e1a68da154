using Juicefall.Desktop.Pictures;

namespace Juicefall.Desktop.Rendering;

/// <summary>A font ready to bake: its glyphs, the image they lie on, and where it came from (a file path or raylib's own).</summary>
internal sealed record LoadedFont(GlyphSet Glyphs, PixelCanvas Image, string Source);
