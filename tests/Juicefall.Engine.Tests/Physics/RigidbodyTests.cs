/*
 * Checks that Rigidbody2D turns forces, torque and velocity into motion with the numbers worked
 * out by hand. Each test builds its own PhysicsScene, adds a body to an object in it, sets the
 * body up and then calls Step, because motion happens in the step and not when a force or velocity
 * is set. Results are read back through the body or through its object's transform, which have to
 * agree. One long test runs many bodies against a model kept beside them, to catch bodies that get
 * mixed up as others come and go.
 */
using System.Numerics;
using Juicefall.Engine.Physics;

namespace Juicefall.Engine.Tests.Physics;

public class RigidbodyTests
{
    // One step is 0.02 s: v += F/m·dt, v /= 1 + drag·dt, x += v·dt.
    [Theory]
    [InlineData(ForceMode2D.Force, 10f, 2f, 0f, 1, 0.1f, 0.002f)]
    [InlineData(ForceMode2D.Force, 10f, 2f, 0.5f, 1, 0.0990099f, 0.0019802f)]
    [InlineData(ForceMode2D.Impulse, 10f, 2f, 1f, 1, 4.9019608f, 0.0980392f)]
    [InlineData(ForceMode2D.Impulse, 10f, 10f, 5f, 10, 0.3855433f, 0.1228913f)] // v = 1.1^-10, x = 0.02·Σ 1.1^-k
    public void ForceThenDragThenMove(ForceMode2D mode, float force, float mass, float drag, int steps, float velocity, float position)
    {
        using var scene = new PhysicsScene();
        var body = scene.At("b", 0f, 0f).AddComponent<Rigidbody2D>();
        body.Mass = mass;
        body.LinearDrag = drag;
        // A Force is scaled by the step and an Impulse is not. With force 10 and mass 2, Force
        // gives 10/2·0.02 = 0.1 and Impulse gives 5 at once. Drag then divides before the move:
        // 5/1.02 = 4.9019608, and the position gains 0.02 of that, 0.0980392.
        body.AddForce(new Vector2(force, 0f), mode);
        scene.Step(steps);
        Assert.Equal(velocity, body.Velocity.X, 5);
        Assert.Equal(position, body.Position.X, 5);
        Assert.Equal(0f, body.Velocity.Y);
    }

    [Theory]
    [InlineData(ForceMode2D.Force, 100f, 2f, 0f, 1f, 0.04f)] // a force lasts one step only
    [InlineData(ForceMode2D.Impulse, 6f, 3f, 0f, 2f, 0.08f)]
    [InlineData(ForceMode2D.Impulse, 6f, 3f, 10f, 1.3888888f, 0.0611111f)]
    public void TorqueTurnsThroughInertiaAndAngularDrag(ForceMode2D mode, float torque, float inertia, float drag,
        float spinAfterTwo, float angleAfterTwo)
    {
        using var scene = new PhysicsScene();
        var body = scene.At("b", 0f, 0f).AddComponent<Rigidbody2D>();
        body.Inertia = inertia;
        body.AngularDrag = drag;
        // Follows the same order as linear motion. Force 100 over inertia 2 adds 50·0.02 = 1 in
        // the first step and nothing in the second, so the angle is 2·0.02·1 = 0.04. With drag 10
        // each step divides by 1.2: 2 becomes 1.6667, then 1.3889, and the angle is 0.02·(1.6667 +
        // 1.3889) = 0.0611.
        body.AddTorque(torque, mode);
        scene.Step(2);
        Assert.Equal(spinAfterTwo, body.AngularVelocity, 4);
        Assert.Equal(angleAfterTwo, body.Transform.Rotation, 4);
    }

    [Fact]
    public void BodiesSwitchedOffDestroyedAndMadeInAnyOrderEachKeepTheirOwnMotion()
    {
        using var scene = new PhysicsScene();
        // The fixed seed repeats the same operations on each run, so a failure can be reproduced.
        var random = new Random(7);
        // Expected is the test's own record of where each body should be. Entries stay in the list
        // after their object is destroyed, so an index keeps meaning the same body.
        var bodies = new List<(Rigidbody2D Body, Vector2 Expected)>();
        void Make()
        {
            var i = bodies.Count;
            var body = scene.At("b" + i, i, -i).AddComponent<Rigidbody2D>();
            // Neighbouring bodies get different velocities, for example (1, -2) for body 0 and (2,
            // -1) for body 1, so a body that picks up another's motion drifts away from its
            // expected position.
            body.Velocity = new Vector2(1f + i % 7, -2f + i % 5);
            bodies.Add((body, new Vector2(i, -i)));
        }
        void Check()
        {
            scene.Step();
            for (var i = 0; i < bodies.Count; i++)
            {
                var (body, expected) = bodies[i];
                // A destroyed body has no position left to compare, but its entry still takes part
                // in the count below, where it has to read as inactive.
                if (body.SceneObject.IsDestroyed) continue;
                // An inactive body must stand still, so its expected position is left alone and
                // still compared. It has to resume from there once switched on again.
                if (body.SceneObject.ActiveInHierarchy) expected += body.Velocity * 0.02f;
                bodies[i] = (body, expected);
                Assert.Equal(expected.X, body.SceneObject.Transform.Position2D.X, 3);
                Assert.Equal(expected.Y, body.SceneObject.Transform.Position2D.Y, 3);
            }
            Assert.Equal(bodies.Count(b => b.Body.SceneObject.ActiveInHierarchy), scene.World.BodyCount);
        }

        // Most of a full store destroyed and switched off, then filled up again: the holes close up.
        for (var i = 0; i < 64; i++) Make();
        // Even indexes below 48 are destroyed and odd ones switched off, 24 of each, which leaves
        // 16 active bodies out of 64. The cast gives the conditional a delegate type that can be
        // invoked on the spot.
        for (var i = 0; i < 48; i++) (i % 2 == 0 ? (Action)bodies[i].Body.SceneObject.Destroy : () => bodies[i].Body.SceneObject.SetActive(false))();
        Check();
        for (var i = 0; i < 40; i++) Make();
        Check();
        for (var step = 0; step < 40; step++)
        {
            for (var op = 0; op < 12; op++)
            {
                var pick = bodies[random.Next(bodies.Count)].Body.SceneObject;
                // Of ten rolls, 0 and 1 make a body, 2 destroys the pick and the other seven
                // toggle it. The pick may already be destroyed, so Destroy has to accept a second
                // call, while the toggle is guarded.
                var roll = random.Next(10);
                if (roll < 2) Make();
                else if (roll < 3) pick.Destroy();
                else if (!pick.IsDestroyed) pick.SetActive(!pick.ActiveSelf);
            }
            Check();
        }
    }

