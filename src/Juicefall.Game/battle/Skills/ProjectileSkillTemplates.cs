namespace Juicefall.Game.Battle.Skills;

/// <summary>Templates of the projectile skills.</summary>
public static class ProjectileSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
    }
}
