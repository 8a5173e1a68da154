namespace Juicefall.Game.Battle;

/// <summary>The shared parts of the damage strategies: their attack area and the record they keep.</summary>
public abstract class Damage(DamageControllerBase controller) : IDamage
{
    protected readonly DamageControllerBase controller = controller;
    protected IGetDamage? getDamage;
    protected DamageAttack? damageAttack;

    public abstract DamageAttack? GetDamage();

    /// <summary>Fills the one record of this strategy; the attacker is the area's owner when it has one.</summary>
    public void SetDamage(float damage, bool isCrit, float critDamage, bool isFreeze = false, float freezeDamage = 0f,
        float durationFreeze = 0f)
    {
        var record = damageAttack ??= new DamageAttack();
        record.Reset();
        record.damage = damage;
        record.isCrit = isCrit;
        record.critDamage = critDamage;
        record.isFreeze = isFreeze;
        record.freezeDamage = freezeDamage;
        record.durationFreeze = durationFreeze;
        if (controller.characterController != null) record.characterController = controller.characterController;
    }
}
