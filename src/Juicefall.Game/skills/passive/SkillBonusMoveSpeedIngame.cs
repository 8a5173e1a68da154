using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Passive;

/// <summary>Raises the player's move speed.</summary>
public sealed class SkillBonusMoveSpeedIngame : BaseSkillPassiveIngame
{
    protected override StatType BoundStat => StatType.MoveSpeed;
}
