namespace Juicefall.Game.Skills;

/// <summary>The drawn sign at the heart of an icon: one per skill family, one per stat.</summary>
public enum IconGlyph
{
    Bubbles,
    Ricochet,
    SplitShot,
    Shield,
    FireRing,
    Wheel,
    Snowflake,
    Rain,
    Swirl,
    Bomb,
    Beam,
    Cat,
    Sword,
    Chevrons,
    Target,
    Burst,
    Heart,
    Boot,
    Star,
}
