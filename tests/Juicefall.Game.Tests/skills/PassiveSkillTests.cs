/*
 * Drives the passive stat skills through a real hero and reads the resulting stats. Each test
 * builds its own arena, whose set-up writes one table per passive, then picks or evolves a skill
 * and compares stat values. The rule under test is additive: the current level's percentage and
 * all evolution percentages are summed and applied once to the base value.
 */
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;
using Juicefall.Game.Skills.Passive;
using Juicefall.Game.Stats;
using Juicefall.Testing;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills;

public class PassiveSkillTests
{
    const int Attack = SkillRegistry.BonusAttack;

    /// <summary>
    /// One entry per level, indexed from zero: the first pick gives 5%, the third 15%.
    /// </summary>
    static readonly float[] Levels = [0.05f, 0.1f, 0.15f, 0.2f, 0.25f, 0.3f, 0.35f, 0.4f, 0.45f, 0.5f, 0.55f, 0.6f];

    static SkillArena Arena() => new(battle =>
    {
        // Relies on the passive ids being consecutive from BonusAttack to BonusMoveSpeed.
        for (var id = SkillRegistry.BonusAttack; id <= SkillRegistry.BonusMoveSpeed; id++)
            new SkillTable(id, "+:value:%", Levels) { EvolveA = [0.2f, 0.2f, 0.2f, 0.2f], EvolveB = [0.1f, 0.1f, 0.1f, 0.1f] }.Write(battle);
    });

    [Theory]
    [InlineData(SkillRegistry.BonusAttack, StatType.Attack)]
    [InlineData(SkillRegistry.BonusAttackSpeed, StatType.AttackSpeed)]
    [InlineData(SkillRegistry.BonusCritChance, StatType.CritChance)]
    [InlineData(SkillRegistry.BonusCritDamage, StatType.CritDamage)]
    [InlineData(SkillRegistry.BonusHp, StatType.Health)]
    [InlineData(SkillRegistry.BonusMoveSpeed, StatType.MoveSpeed)]
    public void EachPassiveRaisesItsOwnStatByTheLevelsPercentAndNoOther(int skillId, StatType raised)
    {
        using var arena = Arena();
        var stats = arena.Stats;
        // A percentage of a zero base would show no change; from 0.2 the first level gives 0.21.
        stats.CritChance.StatBaseValue = 0.2f;
        stats.UpdateStatModifiers();
        var before = Values(stats);

        arena.Pick(skillId);

        var after = Values(stats);
        foreach (var (type, value) in Expect.NonEmpty(before))
            Assert.Equal(type == raised ? value * 1.05f : value, after[type], 4);
    }

    [Fact]
    public void TheLevelModifierIsReplacedAtEachLevelNeverStacked()
    {
        using var arena = Arena();
        var attack = arena.Stats.Attack;
        var baseValue = attack.StatBaseValue;

        // Three picks reach the 0.15 entry. Had the modifiers stacked, the bonus would be 0.05 +
        // 0.1 + 0.15 = 0.3.
        arena.Pick(Attack, 3);

        var skill = arena.Skill<BaseSkillPassiveIngame>(Attack);
        Assert.Equal(0.15f, skill.currentStatModLevel!.Value, 5);
        Assert.Equal(baseValue * 1.15f, attack.StatValue, 4);
    }

    [Fact]
    public void EvolutionModifiersStayBesideTheLevelOneThroughLaterLevels()
    {
        using var arena = Arena();
        var attack = arena.Stats.Attack;
        var baseValue = attack.StatBaseValue;
        arena.Pick(Attack, 3);

        arena.Evolve(Attack, Evolve.OptionA);
        arena.Evolve(Attack, Evolve.OptionB);

        var skill = arena.Skill<BaseSkillPassiveIngame>(Attack);
        Assert.Equal([0.2f, 0.1f], skill.statModTotalPercents.Select(m => m.Value));
        Assert.Equal(0.3f, skill.valueEvovle, 5);
        // 1 + 0.15 + 0.2 + 0.1 = 1.45; multiplying the three instead would give about 1.518.
        Assert.Equal(baseValue * 1.45f, attack.StatValue, 4);

        arena.Pick(Attack);

        Assert.Equal(2, skill.statModTotalPercents.Count);
        // The fourth level swaps 0.15 for 0.2 while both evolutions stay: 1 + 0.2 + 0.3 = 1.5.
        Assert.Equal(baseValue * 1.5f, attack.StatValue, 4);
    }

    [Fact]
    public void MoreMaximumHealthKeepsTheCurrentHealthAndRedrawsTheBar()
    {
        using var arena = Arena();
        var health = arena.Stats.Health;
        health.StatCurrentValue = 50f;

        arena.Pick(SkillRegistry.BonusHp, 2);

        // Two levels raise the maximum of 100 by 10%, and the current 50 is neither scaled nor
        // refilled, so the bar falls to 50/110.
        Assert.Equal((110f, 50f), (health.StatValue, health.StatCurrentValue));
        Assert.Equal(50f / 110f, arena.Hud.hpBar.Value, 4);

        // Above the bare maximum: the level modifier's swap must not cut it.
        health.StatCurrentValue = 108f;
        arena.Pick(SkillRegistry.BonusHp);

        Assert.Equal((115f, 108f), (health.StatValue, health.StatCurrentValue));
    }

    static Dictionary<StatType, float> Values(StatPlayer stats) => new()
    {
        [StatType.Attack] = stats.Attack.StatValue,
        [StatType.AttackSpeed] = stats.AttackSpeed.StatValue,
        [StatType.CritChance] = stats.CritChance.StatValue,
        [StatType.CritDamage] = stats.CritDamage.StatValue,
        [StatType.Health] = stats.Health.StatValue,
        [StatType.MoveSpeed] = stats.MoveSpeed.StatValue,
    };
}
