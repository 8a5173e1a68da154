/*
 * Maps a glyph value to the method that draws it, and a stat to the glyph that stands for it. A
 * caller with a stat goes through ForStat first and gives the result to Paint, which passes centre
 * and half-size on unchanged. The drawing classes shown call back to Edge for their outline width:
 * 7 pixels at a half-size of 100, but 2.5 at 20, where the plain 7 percent would give only 1.4.
 */
using Juicefall.Game.Skills;
using Juicefall.Game.Stats;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>Paints a glyph centred on (cx, cy) within a square of half-size <c>s</c> pixels.</summary>
public static class Glyphs
{
    public static void Paint(PixelCanvas c, IconGlyph glyph, float cx, float cy, float s)
    {
        switch (glyph)
        {
            case IconGlyph.Bubbles: SkillGlyphs.Bubbles(c, cx, cy, s); break;
            case IconGlyph.Ricochet: SkillGlyphs.Ricochet(c, cx, cy, s); break;
            case IconGlyph.SplitShot: SkillGlyphs.SplitShot(c, cx, cy, s); break;
            // Shield and Snowflake serve both a skill and a stat, since ForStat returns them too;
            // changing either drawing alters both uses.
            case IconGlyph.Shield: SkillGlyphs.Shield(c, cx, cy, s); break;
            case IconGlyph.FireRing: SkillGlyphs.FireRing(c, cx, cy, s); break;
            case IconGlyph.Wheel: SkillGlyphs.Wheel(c, cx, cy, s); break;
            case IconGlyph.Snowflake: SkillGlyphs.Snowflake(c, cx, cy, s); break;
            case IconGlyph.Rain: AreaGlyphs.Rain(c, cx, cy, s); break;
            case IconGlyph.Swirl: AreaGlyphs.Swirl(c, cx, cy, s); break;
            case IconGlyph.Bomb: AreaGlyphs.Bomb(c, cx, cy, s); break;
            case IconGlyph.Beam: AreaGlyphs.Beam(c, cx, cy, s); break;
            case IconGlyph.Cat: AreaGlyphs.Cat(c, cx, cy, s); break;
            case IconGlyph.Sword: StatGlyphs.Sword(c, cx, cy, s); break;
            case IconGlyph.Chevrons: StatGlyphs.Chevrons(c, cx, cy, s); break;
            case IconGlyph.Target: StatGlyphs.Target(c, cx, cy, s); break;
            case IconGlyph.Burst: StatGlyphs.Burst(c, cx, cy, s); break;
            case IconGlyph.Heart: StatGlyphs.Heart(c, cx, cy, s); break;
            case IconGlyph.Boot: StatGlyphs.Boot(c, cx, cy, s); break;
            // IconGlyph.Star has no case and lands here, as does any value not listed above. A new
            // glyph therefore needs its own case, or it shows as a star without any error.
            default: StatGlyphs.Star(c, cx, cy, s); break;
        }
    }

    /// <summary>The sign of what a stat does: a sword for attack, a heart for health, and so on.</summary>
    public static IconGlyph ForStat(StatType stat) => stat switch
    {
        StatType.Attack => IconGlyph.Sword,
        StatType.AttackSpeed => IconGlyph.Chevrons,
        StatType.MoveSpeed => IconGlyph.Boot,
        StatType.CritChance => IconGlyph.Target,
        StatType.CritDamage => IconGlyph.Burst,
        StatType.Shield => IconGlyph.Shield,
        StatType.Health => IconGlyph.Heart,
        StatType.FreezeChance => IconGlyph.Snowflake,
        _ => IconGlyph.Star,
    };

    /// <summary>The outline width that suits a glyph of half-size <paramref name="s"/>.</summary>
    internal static float Edge(float s) => MathF.Max(2.5f, s * 0.07f);
}