    [Fact]
    public void ABodyPutUnderAParentAndBackReadsWritesAndStepsItsWorldPositionEachWay()
    {
        using var scene = new PhysicsScene();
        var parent = scene.At("parent", 10f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(0f, 0f, 90f);
        var obj = scene.At("body", 1f, 2f);
        var body = obj.AddComponent<Rigidbody2D>();
        body.Velocity = new Vector2(5f, 0f);
        // Its behaviours reach the same transform and engine as the object, wherever the object hangs.
        Assert.Same(obj.Transform, body.Transform);
        Assert.Same(scene.Host.Engine, body.Engine);

        scene.Step();
        Assert.Equal(new Vector2(1.1f, 2f), obj.Transform.Position2D);

        obj.SetParent(parent, keepWorldPosition: true);
        Assert.Equal(1.1f, obj.Transform.Position2D.X, 4);
        Assert.Equal(2f, obj.Transform.Position2D.Y, 4);
        // Writing a world position under a parent has to go back through the parent's turn and
        // offset, and reading it has to undo that. Both directions are checked, then the stored
        // local value.
        obj.Transform.Position = new Vector3(9f, 3f, 0f);
        Assert.Equal(9f, obj.Transform.Position2D.X, 4);
        Assert.Equal(3f, obj.Transform.Position2D.Y, 4);
        // Under the turned parent, local x = 3 - 0 = 3 and y = -(9 - 10) = 1.
        Assert.Equal(3f, obj.Transform.LocalPosition.X, 4);
        Assert.Equal(1f, obj.Transform.LocalPosition.Y, 4);

        obj.SetParent(null, keepWorldPosition: true);
        obj.Transform.Position = new Vector3(4f, 4f, 0f);
        Assert.Equal(new Vector3(4f, 4f, 0f), obj.Transform.LocalPosition);
        // The step must start from the position just written by hand, not from one the body kept
        // from before: 4 + 5·0.02 = 4.1.
        scene.Step();
        Assert.Equal(4f + body.Velocity.X * 0.02f, obj.Transform.Position2D.X, 4);
        Assert.Equal(4f + body.Velocity.Y * 0.02f, obj.Transform.Position2D.Y, 4);
    }

    [Fact]
    public void KinematicBodyIgnoresForcesButFollowsItsVelocity()
    {
        using var scene = new PhysicsScene();
        var body = scene.At("b", 0f, 0f).AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        body.LinearDrag = 3f;
        body.Velocity = new Vector2(0f, 2f);
        body.AddForce(new Vector2(100f, 0f));
        body.AddForce(new Vector2(100f, 0f), ForceMode2D.Impulse);
        scene.Step(5);
        // Neither the force, the impulse nor the drag of 3 may touch the velocity. Five steps at
        // speed 2 then give 5·0.02·2 = 0.2.
        Assert.Equal(new Vector2(0f, 2f), body.Velocity);
        Assert.Equal(0.2f, body.Position.Y, 5);
        Assert.Equal(0f, body.Position.X);
    }

    [Fact]
    public void VelocityIsInWorldSpaceUnderATurnedScaledParent()
    {
        using var scene = new PhysicsScene();
        var parent = scene.At("parent", 10f, 0f);
        parent.Transform.LocalRotation = 90f;
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = scene.At("child", 0f, 0f);
        child.SetParent(parent);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        // The parent sits at (10, 0), turned by 90 degrees and scaled by 2, so local (1, 0) starts
        // at world (10, 2).
        var start = child.Transform.Position2D;
        var body = child.AddComponent<Rigidbody2D>();
        body.Velocity = new Vector2(1f, 0f);
        // Fifty steps make one second, so the child moves by (1, 0) in the world. Were the
        // velocity taken as local, the parent's turn and scale would make it (0, 2).
        scene.Step(50);
        var moved = child.Transform.Position2D - start;
        Assert.Equal(1f, moved.X, 4);
        Assert.Equal(0f, moved.Y, 4);
    }

    [Fact]
    public void MassAndInertiaMustBePositive()
    {
        using var scene = new PhysicsScene();
        var body = scene.At("b", 0f, 0f).AddComponent<Rigidbody2D>();
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = 0f);
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Inertia = -1f);
        // NaN compares false with every number, so a plain "value <= 0" test in the setter would
        // let it through.
        Assert.Throws<ArgumentOutOfRangeException>(() => body.Mass = float.NaN);
    }
}
