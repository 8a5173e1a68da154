using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>The player's enemy detection area as the gun sees it: enemies inside, in order of entry.</summary>
public interface IEnemyDetection
{
    /// <summary>The first listed enemy, or none.</summary>
    BaseCharacter? GetFirstEnemy();
}
