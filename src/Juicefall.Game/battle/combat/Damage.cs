namespace Juicefall.Game.Battle.Combat;

/// <summary>The shared parts of the damage strategies: their attack area and the record they keep.</summary>
public abstract class Damage(DamageControllerBase controller) : IDamage
{
    protected readonly DamageControllerBase controller = controller;
    protected IGetDamage? getDamage;
    // Made with the strategy, so an area set for the first time in the battle allocates nothing; it counts from
    // the first setting on.
    readonly DamageAttack record = new();
    bool isSet;

    /// <summary>The record of the last setting, or none before the first.</summary>
    protected DamageAttack? damageAttack => isSet ? record : null;

    public abstract DamageAttack? GetDamage();

    /// <summary>Fills the one record of this strategy; the attacker is the area's owner when it has one.</summary>
    public void SetDamage(float damage, bool isCrit, float critDamage, bool isFreeze = false, float freezeDamage = 0f,
        float durationFreeze = 0f)
    {
        isSet = true;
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
