namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the ricochet skill (id 2); it has no columns beyond the shared ones.</summary>
public sealed class SkillRicochet : Skill
{
}
