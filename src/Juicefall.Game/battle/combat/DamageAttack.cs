namespace Juicefall.Game.Battle.Combat;

/// <summary>
/// The value of one attack. Owners keep one record and refill it; whoever must change a received record works
/// on its own copy (<see cref="CopyFrom"/>), so the attacker's record is never altered.
/// </summary>
public sealed class DamageAttack
{
    public const float DefaultReduceSpeedFreeze = -0.3f;

    public float damage;
    public bool isCrit;
    /// <summary>Multiplier of a critical hit.</summary>
    public float critDamage;
    public bool isFreeze;
    /// <summary>Damage dealt when the freeze ends.</summary>
    public float freezeDamage;
    /// <summary>Seconds.</summary>
    public float durationFreeze;
    /// <summary>Move-speed modifier applied with a freeze.</summary>
    public float reduceSpeedFreeze = DefaultReduceSpeedFreeze;
    /// <summary>The attacker, or none.</summary>
    public BaseCharacter? characterController;
    /// <summary>The skill the attack came from, 0 for the gun and for enemies (for the run's statistics).</summary>
    public int skillId;

    public void CopyFrom(DamageAttack other)
    {
        damage = other.damage;
        isCrit = other.isCrit;
        critDamage = other.critDamage;
        isFreeze = other.isFreeze;
        freezeDamage = other.freezeDamage;
        durationFreeze = other.durationFreeze;
        reduceSpeedFreeze = other.reduceSpeedFreeze;
        characterController = other.characterController;
        skillId = other.skillId;
    }

    /// <summary>Back to a zero attack without an attacker.</summary>
    public void Reset()
    {
        damage = 0f;
        isCrit = false;
        critDamage = 0f;
        isFreeze = false;
        freezeDamage = 0f;
        durationFreeze = 0f;
        reduceSpeedFreeze = DefaultReduceSpeedFreeze;
        characterController = null;
        skillId = 0;
    }

    /// <summary>max(1, damage), times the critical multiplier when critical.</summary>
    public float Amount => MathF.Max(1f, damage) * (isCrit ? critDamage : 1f);
}
