namespace Juicefall.Game.Data.Skills;

/// <summary>The two branches a skill can evolve along.</summary>
public enum Evolve
{
    OptionA = 0,
    OptionB = 1,
}
