namespace Juicefall.Game.Simulation;

/// <summary>Which card, and which evolution option, a headless battle takes.</summary>
public enum CardChoice
{
    /// <summary>The first card of the hand and option A.</summary>
    First,
    /// <summary>Any card of the hand and either option, drawn from the battle's seed.</summary>
    Random,
}
