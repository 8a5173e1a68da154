using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>Something an enemy does once per physics step.</summary>
public interface IAction
{
    void Execute();
}
