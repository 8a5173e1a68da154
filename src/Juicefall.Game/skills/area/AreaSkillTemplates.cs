using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Game.Skills.Aura;
using Juicefall.Game.Skills.Passive;
using Juicefall.Game.Skills.Projectile;
namespace Juicefall.Game.Skills.Area;

/// <summary>Templates of the area skills: monsoon (9), cyclone (10), nuke (11), shaper beam (19), and their effects.</summary>
public static class AreaSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        AreaEffectTemplates.Register(engine);
        SkillTemplates.Add(engine, 9, () => new SkillMonSoonInGame(), AreaEffectTemplates.MonSoonPath);
        SkillTemplates.Add(engine, 10, () => new SkillCycloneIngame(), AreaEffectTemplates.CyclonePath);
        SkillTemplates.Add(engine, 11,
            () => new SkillNukeIngame { nukeMini = engine.Resources.LoadTemplate(AreaEffectTemplates.NukeMiniPath) },
            AreaEffectTemplates.NukePath);
        SkillTemplates.Add(engine, 19, () => new SkillShaperBeamIngame(), AreaEffectTemplates.ShaperBeamPath);
    }
}
