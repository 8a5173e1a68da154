using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Game.Data;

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
