/*
 * Repeats the key physics checks with 9000 colliders, where work can be split across threads.
 * Scatter fills a 60 by 60 field from a fixed seed, with either bare triggers or solid bodies. The
 * tests then compare the overlap count with brute force, compare two identical runs bit for bit,
 * and follow a body parented to a moving one while the crowd is stepped.
 */
using System.Numerics;
using Juicefall.Engine.Physics;

namespace Juicefall.Engine.Tests.Physics;

/// <summary>Worlds big enough that the broad phase pairs in several bands, on background threads when they are free.</summary>
public class LargeWorldTests
{
    /// <summary>
    /// Must stay high enough for the work to be split; with a small count these tests would still
    /// pass but only cover the serial path.
    /// </summary>
    const int Count = 9000;

    static List<Collider2D> Scatter(PhysicsScene scene, int seed, bool solid)
    {
        // The fixed seed gives the same crowd on each call, which the repeat-run comparison relies
        // on.
        var random = new Random(seed);
        var colliders = new List<Collider2D>();
        for (var i = 0; i < Count; i++)
        {
            var obj = scene.At("s" + i, (float)(random.NextDouble() * 60 - 30), (float)(random.NextDouble() * 60 - 30));
            colliders.Add(PhysicsScene.Circle(obj, 0.2f + (float)random.NextDouble() * 0.25f, trigger: !solid));
            if (solid) obj.AddComponent<Rigidbody2D>();
        }
        return colliders;
    }

    [Fact]
    public void FindsExactlyTheOverlapsOfAnAllPairsTest()
    {
        using var scene = new PhysicsScene();
        var colliders = Scatter(scene, 11, solid: false);
        scene.Step();

        // The shapes are computed once up front, because the loop below visits about 40 million
        // pairs. Triggers without bodies don't move, so they still match the step.
        var shapes = new ColliderShape[Count];
        for (var i = 0; i < Count; i++) colliders[i].ComputeShape(out shapes[i]);
        var expected = 0;
        for (var i = 0; i < Count; i++)
            for (var j = i + 1; j < Count; j++)
                if (ShapeTests.Overlaps(shapes[i], shapes[j])) expected++;
        Assert.True(expected > 5000, $"fixture too sparse: {expected} overlaps");
        Assert.Equal(expected, scene.World.OverlappingPairs);
    }

    [Fact]
    public void ACrowdPushedApartEndsTheSameEveryTime()
    {
        // Builds a fresh scene each time, so no state carries over between runs and only the
        // stepping itself could make them differ.
        Vector2[] Run()
        {
            using var scene = new PhysicsScene();
            var colliders = Scatter(scene, 5, solid: true);
            scene.Step(20);
            var at = new Vector2[Count];
            for (var i = 0; i < Count; i++) at[i] = colliders[i].Transform.Position2D;
            return at;
        }

        var first = Run();
        var second = Run();
        // Compared without a tolerance on purpose: adding floats in another order changes the last
        // bits, so a result that depended on thread timing would show up here.
        Assert.Equal(first, second);
    }

    [Fact]
    public void BodiesUnderAMovingParentFollowItWhileTheCrowdIsSteppedSideBySide()
    {
        using var scene = new PhysicsScene();
        Scatter(scene, 7, solid: true);
        // At (100, 100) the carrier is far outside the crowd, which starts within 30 units of the
        // origin on each axis, so no push disturbs the expected figures.
        var carrier = scene.At("carrier", 100f, 100f);
        carrier.AddComponent(new Rigidbody2D { IsKinematic = true, Velocity = new Vector2(5f, 0f) });
        var rider = scene.At("rider", 0f, 0f);
        rider.SetParent(carrier);
        rider.Transform.LocalPosition = new Vector3(0f, 2f, 0f);
        // Drag is set to 0 so that the speed stays at 5 and the distance is simply 5 × 0.2 s = 1.
        rider.AddComponent(new Rigidbody2D { Velocity = new Vector2(0f, 5f), LinearDrag = 0f });

        scene.Step(10);

        // Ten steps of 0.02 s: the carrier went 1 unit right, the rider 1 unit up on top of that.
        var at = rider.Transform.Position2D;
        Assert.Equal(101f, at.X, 3);
        Assert.Equal(103f, at.Y, 3);
    }
}
