/*
 * Checks that shapes kept between steps are refreshed after each kind of change that can move or
 * re-filter them. The fixture holds a trigger area on a child of a kinematic body, and a probe out
 * of its reach. The main test steps with no contact, makes one change, steps again and expects
 * exactly one enter on the probe. A second test follows the positions of a body and its child
 * through stepping, switching off and reparenting.
 */
using System.Numerics;
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Physics;

/// <summary>
/// A collider of a plain root body keeps its shape relative to the body from step to step: every change that moves
/// the shape must be seen by the next step, whichever object or value it was made on.
/// </summary>
public class KeptShapeTests
{
    // A body at the origin carrying a trigger on a child ("area", radius 0.5 at local (0, 0)) and a static probe
    // trigger at (3, 0): apart until the change brings the area onto the probe.
    sealed class Fixture : IDisposable
    {
        public readonly PhysicsScene Scene = new();
        public readonly SceneObject Root;
        public readonly SceneObject Area;
        public readonly CircleCollider2D AreaCircle;
        public readonly Rigidbody2D Body;
        public readonly TriggerProbe Probe;

        public Fixture(float areaX = 0f, float areaY = 0f)
        {
            Root = Scene.At("root", 0f, 0f);
            // Kinematic, and at rest unless a case sets a velocity, so the body stays put until
            // the case changes something.
            Body = Root.AddComponent(new Rigidbody2D { IsKinematic = true });
            Area = Scene.At("area", 0f, 0f);
            Area.SetParent(Root);
            Area.Transform.LocalPosition = new Vector3(areaX, areaY, 0f);
            AreaCircle = PhysicsScene.Circle(Area, 0.5f);
            // The probe has no body. Both radii are 0.5, so the centres must come within 1 unit,
            // and they start 3 apart.
            var probe = Scene.At("probe", 3f, 0f);
            PhysicsScene.Circle(probe, 0.5f);
            Probe = probe.AddComponent<TriggerProbe>();
        }

        public void Dispose() => Scene.Dispose();
    }

