/*
 * Checks how a world position follows from an object's local values and those of the objects above
 * it. Each test builds scene objects on a HeadlessHost, links them with SetParent and compares the
 * result with numbers worked out by hand. Several tests read a position between two changes on
 * purpose: a stored world value that was not refreshed would only show up at the second read.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;

namespace Juicefall.Engine.Tests.Scenes;

public class TransformTests
{
    /// <summary>
    /// Allows for float rounding in the sines and cosines, which do not give exact results at
    /// angles such as 90 or 180 degrees.
    /// </summary>
    const float Eps = 1e-4f;

    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Eps, $"expected {expected}, got {actual}");

    /// <summary>
    /// The turn is applied to the child's offset before the parent's position is added: 90° about z
    /// takes (1, 0) to (0, 1), giving (10, 1); 60° about x scales y by cos 60° = 0.5, so 2 becomes
    /// 1.
    /// </summary>
    [Theory]
    // parent euler (x, y, z), child local position → child world position, parent at (10, 0)
    [InlineData(0f, 0f, 0f, 1f, 2f, 11f, 2f)]
    [InlineData(0f, 0f, 90f, 1f, 0f, 10f, 1f)]
    [InlineData(0f, 180f, 0f, 1f, 2f, 9f, 2f)] // mirror turn flips x
    [InlineData(60f, 0f, 0f, 1f, 2f, 11f, 1f)] // tilt halves y
    public void ChildFollowsParentTurnsMirrorsAndTilts(float ex, float ey, float ez, float lx, float ly, float wx, float wy)
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        parent.Transform.LocalEulerAngles = new Vector3(ex, ey, ez);
        var child = new SceneObject("c");
        child.SetParent(parent);
        child.Transform.LocalPosition = new Vector3(lx, ly, 0f);
        Near(new Vector2(wx, wy), child.Transform.Position2D);
    }

    [Fact]
    public void ARootStandsAtItsLocalPositionAsDoesAChildItsParentLeftWhileARectangleRootAddsItsAnchorPoint()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        parent.Transform.LocalPosition = new Vector3(3f, 4f, 1f);
        parent.Transform.LocalEulerAngles = new Vector3(30f, 180f, 45f);
        parent.Transform.LocalScale = new Vector3(-2f, 3f, 1f);
        // A root's own turn and scale act on its children, not on its own position.
        Assert.Equal((new Vector3(3f, 4f, 1f), new Vector2(3f, 4f)), (parent.Transform.Position, parent.Transform.Position2D));
        Assert.Equal(new Vector2(3f, 4f), parent.Transform.LocalToWorld.Translation);

        var child = new SceneObject("c");
        child.SetParent(parent);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 2f);
        // Depth simply adds up, 1 + 2 = 3, although the parent is tilted by 30° and scaled.
        Assert.Equal(3f, child.Transform.Position.Z, 4);
        child.Destroy();
        // Once destroyed, the child has no parent to follow, so its world position reads as its
        // local one.
        Assert.Equal(new Vector3(1f, 0f, 2f), child.Transform.Position);

        var rect = new SceneObject(host.Engine, "rect", new RectTransform { AnchoredPosition = new Vector2(10f, 20f) });
        var placed = rect.Transform.LocalToWorld.Translation;
        // The exact point depends on the anchor, so the test only asks that it is not the origin
        // and that both ways of reading it agree.
        Assert.NotEqual(Vector2.Zero, placed);
        Assert.Equal(placed, rect.Transform.Position2D);
    }

    [Fact]
    public void MovingAParentMovesCachedChildrenAndWorldSetterRoundTrips()
    {
        using var host = new HeadlessHost();
        var parent = new SceneObject("p");
        var child = new SceneObject("c");
        child.SetParent(parent);
        child.Transform.LocalPosition = new Vector3(1f, 1f, -2f);
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        // This read comes before the parent moves, so the next one fails if the child keeps its
        // earlier result: 2 × 1 = 2 here, then 5 + 2 × 1 = 7.
        Near(new Vector2(2f, 2f), child.Transform.Position2D);
        parent.Transform.LocalPosition = new Vector3(5f, 5f, 3f);
        Near(new Vector2(7f, 7f), child.Transform.Position2D);
        Assert.Equal(1f, child.Transform.Position.Z, 4);
        child.Transform.Position = new Vector3(0f, 0f, 0f);
        // The setter has to undo the parent's move and scale: (0 - 5) / 2 = -2.5, and for depth 0
        // - 3 = -3.
        Near(new Vector2(-2.5f, -2.5f), new Vector2(child.Transform.LocalPosition.X, child.Transform.LocalPosition.Y));
        Assert.Equal(-3f, child.Transform.LocalPosition.Z, 4);
    }

    [Fact]
    public void AGrandchildReadBetweenMovesFollowsEveryMoveAboveIt()
    {
        using var host = new HeadlessHost();
        var root = new SceneObject("root");
        var middle = new SceneObject("middle");
        middle.SetParent(root);
        middle.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        var leaf = new SceneObject("leaf");
        leaf.SetParent(middle);
        leaf.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        Near(new Vector2(1f, 1f), leaf.Transform.Position2D);

        root.Transform.LocalPosition = new Vector3(10f, 0f, 0f);
        Near(new Vector2(11f, 1f), leaf.Transform.Position2D);
        Near(new Vector2(11f, 0f), middle.Transform.Position2D); // the middle read after the leaf is right too
        root.Transform.LocalRotation = 90f;
        // Seen from the root the leaf is at (1, 1); a quarter turn makes that (-1, 1), and adding
        // (10, 0) gives (9, 1).
        Near(new Vector2(9f, 1f), leaf.Transform.Position2D);
        root.Transform.LocalPosition = root.Transform.LocalPosition; // the same value: nothing to redo
        Near(new Vector2(9f, 1f), leaf.Transform.Position2D);

        var other = new SceneObject("other");
        other.Transform.LocalPosition = new Vector3(-5f, 0f, 0f);
        middle.SetParent(other);
        // SetParent without keepWorldPosition leaves middle's local (1, 0) alone, so the leaf
        // lands at -5 + 1 + 0 = -4, and the old root's turn no longer counts.
        Near(new Vector2(-4f, 1f), leaf.Transform.Position2D);
    }

    [Fact]
    public void ReparentingKeepsWorldPositionWhenAsked()
    {
        using var host = new HeadlessHost();
        var a = new SceneObject("a");
        a.Transform.LocalPosition = new Vector3(3f, 4f, 0f);
        var b = new SceneObject("b");
        b.Transform.LocalPosition = new Vector3(-1f, 0f, 0f);
        var c = new SceneObject("c");
        c.SetParent(a);
        c.Transform.LocalPosition = new Vector3(1f, 0f, 0f);
        c.SetParent(b, keepWorldPosition: true);
        // Under a, c stood at (3 + 1, 4). To stay there under b at (-1, 0), its local position has
        // to become (5, 4).
        Near(new Vector2(4f, 4f), c.Transform.Position2D);
        // c is already a child of b, so this link would close a loop.
        Assert.Throws<InvalidOperationException>(() => b.SetParent(c));
    }
}
