namespace Juicefall.Desktop.Rendering;

/// <summary>
/// One glyph at base size: its rectangle in the font image (padding included), its offset from the pen's
/// top-left, and its advance, all in pixels.
/// </summary>
internal readonly record struct Glyph(int Codepoint, float X, float Y, float Width, float Height, float OffsetX, float OffsetY, float Advance);
