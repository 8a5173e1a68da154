namespace Juicefall.Game.Skills.Projectile;

/// <summary>Extra shots in every volley of the gun, each later one a little softer.</summary>
public sealed class SkillMultishotIngame : BaseSkillConsecutiveShotIngame
{

    public int level_AdditionalProjectiles;

    /// <summary>Extra shots the next level gives.</summary>
    public int Projectile => NextLevelCount;

    protected override string CountPlaceholder => ":number_bullet:";

    protected override void LoadLevel() => level_AdditionalProjectiles = LevelCount;
}
