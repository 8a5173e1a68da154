using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Skills.Projectile;

/// <summary>
/// A bullet skill that adds hits whose damage falls off one after the other: its level gives a count, option A
/// softens the falloff and option B adds damage to every bullet it touches. It only holds numbers; the gun reads them.
/// </summary>
public abstract class BaseSkillConsecutiveShotIngame : SkillDataInGame
{
    public float evolve_ConsecutiveDamageReduction = 0.3f;
    public float evolve_BonusAttackDamage;

    /// <summary>The card text's place for the next level's count.</summary>
    protected abstract string CountPlaceholder { get; }

    /// <summary>Takes the count of the current level.</summary>
    protected abstract void LoadLevel();

    public override void OnStart()
    {
        base.OnStart();
        LoadLevel();
    }

    public override void AddLevel() => LoadLevel();

    public override void AddLevelEvolveA() =>
        evolve_ConsecutiveDamageReduction -= EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);

    public override void AddLevelEvolveB() =>
        evolve_BonusAttackDamage += EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    public override string GetDescription(BaseCharacter? player)
    {
        BeginDescription();
        FillPlaceholder(CountPlaceholder, NextLevelCount);
        return base.GetDescription(player);
    }
}
