using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Passive;

/// <summary>Raises the player's attack speed.</summary>
public sealed class SkillBonusAttackSpeedIngame : BaseSkillPassiveIngame
{
    protected override StatType BoundStat => StatType.AttackSpeed;
}
