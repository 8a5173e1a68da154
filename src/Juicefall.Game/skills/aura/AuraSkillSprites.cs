namespace Juicefall.Game.Skills.Aura;

/// <summary>
/// Names and pixel sizes of the pictures of the orbiting and aura skills, 100 pixels per world unit like the
/// rest of the battle. The ring of fire is drawn face on with its ring one unit out, so its scale is its radius.
/// </summary>
public static class AuraSkillSprites
{
    public const string RingOfFire = "aura_ring_of_fire";
    public const string JusticeWheel = "aura_justice_wheel";
    public const string WheelTrail = "aura_wheel_trail";
    public const string SpiritBall = "aura_spirit_ball";
    public const string SpiritImpact = "aura_spirit_impact";

    /// <summary>Every picture with its size in pixels, for the painter and for tests.</summary>
    public static IReadOnlyList<(string Name, int Width, int Height)> Sizes { get; } =
    [
        (RingOfFire, 260, 260), (JusticeWheel, 180, 180), (WheelTrail, 170, 110), (SpiritBall, 64, 64),
        (SpiritImpact, 96, 96),
    ];
}
