namespace Juicefall.Game.Battle.Combat;

/// <summary>What an enemy does besides losing health when a hit freezes it or is critical.</summary>
public interface IEnemyHitReaction
{
    void ApplyFreeze(float damageFreeze, float durationFreeze, float reduceSpeed);

    void ShowJuiceWordCrit();
}
