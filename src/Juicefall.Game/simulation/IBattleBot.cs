using Juicefall.Engine.Input;
using Juicefall.Game.Battle;

namespace Juicefall.Game.Simulation;

/// <summary>Plays the battle through the engine's input, as a person at the keyboard would; asked once per frame.</summary>
public interface IBattleBot
{
    void Drive(InputSystem input, ModeManager mode);
}
