namespace Juicefall.Game.Battle.Skills;

/// <summary>Templates of the area skills.</summary>
public static class AreaSkillTemplates
{
    public static void Register(Juicefall.Engine.Engine engine)
    {
    }
}
