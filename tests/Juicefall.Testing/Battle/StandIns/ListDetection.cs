using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Shooting;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>A detection area that lists whatever the test puts in it.</summary>
public sealed class ListDetection : IEnemyDetection
{
    public readonly List<BaseCharacter> enemies = new();

    public BaseCharacter? GetFirstEnemy() => enemies.Count > 0 ? enemies[0] : null;
}
