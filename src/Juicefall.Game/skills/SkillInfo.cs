namespace Juicefall.Game.Skills;

/// <summary>Bookkeeping of one owned skill: its level (0 = picked once) and how often each option evolved, minus one.</summary>
public sealed class SkillInfo
{
    public int level;
    public int levelEvolveOptionA = -1;
    public int levelEvolveOptionB = -1;
}
