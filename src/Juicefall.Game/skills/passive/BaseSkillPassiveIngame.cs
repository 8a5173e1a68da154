using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Passive;

/// <summary>
/// A skill that only raises one stat of the player: one total-percent modifier for the current level, replaced at
/// each level, and one more per evolution taken, kept for the rest of the battle.
/// </summary>
public abstract class BaseSkillPassiveIngame : SkillDataInGame
{
    const string ValuePlaceholder = ":value:";

    public float valueBonusLevel;
    public float valueEvovle;
    public readonly List<StatModTotalPercent> statModTotalPercents = new();
    public StatModTotalPercent? currentStatModLevel;

    /// <summary>The player stat the skill raises.</summary>
    protected abstract StatType BoundStat { get; }

    /// <summary>What the card shows: the next level's bonus plus the evolutions taken, in percent when the text is.</summary>
    public float ValueNextLevel => (NextLevelBonus + valueEvovle) * (desc.Contains('%') ? 100f : 1f);

    StatPlayer Stats => StatPlayer ?? throw new InvalidOperationException("A passive skill works on the battle's player.");

    public override void OnStart()
    {
        base.OnStart();
        LoadBaseData();
        AddCurrentStatModLevel(valueBonusLevel);
    }

    public override void AddLevel()
    {
        LoadBaseData();
        if (currentStatModLevel != null) RemoveMod(currentStatModLevel);
        AddCurrentStatModLevel(valueBonusLevel);
    }

    public override void AddLevelEvolveA() => AddModEvolve(EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA));

    public override void AddLevelEvolveB() => AddModEvolve(EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB));

    public override string GetDescription(BaseCharacter? player)
    {
        LoadBaseData();
        BeginDescription();
        FillPlaceholder(ValuePlaceholder, ValueNextLevel);
        return base.GetDescription(player);
    }

    public void LoadBaseData() => valueBonusLevel = LevelBonus;

    public void AddCurrentStatModLevel(float value)
    {
        currentStatModLevel = new StatModTotalPercent(value);
        AddMod(currentStatModLevel);
    }

    public void AddModEvolve(float value)
    {
        var modifier = new StatModTotalPercent(value);
        statModTotalPercents.Add(modifier);
        AddMod(modifier);
        valueEvovle += value;
    }

    public virtual void AddMod(StatModifier modifier)
    {
        Stats.AddStatModifier(BoundStat, modifier);
        Stats.UpdateStatModifiers();
    }

    public virtual void RemoveMod(StatModifier modifier)
    {
        Stats.RemoveStatModifier(BoundStat, modifier);
        Stats.UpdateStatModifiers();
    }
}
