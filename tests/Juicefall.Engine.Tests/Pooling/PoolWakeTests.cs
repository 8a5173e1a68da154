/*
 * Checks what a pooled object can rely on at the moment it wakes. The nested behaviour records its
 * position and books its own delayed despawn from inside `OnEnable`, so the copy must be placed
 * and known to its pool before that hook runs. The test then spawns a second time to see the same
 * object woken again.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Pooling;

public class PoolWakeTests
{
    sealed class SelfDespawning : Behaviour
    {
        public Vector2 EnabledAt;
        public int Enables;

        protected internal override void OnEnable()
        {
            Enables++;
            EnabledAt = Transform.Position2D;
            Engine.Pools.Despawn(SceneObject, 0.1f);
        }
    }

    [Fact]
    public void ANewCopyWakesWherePlacedAndAlreadyKnownToItsPool()
    {
        using var host = new HeadlessHost(frameTime: 0.05f);
        var engine = host.Engine;
        var template = engine.Resources.RegisterTemplate("Prefabs/Test/Pop", e =>
        {
            var root = new SceneObject(e, "Pop");
            new SceneObject(e, "child").SetParent(root);
            root.AddComponent<SelfDespawning>();
            return root;
        });

        var first = engine.Pools.Spawn(template, new Vector3(3f, 4f, 0f));
        var pop = first.GetComponent<SelfDespawning>()!;
        Assert.Equal(new Vector2(3f, 4f), pop.EnabledAt);
        Assert.True(first.Children[0].ActiveInHierarchy);
        // Three frames of 0.05 s make 0.15 s, past the 0.1 s despawn delay.
        host.RunFrames(3);
        Assert.True(engine.Pools.IsInPool(first)); // the delayed despawn of its first life was honoured
        Assert.DoesNotContain(engine.Log.Recent, line => line.Contains("which no pool made"));

        var again = engine.Pools.Spawn(template, new Vector3(-1f, 0f, 0f));
        Assert.Same(first, again);
        // Two enables: the first spawn and this reuse, at the new place.
        Assert.Equal((2, new Vector2(-1f, 0f)), (pop.Enables, pop.EnabledAt));
    }
}
