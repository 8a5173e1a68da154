using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Combat;

namespace Juicefall.Game.Battle.Player;

/// <summary>
/// Where the player wants to go: the on-screen joystick while it is held, else the keyboard axes (the desktop
/// has both). Zero for any character that is not the player.
/// </summary>
public sealed class InputHandler
{
    public readonly BaseCharacter control;
    public FloatingJoystick? joystick;

    InputHandler(BaseCharacter control) => this.control = control;

    public static InputHandler GetInstance(BaseCharacter player) => new(player);

    public Vector2 MoveInput
    {
        get
        {
            if (control.typeCharacter != TypeCharacter.Player) return Vector2.Zero;
            if (joystick is { Value: var stick } && stick != Vector2.Zero)
                return stick.Y * Vector2.UnitY + stick.X * Vector2.UnitX;
            var input = control.Engine.Input;
            return new Vector2(input.GetAxis(InputSystem.Horizontal), input.GetAxis(InputSystem.Vertical));
        }
    }
}
