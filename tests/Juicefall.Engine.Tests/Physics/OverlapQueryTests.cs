/*
 * Tests the circle and point queries on a fixed row of colliders: which ones they hit, how the
 * layer mask filters them and how the caller's buffer limits the count. Each query fills the
 * buffer from the start and returns the number written. The scenes are never stepped here, so the
 * queries must work from the colliders' current state.
 */
using System.Numerics;
using Juicefall.Engine.Physics;

namespace Juicefall.Engine.Tests.Physics;

public class OverlapQueryTests
{
    /// <summary>Five enemies on layer 8 in a row at x = 0..4, a pickup on layer 2 at x = 1, one disabled enemy at x = 0.</summary>
    static PhysicsScene Row()
    {
        var scene = new PhysicsScene();
        // Even positions get circles and odd ones boxes. Each reaches 0.25 to either side of its
        // centre, which leaves gaps of 0.5 between neighbours.
        for (var i = 0; i < 5; i++) scene.Shape("enemy" + i, i % 2 == 0 ? "circle" : "box", i, 0f, 0.5f, trigger: false).Layer = 8;
        scene.Shape("pickup", "circle", 1f, 0f, 0.5f).Layer = 2;
        // Shares its place and layer with enemy0, so a query that ignored the disabled flag would
        // count one too many.
        var off = scene.Shape("off", "circle", 0f, 0f, 0.5f);
        off.Layer = 8;
        off.GetComponent<Collider2D>()!.Enabled = false;
        return scene;
    }

    /// <summary>
    /// With radius 1.1 at x = 0 the circle passes enemy1's edge at 0.75 but not enemy2's at 1.75.
    /// At x = 2.5 a radius of 0.2 covers 2.3 to 2.7, between edges at 2.25 and 2.75. Mask -1 has
    /// all bits set, so six colliders match and the buffer of 3 cuts the count.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.1f, 1 << 8, 12, 2)] // enemy0, enemy1 (box edge at 0.75)
    [InlineData(0f, 1.1f, (1 << 8) | (1 << 2), 12, 3)]
    [InlineData(0f, 1.1f, 1 << 2, 12, 1)]
    [InlineData(2f, 10f, 1 << 8, 12, 5)]
    [InlineData(2f, 10f, -1, 3, 3)] // buffer limit
    [InlineData(2f, 0.1f, 1 << 8, 12, 1)]
    [InlineData(2.5f, 0.2f, -1, 12, 0)] // in the gap
    public void OverlapCircleFillsTheBufferUpToItsLength(float x, float radius, int mask, int bufferLength, int expected)
    {
        using var scene = Row();
        var exact = new Collider2D[bufferLength];
        var count = scene.World.OverlapCircle(new Vector2(x, 0f), radius, mask, exact);
        Assert.Equal(expected, count);
        for (var i = 0; i < count; i++)
        {
            Assert.NotEqual("off", exact[i].Name);
            Assert.True((mask & (1 << exact[i].Layer)) != 0);
            // A hit needs only its nearest point inside the circle, so its centre may lie further
            // out. The margin is just over a box's half diagonal, 0.25 × √2 ≈ 0.354.
            Assert.True(Vector2.Distance(exact[i].Transform.Position2D, new Vector2(x, 0f)) < radius + 0.36f);
        }
        // Slots past the returned count must be left empty.
        for (var i = count; i < bufferLength; i++) Assert.Null(exact[i]);
    }

    [Fact]
    public void QueriesSeeMovesMadeSinceTheLastStep()
    {
        using var scene = Row();
        var buffer = new Collider2D[4];
        var enemy = scene.Host.Engine.SceneManager.ActiveScene.FindRoot("enemy4")!;
        // No step runs between the move and the query, so the hit must come from the new position.
        PhysicsScene.MoveTo(enemy, 10f, 10f);
        Assert.Equal(1, scene.World.OverlapCircle(new Vector2(10f, 10f), 0.1f, -1, buffer));
        Assert.Same(enemy.GetComponent<Collider2D>(), buffer[0]);
    }

    /// <summary>
    /// The box at x = 1 ends at 1.25, so 1.24 is inside and 1.26 outside. A point 0.25 from the
    /// centre of enemy0 lies exactly on its radius and still counts.
    /// </summary>
    [Theory]
    [InlineData(1.24f, 0.24f, 1)] // inside the box corner
    [InlineData(1.26f, 0f, 0)]
    [InlineData(0f, 0.25f, 1)] // on the circle's edge
    public void OverlapPointCountsEdges(float x, float y, int expected)
    {
        using var scene = Row();
        var buffer = new Collider2D[4];
        Assert.Equal(expected, scene.World.OverlapPoint(new Vector2(x, y), 1 << 8, buffer));
    }
}
