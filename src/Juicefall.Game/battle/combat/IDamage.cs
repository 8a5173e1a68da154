namespace Juicefall.Game.Battle.Combat;

/// <summary>How an attack area works out the value of its attack.</summary>
public interface IDamage
{
    /// <summary>The attack value, or null when there is none to deal.</summary>
    DamageAttack? GetDamage();

    void SetDamage(float damage, bool isCrit, float critDamage, bool isFreeze = false, float freezeDamage = 0f,
        float durationFreeze = 0f);
}
