/*
 * Registers a factory for each of the six passive skills under its id. A new passive needs both a
 * constant and a line in Register.
 */
namespace Juicefall.Game.Skills.Passive;

/// <summary>Templates of the passive skills; their ids are those of their data tables.</summary>
public static class PassiveSkillTemplates
{
    /// <summary>
    /// These must equal the ids in the data tables, since the id is what ties a template to its
    /// skill's values.
    /// </summary>
    public const int BonusAttackId = 12;
    public const int BonusAttackSpeedId = 13;
    public const int BonusCritChanceId = 14;
    public const int BonusCritDamageId = 15;
    public const int BonusHpId = 16;
    public const int BonusMoveSpeedId = 17;

    public static void Register(Juicefall.Engine.Engine engine)
    {
        // Each factory call returns a new object, so the modifiers and evolution sums that
        // BaseSkillPassiveIngame keeps are not shared between copies.
        SkillTemplates.Add(engine, BonusAttackId, static () => new SkillBonusAttackIngame());
        SkillTemplates.Add(engine, BonusAttackSpeedId, static () => new SkillBonusAttackSpeedIngame());
        SkillTemplates.Add(engine, BonusCritChanceId, static () => new SkillBonusCritChanceIngame());
        SkillTemplates.Add(engine, BonusCritDamageId, static () => new SkillBonusCritDamageIngame());
        SkillTemplates.Add(engine, BonusHpId, static () => new SkillBonusHpIngame());
        SkillTemplates.Add(engine, BonusMoveSpeedId, static () => new SkillBonusMoveSpeedIngame());
    }
}
