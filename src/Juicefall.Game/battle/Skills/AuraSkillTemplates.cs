namespace Juicefall.Game.Battle.Skills;

/// <summary>Templates of the aura skills.</summary>
public static class AuraSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
    }
}
