namespace Juicefall.Game.Simulation;

/// <summary>The player stand-ins a headless battle can be played by.</summary>
public enum BotKind
{
    /// <summary>Stands still and lets the gun do the work.</summary>
    Idle,

    /// <summary>Walks away from the nearest fruit while staying near the start.</summary>
    Kite,
}
