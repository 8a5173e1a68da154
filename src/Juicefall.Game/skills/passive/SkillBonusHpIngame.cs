using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Skills.Projectile;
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
