using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Data.Artifacts;
using Juicefall.Game.Data.Csv;
using Juicefall.Game.Data.Economy;
using Juicefall.Game.Data.Enemies;
using Juicefall.Game.Data.Quests;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Data.World;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Skills.Passive;
using Juicefall.Game.Data;

namespace Juicefall.Game.Skills.Projectile;

/// <summary>
/// Gives every bullet a chance to freeze the fruit it hits, with an ice burst of a share of the bullet's damage.
/// Option A raises the chance, option B the burst.
/// </summary>
public sealed class SkillFreezeShotInGame : SkillDataInGame
{
    public const int SkillId = 8;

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
