/*
 * Pins how an enemy's three stats behave when built straight from an EnemyData record, without
 * tables. Enemy makes a set with attack 8, health 100 and speed 2, and FakeFighter counts the
 * deaths that the set reports to its owner. A host is started only where the engine's log is read.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Stats;

public class StatEnemyTests
{
    static StatEnemy Enemy(FakeFighter? owner = null) =>
        new(owner ?? new FakeFighter(), new EnemyData { id = 1, attack = 8, hp = 100, moveSpeed = 2 });

    [Fact]
    public void StatsComeFromTheEnemyRecord()
    {
        var stats = Enemy();

        // The sequences are compared in order, so the order in which the stats are added counts
        // too.
        Assert.Equal(new[] { StatType.Attack, StatType.Health, StatType.MoveSpeed }, stats.StatDict.Keys);
        Assert.Equal((8f, 100f, 2f, 100f), (stats.GetAttack(), stats.Health.StatValue, stats.GetMoveSpeed(), stats.GetCurrentHealth()));
        Assert.Equal("MoveSpeed", stats.MoveSpeed.StatName);
    }

    [Fact]
    public void ModifierForAStatEnemiesLackIsLoggedAndIgnored()
    {
        using var host = new HeadlessHost();
        var stats = Enemy();

        stats.AddStatModifier(StatType.CritChance, new StatModTotalAdd(1), update: true);

        Assert.Equal("[Stats] Trying to add Stat Modifier to \"CritChance\", but Stats does not contain that stat",
            Assert.Single(host.Engine.Log.Recent));
        Assert.Equal(3, stats.StatDict.Count);
    }

    [Fact]
    public void SpawnBonusesReplaceThoseOfAnEarlierSpawnAndLeaveTheCurrentHealth()
    {
        var stats = Enemy();
        stats.SetBonusStatsOnSpawn(1f, 0.5f, 0.25f);
        // The arguments are shares for health, speed and attack: 100 × 2 = 200, 2 × 1.5 = 3, 8 ×
        // 1.25 = 10.
        Assert.Equal((200f, 3f, 10f), (stats.Health.StatValue, stats.GetMoveSpeed(), stats.GetAttack()));
        stats.AddStatModifier(StatType.MoveSpeed, new StatModTotalPercent(-0.3f), update: true); // a freeze
        stats.Health.StatCurrentValue = 30;

        stats.SetBonusStatsOnSpawn(0.5f, 0f, 0f);

        // Health is 100 × 1.5 = 150, not built on the earlier 200, and speed is back at 2 because
        // the freeze went with the old bonuses.
        Assert.Equal((150f, 2f, 8f), (stats.Health.StatValue, stats.GetMoveSpeed(), stats.GetAttack()));
        Assert.Equal(30, stats.GetCurrentHealth());
    }

    [Fact]
    public void EnemiesDoNotHeal()
    {
        var stats = Enemy();
        stats.Health.StatCurrentValue = 40;
        stats.AddPercentHealth(0.5f);
        stats.AddHealth(10);
        Assert.Equal(40, stats.GetCurrentHealth());
    }

    [Fact]
    public void DeathRunsWhenTheHealthRunsOut()
    {
        var owner = new FakeFighter();
        var stats = Enemy(owner);
        // This leaves 0.5 health, which is still alive; the next blow crosses zero.
        stats.ReduceHealth(99.5f);
        Assert.Equal(0, owner.Deaths);
        stats.ReduceHealth(1);
        Assert.Equal(1, owner.Deaths);
    }
}
