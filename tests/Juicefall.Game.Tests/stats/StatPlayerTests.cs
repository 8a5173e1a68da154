/*
 * Covers the player's stat set: how it is built from level rows, healed, hurt, shielded and moved
 * to a new level. Player builds a set over one FakeFighter that serves both as the owner, counting
 * deaths, and as the bars, counting redraws, so a test can check the numbers and the calls they
 * cause together. Shield events go through the EventDispatcher, so those tests start a host and
 * register their listener before the blow or shield they watch.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Game.Core;
using Juicefall.Game.Data.World;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Tests.Stats;

public class StatPlayerTests
{
    static (StatPlayer stats, FakeFighter owner) Player(List<DataLevel>? rows = null)
    {
        var owner = new FakeFighter(characterType: 0);
        var stats = new StatPlayer(owner, rows ?? LevelRows.WithExp(10, 20, 30)) { Bars = owner };
        return (stats, owner);
    }

    [Fact]
    public void StatsComeFromTheFirstLevelRowInTheirOrder()
    {
        // The second row differs so that values taken from the wrong row would show.
        var rows = new List<DataLevel>
        {
            new() { atk = 11, hp = 120, moveSpeed = 3.5f, attackSpeed = 1.25f, critChance = 0.1f, critDamage = 1.5f },
            new() { atk = 99, hp = 999 },
        };
        var (stats, _) = Player(rows);

        var seen = stats.StatDict.Select(p => (p.Key, p.Value.StatName, p.Value.StatValue, p.Value.GetType().Name));
        // Order, name, value and class are all compared; the two stats with a current value,
        // health and shield, are Vital.
        Assert.Equal(new[]
        {
            (StatType.Attack, "Attack", 11f, "Attribute"),
            (StatType.Health, "Health", 120f, "Vital"),
            (StatType.MoveSpeed, "MoveSpeed", 3.5f, "Attribute"),
            (StatType.AttackSpeed, "AttackSpeed", 1.25f, "Attribute"),
            (StatType.CritChance, "CritChance", 0.1f, "Attribute"),
            (StatType.CritDamage, "CritDamage", 1.5f, "Attribute"),
            (StatType.Shield, "Shield", 0f, "Vital"),
            (StatType.FreezeChance, "FreezeChance", 0f, "Attribute"),
            (StatType.BonusExp, "BonusExp", 0f, "Attribute"),
        }, seen);
        Assert.Equal(120, stats.GetCurrentHealth());
        // The properties and the dictionary must give the same objects, or a modifier added
        // through one would be missed by the other.
        Assert.Same(stats.GetStat(StatType.CritChance), stats.CritChance);
        Assert.Same(stats.GetStat(StatType.Shield), stats.Shield);
    }

    [Theory]
    [InlineData(90, 50, 100)]
    [InlineData(40, 50, 90)]
    [InlineData(40, 60, 100)]
    public void HealingStopsAtTheMaximumAndRedrawsTheBar(float current, float heal, float expected)
    {
        var (stats, owner) = Player();
        stats.Health.StatCurrentValue = current;

        stats.AddHealth(heal);

        Assert.Equal(expected, stats.GetCurrentHealth());
        // Only AddHealth redraws; the direct write to the current value above does not.
        Assert.Equal(1, owner.HpRedraws);
    }

    [Fact]
    public void PercentHealingIsAShareOfTheMaximum()
    {
        var (stats, _) = Player(LevelRows.WithExp(10)); // 100 health
        stats.Health.StatCurrentValue = 50;
        stats.AddPercentHealth(0.25f);
        Assert.Equal(75, stats.GetCurrentHealth());
    }

    [Fact]
    public void EveryBlowAtOrBelowZeroRunsTheDeathWhileTheOwnerExists()
    {
        var (stats, owner) = Player(); // 100 health

        stats.ReduceHealth(60);
        Assert.Equal((0, 40f), (owner.Deaths, stats.GetCurrentHealth()));
        stats.ReduceHealth(40);
        // Health is already 0 here, yet the death runs again, so the owner has to cope with
        // repeated calls.
        stats.ReduceHealth(5);
        Assert.Equal(2, owner.Deaths);
        owner.Exists = false;
        stats.ReduceHealth(5);
        Assert.Equal(2, owner.Deaths);
        // Each of the four blows redraws the bar, even the one after the owner is gone.
        Assert.Equal(4, owner.HpRedraws);

        stats.SetMaxHealth();
        Assert.Equal(100, stats.GetCurrentHealth());
    }

    [Fact]
    public void NewShieldReplacesTheOldOneAndPostsHaveShieldFromTheBus()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var senders = new List<object?>();
        bus.Register(null, EventID.HaveShield, (sender, _) => senders.Add(sender));
        var (stats, owner) = Player();
        stats.AddShield(10);
        stats.ReduceShield(4);

        stats.AddShield(30);

        // The second shield starts full at 30; neither the 6 left of the first nor its maximum of
        // 10 is added.
        Assert.Equal((30f, 30f), (stats.Shield.StatValue, stats.Shield.StatCurrentValue));
        // Each AddShield posts once, and the sender is the bus, not the stat set or the owner.
        Assert.Equal(new object?[] { bus, bus }, senders);
        // Two additions and one reduction.
        Assert.Equal(3, owner.ShieldRedraws);
    }

    [Fact]
    public void ShieldBreaksOncePerBlowThatEmptiesIt()
    {
        using var host = new HeadlessHost();
        var bus = EventDispatcher.Instance;
        var breaks = new List<object?>();
        bus.Register(null, EventID.BreakShield, (sender, _) => breaks.Add(sender));
        var (stats, owner) = Player();
        stats.AddShield(30);

        stats.ReduceShield(20);
        Assert.Empty(breaks);
        stats.ReduceShield(40); // 10 left: 30 beyond it are lost
        Assert.Equal(new object?[] { bus }, breaks);
        Assert.Equal(0, stats.Shield.StatCurrentValue);
        // What the shield could not absorb does not pass on to health.
        Assert.Equal(100, stats.GetCurrentHealth());
        Assert.Equal(3, owner.ShieldRedraws);
    }

    [Fact]
    public void LevelUpMovesTheSixTableStatsToTheNewRowKeepingBonusesAndCurrentHealth()
    {
        var rows = new List<DataLevel>
        {
            new() { atk = 10, hp = 100, moveSpeed = 3, attackSpeed = 1, critChance = 0.05f, critDamage = 1.5f },
            new() { atk = 12, hp = 120, moveSpeed = 3.2f, attackSpeed = 0.9f, critChance = 0.07f, critDamage = 1.6f },
            new() { atk = 15, hp = 150, moveSpeed = 3.4f, attackSpeed = 0.8f, critChance = 0.1f, critDamage = 1.8f },
        };
        var (stats, _) = Player(rows);
        stats.AddStatModifier(StatType.Attack, new StatModBasePercent(0.5f), update: true);
        stats.Health.StatCurrentValue = 70;

        // The level is a zero-based row index, so 1 picks the second row.
        stats.OnLevelUp(1);
        Assert.Equal(12, stats.Attack.StatBaseValue);
        // The bonus survives the change of row: 12 × 1.5 = 18.
        Assert.Equal(18, stats.GetAttack()); // the percentage follows the new base

        stats.OnLevelUp(2);
        // Rounding to four decimals keeps tiny float differences from failing the comparison.
        Assert.Equal(
            new[] { 15f, 150f, 3.4f, 0.8f, 0.1f, 1.8f },
            new[] { stats.Attack, stats.Health, stats.MoveSpeed, stats.AttackSpeed, stats.CritChance, stats.CritDamage }
                .Select(s => MathF.Round(s.StatBaseValue, 4)));
        // A higher maximum does not heal: 70 stays 70 while the maximum grows to 150.
        Assert.Equal(70, stats.GetCurrentHealth());
        Assert.Equal(0, stats.Shield.StatValue);
    }

    [Fact]
    public void LevelPastTheTableKeepsTheLastRow()
    {
        var (stats, _) = Player(LevelRows.WithExp(10, 20));
        // Index 5 lies beyond the two rows, so the last one, with attack 11, is used instead of
        // failing.
        stats.OnLevelUp(5);
        Assert.Equal(11, stats.Attack.StatBaseValue);
    }

    [Fact]
    public void EmptyLevelTableIsRefused() =>
        Assert.Throws<ArgumentException>(() => new StatPlayer(new FakeFighter(0), new List<DataLevel>()));
}
