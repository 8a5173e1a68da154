using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Cameras;

/// <summary>
/// Keeps the view centred on its targets: on each axis, the influence-weighted mean of the targets' world positions
/// plus their offsets. With <see cref="Smoothness"/> above 0 the camera eases toward that point; at 0 it sits on
/// it. Destroyed targets are dropped; with no target (or no influence on an axis) the camera stays where it is.
/// </summary>
public sealed class CameraFollow
{
    readonly List<CameraTarget> targets = new();

    /// <summary>Seconds for the camera to close about 63 % of the gap to its goal; 0 follows exactly.</summary>
    public float Smoothness { get; set; }

    /// <summary>The transforms followed, in the order added.</summary>
    public IReadOnlyList<CameraTarget> Targets => targets;

    /// <summary>Follows <paramref name="target"/>; a transform already followed takes the new values.</summary>
    public void AddTarget(Transform target, float influenceX = 1f, float influenceY = 1f, Vector2 offset = default)
    {
        var entry = new CameraTarget(target, influenceX, influenceY, offset);
        var index = IndexOf(target);
        if (index >= 0) targets[index] = entry;
        else targets.Add(entry);
    }

    /// <summary>Stops following <paramref name="target"/>; false when it was not followed.</summary>
    public bool RemoveTarget(Transform target)
    {
        var index = IndexOf(target);
        if (index < 0) return false;
        targets.RemoveAt(index);
        return true;
    }

    /// <summary>Stops following anything; the camera stays where it is.</summary>
    public void ClearTargets() => targets.Clear();

    /// <summary>The camera position after <paramref name="delta"/> seconds of following from <paramref name="current"/>.</summary>
    internal Vector2 Step(Vector2 current, float delta)
    {
        float sumX = 0f, sumY = 0f, weightX = 0f, weightY = 0f;
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            var t = targets[i];
            if (t.Transform.SceneObject.IsDestroyed)
            {
                targets.RemoveAt(i);
                continue;
            }
            var p = t.Transform.Position2D + t.Offset;
            sumX += p.X * t.InfluenceX;
            weightX += t.InfluenceX;
            sumY += p.Y * t.InfluenceY;
            weightY += t.InfluenceY;
        }
        var goal = new Vector2(weightX > 0f ? sumX / weightX : current.X, weightY > 0f ? sumY / weightY : current.Y);
        if (Smoothness <= 0f) return goal;
        // Exponential approach, so the same motion comes out at any frame rate.
        var k = 1f - MathF.Exp(-delta / Smoothness);
        return current + (goal - current) * k;
    }

    int IndexOf(Transform target)
    {
        for (var i = 0; i < targets.Count; i++)
            if (targets[i].Transform == target) return i;
        return -1;
    }
}
