using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Desktop.Demo;

/// <summary>Walks the hero by the arrow keys / WASD or the on-screen joystick, kept inside the view; faces where it goes.</summary>
internal sealed class HeroSteering : Behaviour
{
    /// <summary>World units per second.</summary>
    public float Speed = 4f;

    public SpriteRenderer? Body;

    protected override void Update()
    {
        var input = Engine.Input;
        var direction = new Vector2(input.GetAxis(InputSystem.Horizontal), input.GetAxis(InputSystem.Vertical));
        if (direction == Vector2.Zero) direction = input.Joystick.Value;
        if (direction.LengthSquared() > 1f) direction = Vector2.Normalize(direction);
        if (direction == Vector2.Zero) return;
        var view = Engine.Camera.VisibleWorldRect(margin: -0.7f);
        var p = Transform.Position2D + direction * Speed * Engine.Time.DeltaTime;
        Transform.Position2D = Vector2.Clamp(p, new Vector2(view.X, view.Y), new Vector2(view.Z, view.W));
        if (Body != null && direction.X != 0f) Body.FlipX = direction.X < 0f;
    }
}
