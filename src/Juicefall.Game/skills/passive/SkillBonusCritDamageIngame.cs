using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Passive;

/// <summary>Raises the player's critical damage.</summary>
public sealed class SkillBonusCritDamageIngame : BaseSkillPassiveIngame
{
    protected override StatType BoundStat => StatType.CritDamage;
}
