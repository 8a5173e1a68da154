using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Passive;

/// <summary>Raises the player's critical chance.</summary>
public sealed class SkillBonusCritChanceIngame : BaseSkillPassiveIngame
{
    protected override StatType BoundStat => StatType.CritChance;
}
