/*
 * Feeds the gun projectile skill numbers straight from four nullable tuples that a test assigns.
 * Each Try method unpacks its tuple into the out values and returns whether the tuple was set.
 * Nothing is cached here, so a changed field shows at the next call.
 */
using Juicefall.Game.Battle.Shooting;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>Projectile skills as the test sets them; a null entry is a skill not owned.</summary>
public sealed class TestProjectileSkills : IProjectileSkills
{
    public (int extra, float reduction, float bonus)? multishot;
    public (int total, float angle)? splitShot;
    public (int bounces, float reduction, float range, float bonus)? ricochet;
    public (float chance, float percent, float duration)? freezeShot;

    /// <summary>
    /// A null tuple falls back to its default, so the out values are all zero when the result is
    /// false.
    /// </summary>
    public bool TryGetMultishot(out int additionalProjectiles, out float consecutiveDamageReduction, out float bonusAttackDamage)
    {
        (additionalProjectiles, consecutiveDamageReduction, bonusAttackDamage) = multishot ?? default;
        return multishot.HasValue;
    }

    public bool TryGetSplitShot(out int totalProjectiles, out float limitMaxAngle)
    {
        (totalProjectiles, limitMaxAngle) = splitShot ?? default;
        return splitShot.HasValue;
    }

    /// <summary>
    /// Values are unpacked by position: reduction, range and bonus are all floats, so swapping two
    /// would still compile and mix them up.
    /// </summary>
    public bool TryGetRicochet(out int additionalRebounce, out float consecutiveDamageReduction, out float rebounceRange,
        out float bonusAttackDamage)
    {
        (additionalRebounce, consecutiveDamageReduction, rebounceRange, bonusAttackDamage) = ricochet ?? default;
        return ricochet.HasValue;
    }

    public bool TryGetFreezeShot(out float freezeChance, out float percentDamage, out float durationFreeze)
    {
        (freezeChance, percentDamage, durationFreeze) = freezeShot ?? default;
        return freezeShot.HasValue;
    }
}
