namespace Juicefall.Game.Battle.Shooting;

/// <summary>
/// The current values of the four projectile skills the player owns (multishot 1, ricochet 2, split shot 3,
/// freeze shot 8). Each answers false while the skill is not owned.
/// </summary>
public interface IProjectileSkills
{
    bool TryGetMultishot(out int additionalProjectiles, out float consecutiveDamageReduction, out float bonusAttackDamage);

    bool TryGetSplitShot(out int totalProjectiles, out float limitMaxAngle);

    bool TryGetRicochet(out int additionalRebounce, out float consecutiveDamageReduction, out float rebounceRange,
        out float bonusAttackDamage);

    bool TryGetFreezeShot(out float freezeChance, out float percentDamage, out float durationFreeze);
}
