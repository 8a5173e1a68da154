namespace Juicefall.Game.Data.Skills;

/// <summary>Data of the multishot skill (id 1); it has no columns beyond the shared ones.</summary>
public sealed class SkillMultiShot : Skill
{
}
