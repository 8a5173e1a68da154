namespace Juicefall.Game.Battle.Skills;

/// <summary>Templates of the passive skills.</summary>
public static class PassiveSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
    }
}
