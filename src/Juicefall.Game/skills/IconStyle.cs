using Juicefall.Engine.Rendering;

namespace Juicefall.Game.Skills;

/// <summary>What tells one icon from another: the colour of its field and its glyph.</summary>
public readonly record struct IconStyle(Color Field, IconGlyph Glyph);
