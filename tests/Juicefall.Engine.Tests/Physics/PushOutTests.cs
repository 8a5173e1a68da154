using System.Numerics;
using Juicefall.Engine.Physics;

namespace Juicefall.Engine.Tests.Physics;

public class PushOutTests
{
    static Rigidbody2D Fruit(PhysicsScene scene, string name, float x, float y, float radius = 0.5f)
    {
        var obj = scene.At(name, x, y);
        PhysicsScene.Circle(obj, radius, trigger: false);
        return obj.AddComponent<Rigidbody2D>();
    }

    [Theory]
    [InlineData(12, 0f)] // all on one point
    [InlineData(12, 0.05f)]
    [InlineData(40, 0.2f)]
    public void StackedFruitSpreadOut(int count, float jitter)
    {
        using var scene = new PhysicsScene();
        var random = new Random(7);
        var fruit = new Rigidbody2D[count];
        for (var i = 0; i < count; i++)
            fruit[i] = Fruit(scene, "f" + i, (float)random.NextDouble() * jitter, (float)random.NextDouble() * jitter);
        scene.Step(150);
        var worst = float.MaxValue;
        for (var i = 0; i < count; i++)
            for (var j = i + 1; j < count; j++)
                worst = MathF.Min(worst, Vector2.Distance(fruit[i].Position, fruit[j].Position));
        Assert.True(worst > 0.9f, $"closest pair {worst:0.###} apart, radius sum 1");
        Assert.All(fruit, f => Assert.True(f.Position.Length() < count)); // spread, not flung away
    }

    [Theory]
    [InlineData("circle", 0.8f, 0f, 1.5f, 0f)] // static circle (r 0.5 + 1): pushed to 1.5 along x
    [InlineData("box", 0.8f, 0f, 1.5f, 0f)] // static 2×2 box: to its face plus the radius
    [InlineData("box", 0.2f, 0.9f, 0.2f, 1.5f)] // centre inside the box: out through the nearest face
    public void StaticSolidPushesTheBodyOutInOneStep(string shape, float x, float y, float expectedX, float expectedY)
    {
        using var scene = new PhysicsScene();
        var wall = scene.Shape("wall", shape, 0f, 0f, 2f, trigger: false);
        var fruit = Fruit(scene, "fruit", x, y);
        scene.Step();
        Assert.Equal(expectedX, fruit.Position.X, 4);
        Assert.Equal(expectedY, fruit.Position.Y, 4);
        Assert.Equal(Vector2.Zero, wall.Transform.Position2D);
    }

    [Fact]
    public void MassSplitsThePushAndKinematicBodiesHoldFirm()
    {
        using var scene = new PhysicsScene();
        var player = Fruit(scene, "player", 0f, 0f);
        player.Mass = 9f;
        var enemy = Fruit(scene, "enemy", 0.9f, 0f);
        var wheel = Fruit(scene, "wheel", 10f, 0f);
        wheel.IsKinematic = true;
        var pushed = Fruit(scene, "pushed", 10.5f, 0f);
        scene.Step();
        Assert.Equal(-0.01f, player.Position.X, 4); // 1/10 of the 0.1 overlap
        Assert.Equal(0.99f, enemy.Position.X, 4);
        Assert.Equal(10f, wheel.Position.X);
        Assert.Equal(11f, pushed.Position.X, 4);
    }

    [Fact]
    public void TriggersAndSwitchedOffMarginsDoNotPush()
    {
        using var scene = new PhysicsScene();
        var player = scene.At("player", 0f, 0f);
        player.AddComponent<Rigidbody2D>();
        var margin = PhysicsScene.Circle(player, 0.5f, trigger: false);
        var hitArea = scene.At("hit", 0f, 0f);
        hitArea.SetParent(player);
        PhysicsScene.Circle(hitArea, 0.5f);
        var enemy = Fruit(scene, "enemy", 0.6f, 0f);
        margin.Enabled = false;
        scene.Step();
        Assert.Equal(0.6f, enemy.Position.X, 5);
        margin.Enabled = true;
        scene.Step();
        Assert.Equal(1f, Vector2.Distance(player.Transform.Position2D, enemy.Position), 4);
    }

    /// <summary>
    /// A dense crowd of solid fruit, some heavy, some kinematic, some riding on others, stepped for a while; with
    /// <paramref name="bystanders"/> resting bodies without colliders added after each fruit, so the crowd's slots
    /// spread over the whole body list. The fruit's positions at the end, in the order they were made.
    /// </summary>
    static Vector2[] PushedCrowd(int bystanders)
    {
        const int count = 1500;
        using var scene = new PhysicsScene();
        var random = new Random(3);
        var fruit = new Rigidbody2D[count];
        for (var i = 0; i < count; i++)
        {
            var x = (float)random.NextDouble() * 24f - 12f;
            var y = (float)random.NextDouble() * 24f - 12f;
            var obj = scene.At("f" + i, x, y);
            if (i % 25 == 24) obj.SetParent(fruit[i - 7].SceneObject);
            PhysicsScene.Circle(obj, 0.3f + (float)random.NextDouble() * 0.3f, trigger: false);
            fruit[i] = obj.AddComponent(new Rigidbody2D
            {
                Mass = i % 9 == 0 ? 5f : 1f,
                IsKinematic = i % 31 == 0,
                Velocity = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f),
            });
            for (var b = 0; b < bystanders; b++) scene.At("b", 1000f + b, 1000f + i).AddComponent<Rigidbody2D>();
        }
        scene.Step();
        Assert.True(scene.World.OverlappingPairs > 1000, $"fixture too sparse: {scene.World.OverlappingPairs} contacts");
        scene.Step(29);
        return Array.ConvertAll(fruit, f => f.Position);
    }

    [Fact]
    public void PushingACrowdOutSideBySideEndsExactlyWhereTheSerialPassDoes()
    {
        // Below 2048 bodies the push-out goes through the bodies in one pass; with three bystanders a fruit
        // (6000 bodies) it runs in ranges of body slots side by side, and the integration in chunks.
        var serial = PushedCrowd(bystanders: 0);
        var sideBySide = PushedCrowd(bystanders: 3);

        Assert.Equal(serial, sideBySide);
    }
}
