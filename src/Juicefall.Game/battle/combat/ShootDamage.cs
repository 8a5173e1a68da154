namespace Juicefall.Game.Battle.Combat;

/// <summary>Bullets and skill effects: the record of the last <see cref="Damage.SetDamage"/>, the same for every hit until the next.</summary>
public sealed class ShootDamage(DamageControllerBase controller) : Damage(controller)
{
    public override DamageAttack? GetDamage() => damageAttack;
}
