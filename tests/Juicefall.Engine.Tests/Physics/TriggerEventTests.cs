/*
 * Checks when trigger enters and exits are sent, to whom, and which pairs are left out. A test
 * sets up shapes, steps the scene, changes something, steps again and compares the full list of
 * calls on its TriggerProbe, so a missing, repeated or misplaced call fails. Changes made between
 * steps send nothing by themselves: the step compares the pairs it finds with those it knew
 * before. Shape makes triggers here unless told otherwise, and a pair needs at least one trigger
 * to be reported.
 */
using System.Numerics;
using Juicefall.Engine.Physics;

namespace Juicefall.Engine.Tests.Physics;

public class TriggerEventTests
{
    [Theory]
    [InlineData("circle", "circle", 0.9f, true)]
    [InlineData("circle", "box", 0.9f, true)]
    [InlineData("box", "box", 0.9f, true)]
    [InlineData("circle", "circle", 1.0f, false)] // touching is not overlapping
    [InlineData("box", "box", 1.0f, false)]
    public void EnterAndExitOncePerOverlap(string shapeA, string shapeB, float distance, bool overlaps)
    {
        using var scene = new PhysicsScene();
        var a = scene.Shape("a", shapeA, 0f, 0f);
        // This one is solid and the other a trigger, yet both sides must hear the call. It starts
        // 5 away so that the first step finds no overlap and the enter has to come from the move.
        var b = scene.Shape("b", shapeB, 5f, 0f, trigger: false);
        var probeA = a.AddComponent<TriggerProbe>();
        var probeB = b.AddComponent<TriggerProbe>();
        scene.Step();
        PhysicsScene.MoveTo(b, distance, 0f);
        // Three steps on the same overlap must still give one enter, and the three after the
        // parting one exit.
        scene.Step(3);
        PhysicsScene.MoveTo(b, 5f, 0f);
        scene.Step(3);
        string[] expectedA = overlaps ? ["enter:b", "exit:b"] : [];
        string[] expectedB = overlaps ? ["enter:a", "exit:a"] : [];
        Assert.Equal(expectedA, probeA.Calls);
        Assert.Equal(expectedB, probeB.Calls);
    }

    [Theory]
    [InlineData(0.7f, 0.7f, 0f, false)] // the rectangles overlap, the circle misses the corner
    [InlineData(0.6f, 0.6f, 0f, true)]
    [InlineData(0.6f, 0.6f, 45f, false)] // turned, the box's edge lies 0.85 away along the diagonal
    [InlineData(0.9f, 0f, 45f, true)] // turned, its corner reaches 0.707 along x
    [InlineData(0.9f, 0f, 0f, false)]
    public void CircleAgainstBoxFollowsTheTrueShape(float x, float y, float boxTurn, bool overlaps)
    {
        using var scene = new PhysicsScene();
        var box = scene.Shape("box", "box", 0f, 0f);
        box.Transform.LocalRotation = boxTurn;
        var circle = scene.At("circle", x, y);
        // The box reaches 0.5 to each side and the circle has radius 0.25. At (0.7, 0.7) the
        // corner (0.5, 0.5) is 0.283 away, a miss; at (0.6, 0.6) it is 0.141, a hit. Turned by 45
        // degrees, the gap to the edge is 0.849 - 0.5 = 0.349, a miss, while along x it is 0.9 -
        // 0.707 = 0.193, a hit.
        PhysicsScene.Circle(circle, 0.25f);
        var probe = circle.AddComponent<TriggerProbe>();
        scene.Step();
        Assert.Equal(overlaps ? 1 : 0, probe.Enters);
    }

    /// <summary>
    /// The ways an overlap can end without either shape moving. Each one has to give the stayer an
    /// exit, whichever side was switched off.
    /// </summary>
    public enum Ending { DisableCollider, DeactivateObject, DestroyObject, DisableOtherCollider, DeactivateParent }

