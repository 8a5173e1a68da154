using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Data;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// Charges along the line to where the player stood at spawn, after a short wind-up under an aiming line. The
/// aim is never updated, so a player who steps aside lets it pass.
/// </summary>
public sealed class MoveLineFollow(EnemyController control) : IMove
{
    public const float LineDepth = -5f;
    public const float LineSeconds = 2f;

    public readonly EnemyController control = control;
    public float timStartMove;
    public float delayMove = 0.5f;
    public SceneObject? lineIndicator;
    // The line is pooled: it may already serve another charger when this one starts.
    int lineGeneration;

    public void InitMove()
    {
        var target = control.target;
        control.directionMove = target == null ? Vector2.Zero : target.Transform.Position2D - control.Transform.Position2D;
        timStartMove = (float)control.Engine.Time.Time + delayMove;
        ShowLine();
    }

    public void Execute()
    {
        if (control.Engine.Time.Time < timStartMove) return;
        HideLine();
        control.MoveForward();
    }

    void ShowLine()
    {
        lineIndicator = null;
        var template = LoadResourcesController.Instance.LoadLineIndicator();
        if (template == null || control.directionMove == Vector2.Zero) return;
        var aim = Vector2.Normalize(control.directionMove);
        var at = control.Transform.Position2D;
        var pools = control.Engine.Pools;
        var line = pools.Spawn(template, new Vector3(at, LineDepth), MathF.Atan2(aim.Y, aim.X) * 180f / MathF.PI);
        var renderer = line.GetComponentInChildren<SpriteRenderer>();
        if (renderer != null) renderer.Alpha = 1f;
        pools.Despawn(line, LineSeconds);
        lineIndicator = line;
        lineGeneration = line.Generation;
    }

    void HideLine()
    {
        if (lineIndicator == null) return;
        var pools = control.Engine.Pools;
        if (lineIndicator.Generation == lineGeneration && !pools.IsInPool(lineIndicator)) pools.Despawn(lineIndicator);
        lineIndicator = null;
    }
}
