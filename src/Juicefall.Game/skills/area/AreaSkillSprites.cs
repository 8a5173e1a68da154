using Juicefall.Game.Battle.Art;

namespace Juicefall.Game.Skills.Area;

/// <summary>
/// Names and pixel sizes of the pictures of the area skills (rain, cyclone, bomb, laser), painted by the desktop
/// at start-up like <see cref="BattleSprites"/>, 100 pixels to the world unit. Effects whose scale is a radius
/// are two units across at scale 1.
/// </summary>
public static class AreaSkillSprites
{
    public const string RainStart = "area_rain_start";
    public const string RainZone = "area_rain_zone";
    /// <summary>Worn by the hero while the rain heals it.</summary>
    public const string Healing = "area_healing";
    public const string Cyclone = "area_cyclone";
    public const string Bomb = "area_bomb";
    public const string BombGlow = "area_bomb_glow";
    public const string BombCrack = "area_bomb_crack";
    public const string Explosion = "area_explosion";
    public const string WordCrash = "area_word_crash";
    public const string WordSplat = "area_word_splat";
    public const string Laser = "area_laser";
    public const string LaserCore = "area_laser_core";
    public const string LaserImpact = "area_laser_impact";

    /// <summary>How thick a laser of length 1 is drawn and hit, world units: a beam's scale multiplies both.</summary>
    public const float LaserThickness = 0.14f;

    /// <summary>Every picture with its size in pixels, for the painter and for tests.</summary>
    public static IReadOnlyList<(string Name, int Width, int Height)> Sizes { get; } =
    [
        (RainStart, 200, 200), (RainZone, 200, 200), (Healing, 140, 140), (Cyclone, 200, 200), (Bomb, 72, 108), (BombGlow, 200, 200),
        (BombCrack, 200, 200), (Explosion, 256, 256), (WordCrash, 220, 80), (WordSplat, 220, 80), (Laser, 128, 32),
        (LaserCore, 96, 96), (LaserImpact, 96, 96),
    ];
}
