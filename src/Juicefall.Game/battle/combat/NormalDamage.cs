namespace Juicefall.Game.Battle.Combat;

/// <summary>Contact attacks: the owner's current attack, read at each hit.</summary>
public sealed class NormalDamage(DamageControllerBase controller) : Damage(controller)
{
    public override DamageAttack? GetDamage() =>
        (getDamage ??= GetDamageFactory.GetDamage(controller.typePlayer)).GetDamage(controller);
}
