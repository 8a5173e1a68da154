/*
 * Tests the grid that finds overlapping colliders by comparing it with a brute-force check of
 * every pair. A seeded random scene is stepped once, then the world's pair counter and the enter
 * callbacks are both matched against the brute-force count. A second test puts positions that no
 * grid can hold next to an ordinary pair, which must still be reported.
 */
using Juicefall.Engine.Physics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Physics;

public class BroadPhaseTests
{
    /// <summary>
    /// Triggers of many sizes (well below, around and far above the cell), turned boxes, negative
    /// coordinates: the grid must find exactly the overlaps an all-pairs test finds, each once.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 1)]
    [InlineData(1f, 2)]
    [InlineData(3f, 3)]
    [InlineData(0.01f, 4)] // most shapes far wider than a cell, a few over the cell limit
    public void FindsExactlyTheOverlapsOfAnAllPairsTest(float cellSize, int seed)
    {
        using var scene = new PhysicsScene();
        scene.World.CellSize = cellSize;
        var random = new Random(seed);
        var colliders = new List<Collider2D>();
        var entered = new Dictionary<Collider2D, int>();
        for (var i = 0; i < 150; i++)
        {
            var obj = scene.At("s" + i, (float)(random.NextDouble() * 16 - 8), (float)(random.NextDouble() * 16 - 8));
            // Every 25th shape is 6 units wide and the rest lie between 0.05 and 2.05. Multiplying
            // two random numbers favours small sizes. With a cell of 0.01 the large ones span
            // about 600 cells along each axis.
            var size = i % 25 == 0 ? 6f : (float)(0.05 + random.NextDouble() * random.NextDouble() * 2);
            Collider2D c;
            if (i % 2 == 0)
            {
                c = PhysicsScene.Circle(obj, size * 0.5f);
            }
            else
            {
                c = PhysicsScene.Box(obj, size, size * (float)(0.3 + random.NextDouble()));
                obj.Transform.LocalRotation = (float)(random.NextDouble() * 360);
            }
            colliders.Add(c);
            // All listeners share one dictionary, keyed by the collider that was met. It has to be
            // set before the step, since the callbacks write to it.
            obj.AddComponent<CountingListener>().Entered = entered;
        }
        scene.Step();

        var expected = 0;
        for (var i = 0; i < colliders.Count; i++)
            for (var j = i + 1; j < colliders.Count; j++)
            {
                // These are triggers without bodies, so nothing has moved since the step and the
                // shapes computed now are the ones the world tested.
                colliders[i].ComputeShape(out var a);
                colliders[j].ComputeShape(out var b);
                if (ShapeTests.Overlaps(a, b)) expected++;
            }
        // Guards against a scene so empty that matching counts would prove little.
        Assert.True(expected > 100, $"fixture too sparse: {expected} overlaps");
        Assert.Equal(expected, scene.World.OverlappingPairs);
        var sum = 0;
        foreach (var count in entered.Values) sum += count;
        Assert.Equal(2 * expected, sum); // each pair entered once, heard on both sides
        // All pairs of 150 colliders number 11175. Staying below that shows the grid really
        // filtered, rather than passing on each pair for the exact test.
        Assert.True(scene.World.CandidatePairs < colliders.Count * (colliders.Count - 1) / 2);
    }

    [Fact]
    public void RunawayPositionsAreLeftOutWithoutHarm()
    {
        using var scene = new PhysicsScene();
        // Circles a and b have radius 0.5 and stand 0.5 apart, so they overlap. The other two have
        // a NaN coordinate and coordinates of 3e9, which is beyond a 32-bit integer.
        var a = scene.Shape("a", "circle", 0f, 0f);
        scene.Shape("b", "circle", 0.5f, 0f);
        scene.Shape("nan", "circle", float.NaN, 0f);
        scene.Shape("far", "box", 3e9f, -3e9f);
        var probe = a.AddComponent<TriggerProbe>();
        // With two steps, the single expected call also shows that a lasting overlap isn't entered
        // again.
        scene.Step(2);
        Assert.Equal(["enter:b"], probe.Calls);
    }

    sealed class CountingListener : Behaviour, ITriggerListener
    {
        public Dictionary<Collider2D, int> Entered = null!;

        public void OnTriggerEnter2D(Collider2D other) => Entered[other] = Entered.GetValueOrDefault(other) + 1;
    }
}
