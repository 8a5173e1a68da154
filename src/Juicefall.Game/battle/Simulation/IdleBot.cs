/*
 * Leaves the input untouched, so no key changes through this bot.
 */
using Juicefall.Engine.Input;

namespace Juicefall.Game.Battle.Simulation;

/// <summary>Touches nothing.</summary>
public sealed class IdleBot : IBattleBot
{
    public void Drive(InputSystem input, ModeManager mode) { }
}
