using Juicefall.Game.Stats;

namespace Juicefall.Desktop.Pictures.Icons;

/// <summary>Paints a glyph centred on (cx, cy) within a square of half-size <c>s</c> pixels.</summary>
public static class Glyphs
{
    public static void Paint(PixelCanvas c, Glyph glyph, float cx, float cy, float s)
    {
        switch (glyph)
        {
            case Glyph.Bubbles: SkillGlyphs.Bubbles(c, cx, cy, s); break;
            case Glyph.Ricochet: SkillGlyphs.Ricochet(c, cx, cy, s); break;
            case Glyph.SplitShot: SkillGlyphs.SplitShot(c, cx, cy, s); break;
            case Glyph.Shield: SkillGlyphs.Shield(c, cx, cy, s); break;
            case Glyph.FireRing: SkillGlyphs.FireRing(c, cx, cy, s); break;
            case Glyph.Wheel: SkillGlyphs.Wheel(c, cx, cy, s); break;
            case Glyph.Snowflake: SkillGlyphs.Snowflake(c, cx, cy, s); break;
            case Glyph.Rain: AreaGlyphs.Rain(c, cx, cy, s); break;
            case Glyph.Swirl: AreaGlyphs.Swirl(c, cx, cy, s); break;
            case Glyph.Bomb: AreaGlyphs.Bomb(c, cx, cy, s); break;
            case Glyph.Beam: AreaGlyphs.Beam(c, cx, cy, s); break;
            case Glyph.Cat: AreaGlyphs.Cat(c, cx, cy, s); break;
            case Glyph.Sword: StatGlyphs.Sword(c, cx, cy, s); break;
            case Glyph.Chevrons: StatGlyphs.Chevrons(c, cx, cy, s); break;
            case Glyph.Target: StatGlyphs.Target(c, cx, cy, s); break;
            case Glyph.Burst: StatGlyphs.Burst(c, cx, cy, s); break;
            case Glyph.Heart: StatGlyphs.Heart(c, cx, cy, s); break;
            case Glyph.Boot: StatGlyphs.Boot(c, cx, cy, s); break;
            default: StatGlyphs.Star(c, cx, cy, s); break;
        }
    }

    /// <summary>The sign of what a stat does: a sword for attack, a heart for health, and so on.</summary>
    public static Glyph ForStat(StatType stat) => stat switch
    {
        StatType.Attack => Glyph.Sword,
        StatType.AttackSpeed => Glyph.Chevrons,
        StatType.MoveSpeed => Glyph.Boot,
        StatType.CritChance => Glyph.Target,
        StatType.CritDamage => Glyph.Burst,
        StatType.Shield => Glyph.Shield,
        StatType.Health => Glyph.Heart,
        StatType.FreezeChance => Glyph.Snowflake,
        _ => Glyph.Star,
    };

    /// <summary>The outline width that suits a glyph of half-size <paramref name="s"/>.</summary>
    internal static float Edge(float s) => MathF.Max(2.5f, s * 0.07f);
}
