using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// The parameter of EnemyDead: the enemy leaving the battle and whether it died (false: it only left). One
/// record per enemy, refilled before each post; listeners must not keep it.
/// </summary>
public sealed class EnemyDeadPair
{
    public BaseCharacter? enemy;
    public bool isDead;
}