    [Theory]
    [InlineData(Ending.DisableCollider, true)]
    [InlineData(Ending.DeactivateObject, true)]
    [InlineData(Ending.DestroyObject, false)]
    [InlineData(Ending.DisableOtherCollider, true)]
    [InlineData(Ending.DeactivateParent, true)]
    public void SwitchingOffEndsOverlapsAtTheNextStep(Ending ending, bool leaverHearsExit)
    {
        using var scene = new PhysicsScene();
        var parent = scene.At("parent", 0f, 0f);
        var leaver = scene.Shape("leaver", "circle", 0f, 0f);
        leaver.SetParent(parent);
        var stayer = scene.Shape("stayer", "circle", 0.5f, 0f);
        var leaverProbe = leaver.AddComponent<TriggerProbe>();
        var stayerProbe = stayer.AddComponent<TriggerProbe>();
        scene.Step();
        Assert.Equal(["enter:stayer"], leaverProbe.Calls);

        switch (ending)
        {
            case Ending.DisableCollider: leaver.GetComponent<Collider2D>()!.Enabled = false; break;
            case Ending.DeactivateObject: leaver.SetActive(false); break;
            case Ending.DestroyObject: leaver.Destroy(); break;
            case Ending.DisableOtherCollider: stayer.GetComponent<Collider2D>()!.Enabled = false; break;
            // The leaver stays active itself and is off only through its parent, so the pair has
            // to end on the state in the hierarchy.
            case Ending.DeactivateParent: parent.SetActive(false); break;
        }
        Assert.Single(stayerProbe.Calls); // nothing until the step
        scene.Step(3);
        Assert.Equal(["enter:leaver", "exit:leaver"], stayerProbe.Calls);
        // A deactivated leaver still hears its exit, though it is off by then. A destroyed one
        // hears nothing more.
        Assert.Equal(leaverHearsExit ? ["enter:stayer", "exit:stayer"] : ["enter:stayer"], leaverProbe.Calls);
    }

    [Fact]
    public void OffAndOnAgainBetweenStepsSendsNothing()
    {
        using var scene = new PhysicsScene();
        var a = scene.Shape("a", "circle", 0f, 0f);
        scene.Shape("b", "circle", 0.5f, 0f);
        var probe = a.AddComponent<TriggerProbe>();
        scene.Step();
        var collider = a.GetComponent<Collider2D>()!;
        collider.Enabled = false;
        collider.Enabled = true;
        a.SetActive(false);
        a.SetActive(true);
        // The step sees the same active pair as before, so the changes in between leave no trace.
        // The second step would show an exit or enter that came late.
        scene.Step(2);
        Assert.Equal(["enter:b"], probe.Calls);
    }

    [Fact]
    public void ReenabledAfterAStepEntersAgain()
    {
        using var scene = new PhysicsScene();
        var a = scene.Shape("a", "circle", 0f, 0f);
        scene.Shape("b", "circle", 0.5f, 0f);
        var probe = a.AddComponent<TriggerProbe>();
        var collider = a.GetComponent<Collider2D>()!;
        scene.Step();
        collider.Enabled = false;
        // This step sees the collider off and ends the pair, which makes the later switch a new
        // overlap with its own enter.
        scene.Step();
        collider.Enabled = true;
        scene.Step();
        Assert.Equal(["enter:b", "exit:b", "enter:b"], probe.Calls);
    }

    [Fact]
    public void SolidPairsReportNothing()
    {
        using var scene = new PhysicsScene();
        var a = scene.Shape("a", "circle", 0f, 0f, trigger: false);
        scene.Shape("b", "circle", 0.5f, 0f, trigger: false);
        var probe = a.AddComponent<TriggerProbe>();
        scene.Step(2);
        Assert.Empty(probe.Calls);
        Assert.Equal(0, scene.World.OverlappingPairs); // neither has a body, so nothing pushes either
    }

    [Fact]
    public void IgnoredPairEndsWithAnExitAndComesBackWithAnEnter()
    {
        using var scene = new PhysicsScene();
        var a = scene.Shape("a", "circle", 0f, 0f);
        var b = scene.Shape("b", "box", 0.5f, 0f);
        var c = scene.Shape("c", "circle", -0.5f, 0f);
        var probe = a.AddComponent<TriggerProbe>();
        var ca = a.GetComponent<Collider2D>()!;
        var cb = b.GetComponent<Collider2D>()!;
        // The two colliders are passed in one order here, and asked about and released in the
        // other below, because an ignored pair has no first or second side.
        scene.World.IgnoreCollision(ca, cb);
        scene.Step();
        Assert.Equal(["enter:c"], probe.Calls); // ignored before it ever overlapped: no enter
        Assert.True(scene.World.GetIgnoreCollision(cb, ca));

        scene.World.IgnoreCollision(cb, ca, false);
        scene.Step();
        scene.World.IgnoreCollision(ca, cb);
        // The pair still overlaps, so being ignored is what ends it, and the second step must not
        // repeat the exit. The overlap with c runs through all of this with its single enter.
        scene.Step(2);
        Assert.Equal(["enter:c", "enter:b", "exit:b"], probe.Calls);
    }

