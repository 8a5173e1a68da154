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

/// <summary>Touches nothing.</summary>
public sealed class IdleBot : IBattleBot
{
    public void Drive(InputSystem input, ModeManager mode) { }
}
