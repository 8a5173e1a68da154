namespace Juicefall.Game.Battle.Combat;

/// <summary>An enemy's contact attack: its own attack record; an area without an owner deals nothing.</summary>
public sealed class EnemyGetDamage : IGetDamage
{
    /// <summary>It keeps nothing, so every enemy area shares one.</summary>
    public static readonly EnemyGetDamage Shared = new();

    public DamageAttack? GetDamage(DamageControllerBase controller) => controller.characterController?.GetDamage(0f);
}
