namespace Juicefall.Game.Stats;

/// <summary>The battle screen's health and shield bars, redrawn when the player's health or shield changes.</summary>
public interface IPlayerBars
{
    void UpdateBarHp();
    void UpdateShieldBar();
}
