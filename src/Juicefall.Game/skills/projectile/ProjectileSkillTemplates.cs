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