    [Theory]
    [InlineData("child moved")]
    [InlineData("offset changed")]
    [InlineData("radius changed")]
    [InlineData("body scaled")]
    [InlineData("body turned")]
    [InlineData("body placed")]
    [InlineData("body given a velocity")]
    [InlineData("child put under another body")]
    [InlineData("child layer changed")]
    [InlineData("body slot taken by another")]
    [InlineData("body switched off")]
    [InlineData("grandchild's parent moved")]
    [InlineData("collider on the body object offset")]
    public void TheNextStepSeesTheChange(string change)
    {
        // For the turn the area starts at (0, 3), since turning a point at the origin changes
        // nothing. Rotating by -90 degrees takes (0, 3) to (3, 0), right onto the probe.
        using var f = new Fixture(areaY: change == "body turned" ? 3f : 0f);
        // Pairs between layers 0 and 5 are ignored, which lets the layer case hold the area on the
        // probe without contact until its layer changes.
        f.Scene.World.IgnoreLayerCollision(0, 5);
        var spare = f.Scene.At("spare", -20f, 0f);
        spare.AddComponent<Rigidbody2D>();
        SceneObject? between = null;
        if (change == "grandchild's parent moved")
        {
            between = f.Scene.At("between", 0f, 0f);
            between.SetParent(f.Root);
            f.Area.SetParent(between);
        }
        if (change == "child layer changed") f.Area.Layer = 5;
        CircleCollider2D? own = change == "collider on the body object offset" ? PhysicsScene.Circle(f.Root, 0.5f) : null;
        // The area already lies on the probe here and only layer 5 keeps the two apart, so the
        // later change moves nothing and tests the filter alone.
        if (change == "child layer changed") f.Area.Transform.LocalPosition = new Vector3(3f, 0f, 0f);
        if (change == "body slot taken by another")
        {
            // The spare body came first: when it leaves, the fruit's body takes its slot.
            f.Body.Enabled = false;
            f.Body.Enabled = true;
        }
        // Stepping before the change gives the world a shape to keep. The zero then proves that a
        // later enter comes from the change itself.
        f.Scene.Step(2);
        Assert.Equal(0, f.Probe.Enters);

        // Moves of 2.5 leave the centres 0.5 apart, within the sum of the radii. The others reach
        // by size: a radius of 2.6 plus 0.5 is 3.1, and a scale of 6 gives 3 plus 0.5, both more
        // than the distance of 3.
        switch (change)
        {
            case "child moved": f.Area.Transform.LocalPosition = new Vector3(2.5f, 0f, 0f); break;
            case "offset changed": f.AreaCircle.Offset = new Vector2(2.5f, 0f); break;
            case "radius changed": f.AreaCircle.Radius = 2.6f; break;
            case "body scaled": f.Root.Transform.LocalScale = new Vector3(6f, 6f, 1f); break;
            case "body turned": f.Root.Transform.LocalRotation = -90f; break;
            case "body placed": f.Root.Transform.Position = new Vector3(2.5f, 0f, 0f); break;
            // One step lasts 0.02 s, so a velocity of 125 moves the body 2.5 units in the step
            // that follows.
            case "body given a velocity": f.Body.Velocity = new Vector2(125f, 0f); break;
            case "child put under another body":
                var other = f.Scene.At("other", 3f, 0f);
                other.AddComponent<Rigidbody2D>();
                // The area's local position is (0, 0), so under the new parent it lands at (3, 0),
                // on the probe.
                f.Area.SetParent(other);
                break;
            case "child layer changed": f.Area.Layer = 0; break;
            case "body slot taken by another":
                // Switching the spare off frees its slot for the fixture's body. The move that
                // follows must be seen although the body's slot has changed.
                spare.SetActive(false);
                f.Root.Transform.Position = new Vector3(2.5f, 0f, 0f);
                break;
            case "body switched off":
                f.Body.Enabled = false;
                // With the body off, the area has to follow the plain transform, not the last
                // place the body was stepped to.
                f.Root.Transform.Position = new Vector3(2.5f, 0f, 0f);
                break;
            case "grandchild's parent moved": between!.Transform.LocalPosition = new Vector3(2.5f, 0f, 0f); break;
            // Only the circle on the root moves here; the child's area stays at the origin, so the
            // enter must come from the root's own collider.
            case "collider on the body object offset": own!.Offset = new Vector2(2.5f, 0f); break;
        }
        f.Scene.Step();
        Assert.Equal(1, f.Probe.Enters);
    }

    [Fact]
    public void ABoundBodyMovesItsChildrenAndKeepsItsPlaceWhenSwitchedOffOrReparented()
    {
        using var scene = new PhysicsScene();
        var root = scene.At("root", 1f, 2f);
        var body = root.AddComponent(new Rigidbody2D { Velocity = new Vector2(50f, 0f) });
        var child = scene.At("child", 0f, 0f);
        child.SetParent(root);
        child.Transform.LocalPosition = new Vector3(0f, 1f, 0.5f);
        Assert.Equal(new Vector2(1f, 3f), child.Transform.Position2D);

        scene.Step();
        // A velocity of 50 over one step of 0.02 s moves the root 1 unit, from x = 1 to x = 2, and
        // the child keeps its offset of one unit up.
        Assert.Equal(new Vector2(2f, 2f), root.Transform.Position2D);
        Assert.Equal(new Vector2(2f, 3f), child.Transform.Position2D);

        body.Enabled = false;
        // Switching the body off must leave the stepped position in the transform, not the one the
        // object was created with.
        Assert.Equal(new Vector3(2f, 2f, 0f), root.Transform.LocalPosition);
        body.Enabled = true;
        var holder = scene.At("holder", 10f, 0f);
        // Keeping the world position under a holder at x = 10 makes the local x -8. The next step
        // adds 1, which gives the world x of 3 and local x of -7 checked below.
        root.SetParent(holder, keepWorldPosition: true);
        Assert.Equal(new Vector2(2f, 2f), root.Transform.Position2D);
        scene.Step();
        // Under a parent the body moves through its transform.
        Assert.Equal(new Vector2(3f, 2f), root.Transform.Position2D, new NearVectors(1e-5f));
        Assert.Equal(new Vector3(-7f, 2f, 0f), root.Transform.LocalPosition, new NearVectors(1e-5f));
    }
}
