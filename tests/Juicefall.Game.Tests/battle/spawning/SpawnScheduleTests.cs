/*
 * Checks the timed spawning of enemies and pickups by writing small tables into a BattleArena,
 * entering the battle and running it for set times. What was spawned is read from the mode's enemy
 * list or, for pickups, from the roots of the active scene. The tables have to be in place before
 * Enter, and positions are judged relative to the player.
 */
using System.Numerics;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.StandIns;

namespace Juicefall.Game.Tests.Battle.Spawning;

public class SpawnScheduleTests
{
    [Fact]
    public void ARowSpawnsItsBatchInEachZoneAtStartAndEveryIntervalBeforeItsEndWithItsBonuses()
    {
        // The columns run zones, start, end, enemy, batch size, interval, then bonuses. The second
        // row starts at 1000 s, far beyond this run, so it adds nothing to the counts.
        using var battle = new BattleArena(["1~2,10,28,1,2,5,0.5,0,0", "1,1000,60,1,1,5,,,"]);
        battle.Enter();
        var counts = new List<int>();
        var now = 0f;
        foreach (var at in new[] { 9.5f, 10.5f, 15.5f, 25.5f, 40f })
        {
            // The listed times count from the start of the battle, so only the difference to the
            // last one is run.
            battle.RunSeconds(at - now);
            now = at;
            counts.Add(battle.Mode.listEnemies.Count);
        }
        // Two zones times two fruits make 4 per batch, at 10, 15, 20 and 25 s. The batch due at 30
        // s falls after the end at 28 s, so the count stays at 16.
        Assert.Equal([0, 4, 8, 16, 16], counts);

        var offsets = battle.Mode.listEnemies.Select(e => e.Transform.Position).ToList();
        Assert.Equal(8, offsets.Count(p => p.X is >= -8f and <= -6f && p.Y is >= -2f and <= 2f));
        Assert.Equal(8, offsets.Count(p => p.X is >= 6f and <= 8f && p.Y is >= -2f and <= 2f));
        Assert.All(offsets, p => Assert.Equal(-1f, p.Z));
        Assert.All(battle.Mode.listEnemies, enemy =>
        {
            Assert.Equal(12f, enemy.StatController.Health.StatValue, 3);
            Assert.Equal(12f, enemy.StatController.GetCurrentHealth(), 3);
            Assert.Equal(5f, enemy.StatController.GetAttack(), 3);
        });
    }

    /// <summary>
    /// An interval of 2 s from 0 gives batches at 0, 2, 4, 6, 8 and 10 s, hence 6 fruits after 10.5
    /// s.
    /// </summary>
    [Theory]
    [InlineData("1,0,-1,1,1,2,,,", 0.5f, 1)] // start 0: right after set-up
    [InlineData("1,0,-1,1,1,2,,,", 10.5f, 6)] // no end: on and on
    [InlineData("1,0,0.5,1,3,30,,,", 40f, 3)] // ends before its second batch
    [InlineData("1,5,3,1,1,1,,,", 10f, 0)] // an end before the start stops it for good
    [InlineData("1,2,-1,1,1,0,,,", 10f, 1)] // no interval: one batch
    public void SchedulesSpawnOnTheirTimes(string row, float seconds, int expected)
    {
        using var battle = new BattleArena([row, "2,1000,60,1,1,5,,,"]);
        battle.Enter();
        battle.RunSeconds(seconds);
        Assert.Equal(expected, battle.Mode.listEnemies.Count);
    }

    [Fact]
    public void ZonesFollowThePlayerAndPickupsGetTheirLifetimeWhenTheirChanceComesUp()
    {
        // Pickup rows end in chance and lifetime. The first is certain and lives 4 s; the second
        // has chance 0, so none of its batches of five may appear.
        using var battle = new BattleArena(["1,1000,60,1,1,5,,,"], "1,2,-1,1,2,3,1,4", "2,0,-1,1,5,1,0,9");
        battle.Enter();
        // Moved before the first batch at 2 s: the left zone, 6 to 8 units from the player, then
        // spans x 12 to 14.
        battle.Mode.Player!.Transform.Position = new Vector3(20f, 30f, 0f);
        battle.RunSeconds(2.5f);

        var pickups = battle.Engine.SceneManager.ActiveScene.Roots
            .Select(root => root.GetComponent<TestPickup>()).OfType<TestPickup>().ToList();
        Assert.Equal(2, pickups.Count);
        Assert.All(pickups, pickup =>
        {
            Assert.Equal(4f, pickup.lifetime);
            var at = pickup.Transform.Position;
            Assert.InRange(at.X, 12f, 14f);
            Assert.InRange(at.Y, 28f, 32f);
        });
    }

    [Fact]
    public void AnEnemyWithoutATemplateIsSkippedAndTheListKeepsEachEnemyOnce()
    {
        using var battle = new BattleArena(["1,0,-1,1,1,5,,,"]);
        // Enemy 2 gets data but no prefab, so its batch of three has nothing to be built from and
        // only enemy 1 is left in the list.
        battle.Write("Configuration/DataEnemy/Enemy2",
            "id,exp,move_type,attack,hp,move_speed,turn_rate,time_to_find_path,size,config_random_path",
            "2,1,CharacterTarget,5,8,1.4,180,0,1,1~0~0");
        battle.Write("Configuration/WorldMap/World1/Stage1/SpawnEnemyData", BattleArena.EnemyHeader,
            "1,0,-1,1,1,5,,,", "2,0,-1,2,3,5,,,");
        battle.Engine.Log.Allow("'Prefabs/Enemy/Enemy2'");
        battle.Engine.Log.Allow("no template for enemy 2");
        battle.Enter();
        battle.RunSeconds(0.5f);

        var enemy = Assert.Single(battle.Mode.listEnemies);
        battle.Mode.AddEnemy(enemy);
        Assert.Single(battle.Mode.listEnemies);
        battle.Mode.RemoveEnemy(enemy);
        battle.Mode.RemoveEnemy(enemy);
        Assert.Empty(battle.Mode.listEnemies);
    }
}
