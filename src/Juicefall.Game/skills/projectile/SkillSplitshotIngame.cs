using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Projectile;

/// <summary>
/// Every shot fans out into several bullets, the fan no wider than the limit the data gives for that many. Its
/// evolutions raise the player's attack speed (A) or critical chance (B).
/// </summary>
public sealed class SkillSplitshotIngame : SkillDataInGame
{
    const string CountPlaceholder = ":number_bullet:";

    public List<MinMaxProjectilesLimitAngle> listMaxAngle = new();
    /// <summary>Degrees.</summary>
    public float limitMaxAngle;
    public int level_TotalProjectiles;

    /// <summary>Bullets per shot at the next level.</summary>
    public int TotalProjectiles => NextLevelCount;

    public override void OnStart()
    {
        base.OnStart();
        listMaxAngle = new List<MinMaxProjectilesLimitAngle>(((SkillSplitShot)dataSkill).listMaxAngle);
        LoadLevel();
    }

    public override void AddLevel() => LoadLevel();

    public override void AddLevelEvolveA() =>
        AddPlayerModifier(StatType.AttackSpeed, EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA));

    public override void AddLevelEvolveB() =>
        AddPlayerModifier(StatType.CritChance, EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB));

    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(CountPlaceholder, TotalProjectiles);
        return base.GetDescription(player);
    }

    /// <summary>The widest fan for <paramref name="count"/> bullets: the first limit entry whose range holds it.</summary>
    public float LimitAngleFor(int count)
    {
        foreach (var limit in listMaxAngle)
            if (limit.minProjectiles <= count && count <= limit.maxProjectiles) return limit.maxAngle;
        throw new BattleDataException($"The split shot has no limit_angle entry for {count} bullets.");
    }

    void LoadLevel()
    {
        level_TotalProjectiles = LevelCount;
        limitMaxAngle = LimitAngleFor(level_TotalProjectiles);
    }

    void AddPlayerModifier(StatType stat, float value)
    {
        var stats = StatPlayer ?? throw new InvalidOperationException("The split shot evolves the battle's player.");
        stats.AddStatModifier(stat, new StatModTotalPercent(value));
        stats.UpdateStatModifiers();
    }
}
