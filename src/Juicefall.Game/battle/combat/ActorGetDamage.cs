namespace Juicefall.Game.Battle.Combat;

/// <summary>The player's contact attack, naming the player as attacker; a zero attack when the area has no owner.</summary>
public sealed class ActorGetDamage : IGetDamage
{
    readonly DamageAttack zero = new();

    public DamageAttack? GetDamage(DamageControllerBase controller)
    {
        var owner = controller.characterController;
        if (owner == null)
        {
            zero.Reset();
            return zero;
        }
        var attack = owner.GetDamage(0f);
        attack.characterController = owner;
        return attack;
    }
}
