namespace Juicefall.Game.Battle.Pickups;

/// <summary>A placed pickup that removes itself after a lifetime.</summary>
public interface IBonusLifetime
{
    /// <summary>Seconds of game time from now until the pickup leaves, if not collected.</summary>
    void SetLifetime(float seconds);
}
