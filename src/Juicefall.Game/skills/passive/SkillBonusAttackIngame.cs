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

/// <summary>Raises the player's attack.</summary>
public sealed class SkillBonusAttackIngame : BaseSkillPassiveIngame
{
    protected override StatType BoundStat => StatType.Attack;
}
