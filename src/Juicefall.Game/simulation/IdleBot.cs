/*
 * Lets a battle run with no steering from its bot.
 */
using Juicefall.Engine.Input;
using Juicefall.Game.Battle;

namespace Juicefall.Game.Simulation;

/// <summary>Touches nothing.</summary>
public sealed class IdleBot : IBattleBot
{
    /// <summary>
    /// Releases no key either.
    /// </summary>
    public void Drive(InputSystem input, ModeManager mode) { }
}
