/*
 * Points the level and evolution modifiers of BaseSkillPassiveIngame at the attack stat.
 */
using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Passive;

/// <summary>Raises the player's attack.</summary>
public sealed class SkillBonusAttackIngame : BaseSkillPassiveIngame
{
    protected override StatType BoundStat => StatType.Attack;
}
