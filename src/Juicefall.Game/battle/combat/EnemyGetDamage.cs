using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Combat;

/// <summary>An enemy's contact attack: its own attack record; an area without an owner deals nothing.</summary>
public sealed class EnemyGetDamage : IGetDamage
{
    /// <summary>It keeps nothing, so every enemy area shares one.</summary>
    public static readonly EnemyGetDamage Shared = new();

    public DamageAttack? GetDamage(DamageControllerBase controller) => controller.characterController?.GetDamage(0f);
}
