namespace Juicefall.Game.Data.Skills;

/// <summary>Data of a passive stat skill; its id is data, and it has no columns beyond the shared ones.</summary>
public sealed class SkillPassive : Skill
{
}
