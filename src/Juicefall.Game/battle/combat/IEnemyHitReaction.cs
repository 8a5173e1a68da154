using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Combat;

/// <summary>What an enemy does besides losing health when a hit freezes it or is critical.</summary>
public interface IEnemyHitReaction
{
    void ApplyFreeze(float damageFreeze, float durationFreeze, float reduceSpeed);

    void ShowJuiceWordCrit();
}
