namespace Juicefall.Game.Skills.Projectile;

/// <summary>Bullets bounce on from the fruit they hit to the next one near, each bounce a little softer.</summary>
public sealed class SkillRicochetIngame : BaseSkillConsecutiveShotIngame
{

    public int level_AdditionalRebounce;
    /// <summary>How far a bullet looks for its next target.</summary>
    public float rebounceRange = 3f;

    /// <summary>Bounces the next level gives.</summary>
    public int Rebounce => NextLevelCount;

    protected override string CountPlaceholder => ":number_rebounce:";

    protected override void LoadLevel() => level_AdditionalRebounce = LevelCount;
}