    [Theory]
    [InlineData(3, 5, true, false)]
    [InlineData(5, 3, true, false)]
    [InlineData(3, 3, true, true)]
    [InlineData(3, 5, false, true)]
    public void LayerMatrixDecidesWhichLayersMeet(int layerA, int layerB, bool ignoreThreeFive, bool meet)
    {
        using var scene = new PhysicsScene();
        // Layers 3 and 5 are set once but must meet or miss each other both ways round. Two
        // objects on layer 3 are not affected, as the 3, 3 row shows.
        scene.World.IgnoreLayerCollision(3, 5, ignoreThreeFive);
        Assert.Equal(ignoreThreeFive, scene.World.GetIgnoreLayerCollision(5, 3));
        var a = scene.Shape("a", "circle", 0f, 0f);
        // The layer changes after the shape has its collider, so the step has to go by the
        // object's current layer.
        a.Layer = layerA;
        var b = scene.Shape("b", "circle", 0.5f, 0f);
        b.Layer = layerB;
        var probe = a.AddComponent<TriggerProbe>();
        scene.Step();
        Assert.Equal(meet ? 1 : 0, probe.Enters);
        // Layers run from 0 to 31, so 32 is the first one out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => scene.World.IgnoreLayerCollision(32, 0, true));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ChildColliderReportsToTheBodyOwner(bool parentHasBody, bool parentHears)
    {
        using var scene = new PhysicsScene();
        var player = scene.At("player", 0f, 0f);
        if (parentHasBody) player.AddComponent<Rigidbody2D>();
        var parentProbe = player.AddComponent<TriggerProbe>();
        var area = scene.At("area", 0f, 0f);
        area.SetParent(player);
        PhysicsScene.Circle(area, 1f);
        var areaProbe = area.AddComponent<TriggerProbe>();
        // At 1.2 the enemy overlaps the area of radius 1 but lies well outside the player's own
        // position. The player has no collider, so what it hears comes through the child.
        var enemy = scene.Shape("enemy", "circle", 1.2f, 0f, trigger: false);
        scene.Step();
        enemy.SetActive(false);
        scene.Step();
        Assert.Equal(["enter:enemy", "exit:enemy"], areaProbe.Calls);
        // Being the parent is not enough: calls pass up to the player when it holds the body the
        // child collider belongs to. The child hears them in both cases.
        Assert.Equal(parentHears ? ["enter:enemy", "exit:enemy"] : [], parentProbe.Calls);
    }

    [Fact]
    public void BodyFoundAfterTheColliderIsParentedUnderIt()
    {
        using var scene = new PhysicsScene();
        var player = scene.At("player", 0f, 0f);
        var body = player.AddComponent<Rigidbody2D>();
        var probe = player.AddComponent<TriggerProbe>();
        var area = scene.At("area", 0f, 0f);
        var collider = PhysicsScene.Circle(area, 1f);
        Assert.Null(collider.AttachedRigidbody);
        area.SetParent(player); // after the collider was enabled, as a pool placing a spawned child does
        scene.Shape("enemy", "circle", 0.5f, 0f);
        scene.Step();
        // The collider was enabled with no body above it, so the link must be looked up again
        // after the move to a new parent. A stale null here would leave the player without its
        // enter.
        Assert.Same(body, collider.AttachedRigidbody);
        Assert.Equal(["enter:enemy"], probe.Calls);
    }

    [Fact]
    public void CollidersOfOneBodyNeverPair()
    {
        using var scene = new PhysicsScene();
        var player = scene.At("player", 0f, 0f);
        player.AddComponent<Rigidbody2D>();
        var probe = player.AddComponent<TriggerProbe>();
        PhysicsScene.Circle(player, 0.5f, trigger: false);
        var area = scene.At("area", 0f, 0f);
        area.SetParent(player);
        // A trigger of radius 2 around a solid circle of 0.5 would normally pair, but both belong
        // to the player's body.
        PhysicsScene.Circle(area, 2f);
        scene.Step(2);
        Assert.Empty(probe.Calls);
        Assert.Equal(Vector2.Zero, player.Transform.Position2D); // and its own margin does not push it
    }
}
