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
using Juicefall.Game.Skills.Passive;

namespace Juicefall.Game.Skills.Projectile;

/// <summary>Extra shots in every volley of the gun, each later one a little softer.</summary>
public sealed class SkillMultishotIngame : BaseSkillConsecutiveShotIngame
{
    public const int SkillId = 1;

    public int level_AdditionalProjectiles;

    /// <summary>Extra shots the next level gives.</summary>
    public int Projectile => NextLevelCount;

    protected override string CountPlaceholder => ":number_bullet:";

    protected override void LoadLevel() => level_AdditionalProjectiles = LevelCount;
}
