using Juicefall.Game.Core;
using Juicefall.Game.Data.World;

namespace Juicefall.Game.Stats;

/// <summary>
/// The player's stats: based on the level table's first row, following the row of each new level, plus the
/// shield. The shield posts its events with the bus itself as sender, having no scene object of its own.
/// </summary>
public sealed class StatPlayer(IStatOwner owner, IReadOnlyList<DataLevel> levelRows) : StatController(owner)
{
    // Initialisers run before the base constructor, which is where ConfigureStats reads the rows.
    readonly IReadOnlyList<DataLevel> rows = levelRows.Count > 0 ? levelRows : throw new ArgumentException("The level table has no rows.", nameof(levelRows));

    // Set by ConfigureStats, inside the base constructor; read on every shot and kill.
    Attribute attackSpeed = null!;
    Attribute critChance = null!;
    Attribute critDamage = null!;
    Attribute bonusExp = null!;
    Vital shield = null!;

    public Attribute AttackSpeed => attackSpeed;
    public Attribute CritChance => critChance;
    public Attribute CritDamage => critDamage;
    public Attribute BonusExp => bonusExp;
    public Vital Shield => shield;

    /// <summary>The health and shield bars to redraw; none until the battle screen takes the player.</summary>
    public IPlayerBars? Bars { get; set; }

    protected override void ConfigureStats()
    {
        var first = rows[0];
        CreateStat<Attribute>(StatType.Attack, "Attack", first.atk);
        CreateStat<Vital>(StatType.Health, "Health", first.hp).SetCurrentValueToMax();
        CreateStat<Attribute>(StatType.MoveSpeed, "MoveSpeed", first.moveSpeed);
        attackSpeed = CreateStat<Attribute>(StatType.AttackSpeed, "AttackSpeed", first.attackSpeed);
        critChance = CreateStat<Attribute>(StatType.CritChance, "CritChance", first.critChance);
        critDamage = CreateStat<Attribute>(StatType.CritDamage, "CritDamage", first.critDamage);
        shield = CreateStat<Vital>(StatType.Shield, "Shield", 0f);
        CreateStat<Attribute>(StatType.FreezeChance, "FreezeChance", 0f);
        bonusExp = CreateStat<Attribute>(StatType.BonusExp, "BonusExp", 0f);
    }

    public override void ReduceHealth(float damage)
    {
        base.ReduceHealth(damage);
        Bars?.UpdateBarHp();
    }

    public override void AddHealth(float value)
    {
        var current = Health.StatCurrentValue;
        Health.StatCurrentValue = current + value <= Health.StatValue ? current + value : Health.StatValue;
        Bars?.UpdateBarHp();
    }

    /// <summary>A new shield replaces whatever was left of the old one, full.</summary>
    public void AddShield(float amount)
    {
        Shield.StatBaseValue = amount;
        Shield.SetCurrentValueToMax();
        Bars?.UpdateShieldBar();
        var bus = EventDispatcher.Instance;
        bus.Post(bus, EventID.HaveShield);
    }

    /// <summary>Damage beyond what is left is lost; every call that leaves nothing posts the break.</summary>
    public void ReduceShield(float damage)
    {
        Shield.StatCurrentValue = Shield.StatCurrentValue - damage;
        if (Shield.StatCurrentValue <= 0f)
        {
            var bus = EventDispatcher.Instance;
            bus.Post(bus, EventID.BreakShield);
        }
        Bars?.UpdateShieldBar();
    }

    /// <summary>
    /// The six level-table stats take the row of the new level through their level part, so the base equals the
    /// row (the difference is signed: a value that falls with level falls). A level past the table keeps the last row.
    /// </summary>
    public void OnLevelUp(int level)
    {
        var row = rows[Math.Clamp(level, 0, rows.Count - 1)];
        Follow(Attack, row.atk);
        Follow(Health, row.hp);
        Follow(MoveSpeed, row.moveSpeed);
        Follow(AttackSpeed, row.attackSpeed);
        Follow(CritChance, row.critChance);
        Follow(CritDamage, row.critDamage);
    }

    static void Follow(Attribute stat, float rowValue) => stat.ScaleStat(rowValue - stat.StatOwnBaseValue);
}
