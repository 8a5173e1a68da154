/*
 * Checks that a fruit's death pays its base experience, raised by the bonus of its spawn row and
 * by the player's own bonus stat, and that the row's bonus does not stay on a fruit that goes back
 * through the pool.
 */
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Simulation;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Battle.Spawning;

public class SpawnExperienceTests
{
    [Fact]
    public void AFruitIsWorthItsExperienceWithItsRowsBonusAndAFruitTakenAgainFromThePoolWithoutIt()
    {
        using var battle = new HeadlessBattle(1, 1, seed: 1, strictLog: true);
        var opener = battle.Mode.DataSpawnEnemies[0];
        var fruit = battle.Mode.listEnemies.OfType<EnemyController>().First(e => e.id == opener.typeID);
        var player = (PlayerController)battle.Mode.Player!;
        // With a bonus of zero, the pool check at the end would pass without showing anything.
        Assert.NotEqual(0f, opener.bonusExp);
        Assert.Equal(opener.bonusExp, fruit.bonusExp);

        EventDispatcher.Instance.Post(fruit, EventID.EnemyDead, new EnemyDeadPair { enemy = fruit, isDead = true });

        var worth = fruit.EnemyData.exp * (1f + opener.bonusExp) * (1f + ((StatPlayer)player.StatController).BonusExp.StatValue);
        Assert.Equal((int)MathF.Round(worth), player.playerLevel!.ExpCurrent);

        fruit.Despawn();
        // Spawning straight from the pool bypasses the schedule, so no row sets a bonus here.
        var again = battle.Engine.Pools.Spawn(LoadResourcesController.Instance.LoadEnemy(fruit.id)!, System.Numerics.Vector3.Zero).GetComponent<EnemyController>()!;
        Assert.Equal(0f, again.bonusExp);
    }
}
