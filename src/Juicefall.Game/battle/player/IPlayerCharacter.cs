using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Battle.Player;

/// <summary>What the battle asks of the player character beyond <see cref="BaseCharacter"/>.</summary>
public interface IPlayerCharacter
{
    /// <summary>A shield absorbs the player's damage.</summary>
    bool IsShieldProtect { get; }

    /// <summary>The on-screen joystick the player moves by, given at spawn.</summary>
    void SetJoystick(FloatingJoystick joystick);

    /// <summary>The player is immortal for 1 second of game time (after a card choice).</summary>
    void ImmortalPlayer();
}
