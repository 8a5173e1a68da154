using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>Picks the movement strategy of an enemy's move type.</summary>
public static class EnemyMovement
{
    public static IMove GetInstance(EnemyController enemy) => enemy.dataInGameEnemy.moveType switch
    {
        MoveType.RandomPath => new MoveRandomPath(enemy),
        MoveType.LineFollow => new MoveLineFollow(enemy),
        _ => new MoveTargetCharacter(enemy),
    };
}
