/*
 * Steers an enemy that alternates between walking a straight line and pausing to choose a new one.
 * InitMove aims it at the player and starts a repeating timer; each tick runs RandomPath, which
 * clears the enemy's isControl flag, stores a new directionMove and schedules the flag's return.
 * Execute only reads that flag, so timers decide when to walk and physics steps do the walking.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Game.Battle.Effects;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Enemies;

/// <summary>
/// Wanders: every <c>timeToFindPath</c> seconds it stops for a second under a marker and picks one of a fan of
/// directions at random. The fan is read off guide objects turned about the enemy, so the guide's shape sets it.
/// </summary>
public sealed class MoveRandomPath : IMove
{
    public const float PauseSeconds = 1f;
    public const float MarkerSeconds = 1f;
    public const float MarkerRaise = 0.2f;

    public readonly EnemyController control;
    public ScheduleHandle IRandomPath;
    public int numberDirectionMove;
    public float angleBetweenLine;
    public float angleBetweenFace;
    public readonly List<SceneObject> lineObjects = new();
    readonly List<Vector2> candidates = new();
    /// <summary>
    /// Both callbacks are created once and reused, so a new pick or pause needs no new delegate.
    /// </summary>
    readonly Action randomPath;
    readonly Action resume;
    ScheduleHandle pause;

    public MoveRandomPath(EnemyController control)
    {
        this.control = control;
        randomPath = RandomPath;
        resume = () => this.control.state.isControl = true;
    }

    /// <summary>
    /// The enemy keeps this object across pool lives, so record values are read again and handles
    /// left from an earlier life are cancelled. With timeToFindPath at 0 or below no timer starts,
    /// and the enemy holds its first heading.
    /// </summary>
    public void InitMove()
    {
        var data = control.dataInGameEnemy;
        numberDirectionMove = data.numberRandomPath;
        angleBetweenLine = data.angleBetweenLine;
        angleBetweenFace = data.angleBetweenFace;
        var target = control.target;
        control.directionMove = target == null ? Vector2.Zero : target.Transform.Position2D - control.Transform.Position2D;
        IRandomPath.Cancel();
        pause.Cancel();
        // Bound to the enemy's life in the battle: a pooled enemy stops wandering.
        if (data.timeToFindPath > 0f)
            IRandomPath = control.Engine.Scheduler.Every(data.timeToFindPath, randomPath, control.SceneObject,
                binding: OwnerBinding.UntilDeactivated);
    }

    public void Execute()
    {
        if (control.state.isControl) control.MoveForward();
    }

    public void RandomPath()
    {
        control.state.isControl = false;
        control.directionMove = GetPathRandom();
        ShowMarker();
        var pools = control.Engine.Pools;
        // Guides are needed only while directions are measured; the candidates are plain vectors,
        // so they outlast the despawn.
        foreach (var guide in lineObjects) pools.Despawn(guide);
        lineObjects.Clear();
        pause.Cancel();
        pause = control.Engine.Scheduler.After(PauseSeconds, resume, control.SceneObject, binding: OwnerBinding.UntilDeactivated);
    }

    /// <summary>One of the fan's directions, chosen uniformly; the current one when there is no fan.</summary>
    public Vector2 GetPathRandom()
    {
        candidates.Clear();
        var template = control.lineRandomPath;
        if (template != null)
        {
            var pools = control.Engine.Pools;
            for (var k = 0; k < numberDirectionMove; k++)
            {
                // With angleBetweenFace -30, angleBetweenLine 30 and three directions, the guides
                // get angles -30, 0 and 30.
                var guide = pools.Spawn(template, Vector3.Zero, angleBetweenFace + k * angleBetweenLine, control.SceneObject);
                lineObjects.Add(guide);
                // A guide without children yields a zero direction, on which MoveForward does not
                // move. Otherwise only the angle matters, as MoveForward normalizes the length
                // away.
                var tip = guide.Children.Count > 0 ? guide.Children[0].Transform.Position2D : guide.Transform.Position2D;
                candidates.Add(tip - guide.Transform.Position2D);
            }
        }
        if (candidates.Count == 0) return control.directionMove;
        return candidates[RandNumber.Random(0, candidates.Count)];
    }

    void ShowMarker()
    {
        var template = control.indicatorRandomPath;
        if (template == null) return;
        var bounds = control.GetBounds();
        // Upper right corner of the bounds, raised: centre (2, 1) with extents (0.5, 0.5) gives
        // (2.5, 1.7).
        var corner = bounds.Center + bounds.Extents + new Vector2(0f, MarkerRaise);
        var local = control.Transform.InverseTransformPoint(corner);
        var marker = control.Engine.Pools.Spawn(template, new Vector3(local, 0f), 0f, control.SceneObject);
        marker.GetComponent<DestroyInTime>()?.SetTimeDestroy(MarkerSeconds);
    }
}
