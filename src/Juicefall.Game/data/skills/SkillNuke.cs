namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the nuke skill (id 11); it has no columns beyond the shared ones.</summary>
public sealed class SkillNuke : Skill
{
}
