using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Physics;

/// <summary>A headless engine stepping one physics step per frame, with helpers to place colliders.</summary>
sealed class PhysicsScene : IDisposable
{
    public readonly HeadlessHost Host = new(frameTime: 0.02f);

    public PhysicsWorld World => Host.Engine.Physics;

    public void Step(int steps = 1) => Host.RunFrames(steps);

    public static CircleCollider2D Circle(SceneObject obj, float radius, bool trigger = true)
    {
        var c = obj.AddComponent<CircleCollider2D>();
        c.Radius = radius;
        c.IsTrigger = trigger;
        return c;
    }

    public static BoxCollider2D Box(SceneObject obj, float width, float height, bool trigger = true)
    {
        var b = obj.AddComponent<BoxCollider2D>();
        b.Size = new Vector2(width, height);
        b.IsTrigger = trigger;
        return b;
    }

    /// <summary>An object at (x, y) with a circle (shape "circle") or a unit box (shape "box") of the given size.</summary>
    public SceneObject Shape(string name, string shape, float x, float y, float size = 1f, bool trigger = true)
    {
        var obj = At(name, x, y);
        if (shape == "circle") Circle(obj, size * 0.5f, trigger);
        else Box(obj, size, size, trigger);
        return obj;
    }

    public SceneObject At(string name, float x, float y)
    {
        var obj = new SceneObject(Host.Engine, name);
        obj.Transform.LocalPosition = new Vector3(x, y, 0f);
        return obj;
    }

    public static void MoveTo(SceneObject obj, float x, float y) => obj.Transform.Position2D = new Vector2(x, y);

    public void Dispose() => Host.Dispose();
}
