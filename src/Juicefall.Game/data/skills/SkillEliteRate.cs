namespace Juicefall.Game.Data.Skills;

/// <summary>One skill of an elite group and its weight within the group.</summary>
public sealed class SkillEliteRate
{
    public int skillId;
    public float rate;
}
