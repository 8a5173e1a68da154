using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Data.Skills;

namespace Juicefall.Game.Skills.Projectile;

/// <summary>
/// Gives every bullet a chance to freeze the fruit it hits, with an ice burst of a share of the bullet's damage.
/// Option A raises the chance, option B the burst.
/// </summary>
public sealed class SkillFreezeShotInGame : SkillDataInGame
{

    public float freezeChanceBase;
    public float freezeChanceEvolve;
    public float percentDamageBonusLevel;
    public float percentDamageEvolve;
    /// <summary>Seconds.</summary>
    public float durationFreeze;

    public float FreezeChance => freezeChanceBase + freezeChanceEvolve;
    public float PercentDamage => percentDamageBonusLevel + percentDamageEvolve;

    /// <summary>The card's chance: the one the bullets have, evolutions included.</summary>
    public float FreezeChanceNextLevel => FreezeChance;

    /// <summary>The card's burst: the next level's.</summary>
    public float PercentDamageNextLevel => NextLevelBonus;

    Skill08FreezeShot Data => (Skill08FreezeShot)dataSkill;

    public override void OnStart()
    {
        base.OnStart();
        LoadBaseData();
    }

    public override void AddLevel() => percentDamageBonusLevel = LevelBonus;

    public override void AddLevelEvolveA() => freezeChanceEvolve += EvolveEntry(dataSkill.evolveABonus, levelEvolveOptionA);

    public override void AddLevelEvolveB() => percentDamageEvolve += EvolveEntry(dataSkill.evolveBBonus, levelEvolveOptionB);

    public override string GetDescription(BaseCharacter? player)
    {
        LoadBaseData();
        BeginDescription();
        FillPlaceholder(":freeze_chance:", FreezeChanceNextLevel * 100f);
        FillPlaceholder(":freeze_duration:", durationFreeze);
        FillPlaceholder(":damage_percent:", PercentDamageNextLevel * 100f);
        return base.GetDescription(player);
    }

    void LoadBaseData()
    {
        freezeChanceBase = Data.freezeChanceBase;
        durationFreeze = Data.durationFreeze;
        percentDamageBonusLevel = LevelBonus;
    }
}
