using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Skills.Area;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Skills.Passive;
using Juicefall.Game.Skills.Projectile;

namespace Juicefall.Game.Skills;

/// <summary>Bookkeeping of one owned skill: its level (0 = picked once) and how often each option evolved, minus one.</summary>
public sealed class SkillInfo
{
    public int level;
    public int levelEvolveOptionA = -1;
    public int levelEvolveOptionB = -1;
}
