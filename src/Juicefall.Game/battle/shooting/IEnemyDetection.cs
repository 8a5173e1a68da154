using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Battle.Shooting;

/// <summary>The player's enemy detection area as the gun sees it: enemies inside, in order of entry.</summary>
public interface IEnemyDetection
{
    /// <summary>The first listed enemy, or none.</summary>
    BaseCharacter? GetFirstEnemy();
}
