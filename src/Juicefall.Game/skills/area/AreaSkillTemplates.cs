/*
 * Registers the area effects, then ties each skill number to a factory for its skill component and
 * to the path of its effect.
 */
namespace Juicefall.Game.Skills.Area;

/// <summary>Templates of the area skills: monsoon (9), cyclone (10), nuke (11), shaper beam (19), and their effects.</summary>
public static class AreaSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
        AreaEffectTemplates.Register(engine);
        SkillTemplates.Add(engine, 9, () => new SkillMonSoonInGame(), AreaEffectTemplates.MonSoonPath);
        SkillTemplates.Add(engine, 10, () => new SkillCycloneIngame(), AreaEffectTemplates.CyclonePath);
        // Only the nuke casts two kinds of bomb, so its factory also loads the mini bomb's
        // template.
        SkillTemplates.Add(engine, 11,
            () => new SkillNukeIngame { nukeMini = engine.Resources.LoadTemplate(AreaEffectTemplates.NukeMiniPath) },
            AreaEffectTemplates.NukePath);
        SkillTemplates.Add(engine, 19, () => new SkillShaperBeamIngame(), AreaEffectTemplates.ShaperBeamPath);
    }
}
