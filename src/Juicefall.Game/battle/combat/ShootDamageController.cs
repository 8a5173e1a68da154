namespace Juicefall.Game.Battle.Combat;

/// <summary>The attack area of a bullet or skill effect: the value last set, or none before the first setting.</summary>
public sealed class ShootDamageController : DamageControllerBase
{
    protected override IDamage CreateDamage() => new ShootDamage(this);

    public void SetDamage(float damageAttack, bool isCrit, float critDamage, bool isFreeze, float freezeDamage,
        float durationFrezze) =>
        damage.SetDamage(damageAttack, isCrit, critDamage, isFreeze, freezeDamage, durationFrezze);
}
