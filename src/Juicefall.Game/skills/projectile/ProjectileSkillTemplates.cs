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

/// <summary>Templates of the skills that change the gun's bullets; none casts an effect of its own.</summary>
public static class ProjectileSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        SkillTemplates.Add(engine, SkillMultishotIngame.SkillId, static () => new SkillMultishotIngame());
        SkillTemplates.Add(engine, SkillRicochetIngame.SkillId, static () => new SkillRicochetIngame());
        SkillTemplates.Add(engine, SkillSplitshotIngame.SkillId, static () => new SkillSplitshotIngame());
        SkillTemplates.Add(engine, SkillFreezeShotInGame.SkillId, static () => new SkillFreezeShotInGame());
    }
}
