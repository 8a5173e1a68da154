using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Stats;

/// <summary>An enemy's attack, health and move speed from its enemy record, with the stage's bonuses of each spawn.</summary>
public sealed class StatEnemy(IStatOwner owner, EnemyData enemyRecord) : StatController(owner)
{
    // Initialisers run before the base constructor, which is where ConfigureStats reads the record.
    readonly EnemyData record = enemyRecord;

    // One of each per enemy, refilled at every spawn of the pooled enemy.
    readonly StatModTotalPercent bonusHealth = new(0f);
    readonly StatModTotalPercent bonusMoveSpeed = new(0f);
    readonly StatModTotalPercent bonusAttack = new(0f);

    protected override void ConfigureStats()
    {
        CreateStat<Attribute>(StatType.Attack, "Attack", record.attack);
        CreateStat<Vital>(StatType.Health, "Health", record.hp).SetCurrentValueToMax();
        CreateStat<Attribute>(StatType.MoveSpeed, "MoveSpeed", record.moveSpeed);
    }

    /// <summary>
    /// Drops every modifier (so an earlier spawn's bonuses are gone) and adds the fractions as total percentages.
    /// The current health is left for the spawn to fill.
    /// </summary>
    public void SetBonusStatsOnSpawn(float health, float moveSpeed, float attack)
    {
        ClearStatModifiers();
        UpdateStatModifiers();
        bonusHealth.Value = health;
        bonusMoveSpeed.Value = moveSpeed;
        bonusAttack.Value = attack;
        AddStatModifier(StatType.Health, bonusHealth);
        AddStatModifier(StatType.MoveSpeed, bonusMoveSpeed);
        AddStatModifier(StatType.Attack, bonusAttack);
        UpdateStatModifiers();
    }
}
