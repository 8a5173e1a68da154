namespace Juicefall.Game.Battle.Combat;

/// <summary>Reads a contact attack from the owner of an attack area.</summary>
public interface IGetDamage
{
    DamageAttack? GetDamage(DamageControllerBase controller);
}
