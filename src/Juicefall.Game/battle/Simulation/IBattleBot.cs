using Juicefall.Engine.Input;

namespace Juicefall.Game.Battle.Simulation;

/// <summary>Plays the battle through the engine's input, as a person at the keyboard would; asked once per frame.</summary>
public interface IBattleBot
{
    void Drive(InputSystem input, ModeManager mode);
}
