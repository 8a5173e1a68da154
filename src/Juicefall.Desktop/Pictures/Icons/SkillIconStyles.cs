using Juicefall.Game.Data.Skills;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>
/// Each skill's colour and glyph: fire ring orange, ice blue, monsoon teal, cyclone a white swirl, the bomb
/// red and yellow, the beam magenta, the cat spirit gold; passive stat skills wear their stat's sign.
/// A skill the list does not know yet shows a star on its tier's colour.
/// </summary>
public static class SkillIconStyles
{
    static readonly Dictionary<int, IconStyle> known = new()
    {
        [1] = new(Ink.Hex("#58b8f0"), Glyph.Bubbles),
        [2] = new(Ink.Hex("#8fd14f"), Glyph.Ricochet),
        [3] = new(Ink.Hex("#6a7cf0"), Glyph.SplitShot),
        [4] = new(Ink.Hex("#7aa8e0"), Glyph.Shield),
        [6] = new(Ink.Hex("#ff8a2a"), Glyph.FireRing),
        [7] = new(Ink.Hex("#c0704a"), Glyph.Wheel),
        [8] = new(Ink.Hex("#4fb6f5"), Glyph.Snowflake),
        [9] = new(Ink.Hex("#2ab5a5"), Glyph.Rain),
        [10] = new(Ink.Hex("#8796b8"), Glyph.Swirl),
        [11] = new(Ink.Hex("#f0b020"), Glyph.Bomb),
        [12] = new(Ink.Hex("#e85a5a"), Glyph.Sword),
        [13] = new(Ink.Hex("#f08a3a"), Glyph.Chevrons),
        [14] = new(Ink.Hex("#b870e8"), Glyph.Target),
        [15] = new(Ink.Hex("#e0508a"), Glyph.Burst),
        [16] = new(Ink.Hex("#f07890"), Glyph.Heart),
        [17] = new(Ink.Hex("#50c878"), Glyph.Boot),
        [19] = new(Ink.Hex("#c236b8"), Glyph.Beam),
        [20] = new(Ink.Hex("#f5c040"), Glyph.Cat),
    };

    public static IconStyle For(int skillId, CardTier tier) =>
        known.TryGetValue(skillId, out var style) ? style : new IconStyle(TierColours.Of(tier), Glyph.Star);

    /// <summary>The glyph of a skill the list knows, for pictures that point at it (artifacts that raise it).</summary>
    public static Glyph? GlyphOf(int skillId) => known.TryGetValue(skillId, out var style) ? style.Glyph : null;
}
