using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Physics;
using Juicefall.Game.Battle;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Pickups;
using Juicefall.Game.Data.Enemies;

namespace Juicefall.Game.Simulation;

/// <summary>
/// Steps away from the fruit within <see cref="Radius"/>, each pushing harder the closer it is, and is pulled
/// back once it strays beyond <see cref="HomeRadius"/> from the origin, so it circles the start rather than
/// running off across the endless ground. Once the clock has run out and nothing is near, it walks to the
/// nearest fruit, as a player follows the pointer to the last ones. A charger whose line runs through the player
/// pushes it sideways off the line, as a player steps out of a telegraphed dash; pickups in reach draw it in
/// (hearts only while hurt). Steers with the arrow keys, in eight directions.
/// </summary>
public sealed class KiteBot : IBattleBot
{
    public const float Radius = 5f;
    public const float HomeRadius = 4f;
    /// <summary>How far ahead of a charger, and how close to its line, the bot steps aside.</summary>
    public const float ChargeReach = 9f;
    public const float ChargeHalfWidth = 1.3f;
    const float ChargeDodge = 3f;

    /// <summary>Pickups this near draw the bot; hearts only below <see cref="HurtShare"/> of its health.</summary>
    public const float PickupReach = 6f;
    public const float HurtShare = 0.7f;
    const float PickupPull = 0.8f;

    readonly Collider2D[] nearby = new Collider2D[64];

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
    public Vector2 Steer(ModeManager mode)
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
            push += Dodge(enemies[i], away);
            if (distanceSquared > radius * radius || distanceSquared < 1e-6f) continue;
            push += away / distanceSquared;
        }
        if (clearing && nearestSquared > radius * radius && nearestSquared < float.MaxValue) return nearest;
        var fromHome = at.Length();
        if (fromHome > HomeRadius) push -= at / fromHome * ((fromHome - HomeRadius) * HomePull);
        return push + TowardsPickup(player, at);
    }

    Vector2 TowardsPickup(BaseCharacter player, Vector2 at)
    {
        var health = player.StatController.Health;
        var hurt = health.StatCurrentValue < HurtShare * health.StatValue;
        var count = player.Engine.Physics.OverlapCircle(at, PickupReach, ~0, nearby);
        var best = Vector2.Zero;
        var bestSquared = float.MaxValue;
        for (var i = 0; i < count; i++)
        {
            var pickup = nearby[i].GetComponentInParent<BonusInGame>();
            nearby[i] = null!;
            if (pickup == null || pickup.ItemData is not { } data) continue;
            if (data.itemType == ItemType.HP && !hurt) continue;
            var towards = pickup.Transform.Position2D - at;
            if (towards.LengthSquared() >= bestSquared) continue;
            bestSquared = towards.LengthSquared();
            best = towards;
        }
        return bestSquared < float.MaxValue && bestSquared > 1e-6f ? best / MathF.Sqrt(bestSquared) * PickupPull : Vector2.Zero;
    }

    // Sideways off a charger's line when the player stands on it, ahead of the charger; the nearer the line, the harder.
    static Vector2 Dodge(BaseCharacter enemy, Vector2 away)
    {
        if (enemy is not EnemyController { move: MoveLineFollow } || enemy.directionMove == Vector2.Zero)
            return Vector2.Zero;
        var along = Vector2.Normalize(enemy.directionMove);
        var ahead = Vector2.Dot(away, along);
        if (ahead <= 0f || ahead > ChargeReach) return Vector2.Zero;
        var side = away - along * ahead;
        var offLine = side.Length();
        if (offLine > ChargeHalfWidth) return Vector2.Zero;
        var outwards = offLine > 1e-3f ? side / offLine : new Vector2(-along.Y, along.X);
        return outwards * (ChargeDodge * (1f - offLine / ChargeHalfWidth));
    }
}
