namespace Juicefall.Game.Battle.Combat;

/// <summary>A contact attack area: the owner's current attack at each hit.</summary>
public sealed class DamageController : DamageControllerBase
{
    protected override IDamage CreateDamage() => new NormalDamage(this);
}
