using System.Numerics;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Testing;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Enemies;

public sealed class EnemySwarmTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void DrivingASwarmAllocatesNothing(int id)
    {
        using var arena = new EnemyArena();
        var swarm = new List<EnemyController>();
        for (var i = 0; i < 200; i++)
        {
            var angle = i * 0.37f;
            swarm.Add(arena.Spawn(id, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (6f + i % 6)));
        }
        arena.RunSeconds(0.6f); // aimed, charging, lines gone

        var start = swarm.ConvertAll(e => e.Transform.Position2D);
        // One-off runtime work (tiering, first calls) shows in one pass only; a steady allocation in every pass.
        Assert.Equal(0, AllocationProbe.Least(() => Drive(swarm)));
        for (var i = 0; i < swarm.Count; i++)
        {
            Assert.True(swarm[i].SceneObject.ActiveSelf);
            Assert.NotEqual(start[i], swarm[i].Transform.Position2D);
        }
    }

    [Fact]
    public void AFreshFruitsFirstFlashAndFirstFreezeAllocateNothing()
    {
        using var arena = new EnemyArena();
        var first = arena.Spawn(1, new Vector2(3f, 0f));
        // A fresh fruit for each run, so every run is some fruit's first flash and first freeze.
        var fresh = new EnemyController[AllocationProbe.Runs];
        for (var i = 0; i < fresh.Length; i++) fresh[i] = arena.Spawn(1, new Vector2(-3f, i));
        // The first fruit fills the timer slots and the ice pools that the fresh ones' turns take from.
        first.GetHurtColor();
        first.ApplyFreeze(0f, 0.5f, 0f);
        arena.RunSeconds(1.5f);

        var run = 0;
        Assert.Equal(0, AllocationProbe.Least(() =>
        {
            fresh[run].GetHurtColor();
            fresh[run].ApplyFreeze(0f, 0.5f, 0f);
            run++;
        }));
        Assert.All(fresh, fruit => Assert.True(fruit.state.isFreeze));
    }

    static void Drive(List<EnemyController> swarm)
    {
        for (var step = 0; step < 50; step++)
        {
            foreach (var enemy in swarm)
            {
                enemy.UpdateCharacter();
                enemy.FixedUpdateCharacter();
            }
        }
    }
}
