namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the shield skill (id 4); it has no columns beyond the shared ones.</summary>
public sealed class Skill04Shield : Skill
{
}
