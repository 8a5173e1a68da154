using System.Numerics;
using Juicefall.Engine.Input;

namespace Juicefall.Game.Battle.Simulation;

/// <summary>
/// Steps away from the fruit within <see cref="Radius"/>, each pushing harder the closer it is, and is pulled
/// back once it strays beyond <see cref="HomeRadius"/> from the origin, so it circles the start rather than
/// running off across the endless ground. Once the clock has run out and nothing is near, it walks to the
/// nearest fruit, as a player follows the pointer to the last ones. Steers with the arrow keys, in eight directions.
/// </summary>
public sealed class KiteBot : IBattleBot
{
    public const float Radius = 5f;
    public const float HomeRadius = 4f;
    /// <summary>Once the clock has run out the bot only steps away from fruit this close and hunts the rest.</summary>
    public const float ClearingRadius = 2.5f;
    const float HomePull = 0.15f;
    const float Threshold = 0.05f;
    // Below this share of the length an axis is left out: sin 22.5°.
    const float AxisShare = 0.38f;

    public void Drive(InputSystem input, ModeManager mode)
    {
        var direction = Steer(mode);
        var length = direction.Length();
        var x = length > Threshold && MathF.Abs(direction.X) > AxisShare * length ? MathF.Sign(direction.X) : 0;
        var y = length > Threshold && MathF.Abs(direction.Y) > AxisShare * length ? MathF.Sign(direction.Y) : 0;
        input.SetKey(Key.Left, x < 0);
        input.SetKey(Key.Right, x > 0);
        input.SetKey(Key.Down, y < 0);
        input.SetKey(Key.Up, y > 0);
    }

    /// <summary>The wanted direction, unnormalised; zero when nothing is near and the player is home.</summary>
    public static Vector2 Steer(ModeManager mode)
    {
        var player = mode.Player;
        if (player == null || player.state.isDead) return Vector2.Zero;
        var at = player.Transform.Position2D;
        var push = Vector2.Zero;
        var enemies = mode.listEnemies;
        var nearest = Vector2.Zero;
        var nearestSquared = float.MaxValue;
        var clearing = mode.timePlay <= 0f;
        var radius = clearing ? ClearingRadius : Radius;
        for (var i = 0; i < enemies.Count; i++)
        {
            var away = at - enemies[i].Transform.Position2D;
            var distanceSquared = away.LengthSquared();
            if (distanceSquared < nearestSquared)
            {
                nearestSquared = distanceSquared;
                nearest = -away;
            }
            if (distanceSquared > radius * radius || distanceSquared < 1e-6f) continue;
            push += away / distanceSquared;
        }
        if (clearing && nearestSquared > radius * radius && nearestSquared < float.MaxValue) return nearest;
        var fromHome = at.Length();
        if (fromHome > HomeRadius) push -= at / fromHome * ((fromHome - HomeRadius) * HomePull);
        return push;
    }
}
