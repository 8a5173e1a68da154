using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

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
