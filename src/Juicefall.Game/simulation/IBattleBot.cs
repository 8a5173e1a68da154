using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Battle.Player;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Battle.Spawning;
using Juicefall.Engine.Input;

namespace Juicefall.Game.Simulation;

/// <summary>Plays the battle through the engine's input, as a person at the keyboard would; asked once per frame.</summary>
public interface IBattleBot
{
    void Drive(InputSystem input, ModeManager mode);
}
