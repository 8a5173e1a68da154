namespace Juicefall.Game.Simulation;

/// <summary>How a measured crowd stands: packed around the player and chasing it, or spread at one density.</summary>
public enum CrowdLayout
{
    /// <summary>Every fruit chases the player from a ring around it, so a bigger crowd is a denser one.</summary>
    Chase,

    /// <summary>Fruit wander over a square that grows with the crowd, so every size has the same density.</summary>
    Spread,
}
