using Juicefall.Game.Stats;

namespace Juicefall.Game.Skills.Passive;

/// <summary>
/// Raises the player's maximum health. As with a level-up, the current health keeps its value, only limited by the
/// new maximum; the health bar is redrawn, since its fill is current over maximum.
/// </summary>
public sealed class SkillBonusHpIngame : BaseSkillPassiveIngame
{
    protected override StatType BoundStat => StatType.Health;

    public override void AddMod(StatModifier modifier)
    {
        base.AddMod(modifier);
        StatPlayer?.Bars?.UpdateBarHp();
    }
}
