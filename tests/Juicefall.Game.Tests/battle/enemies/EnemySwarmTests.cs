using System.Numerics;
using Juicefall.Game.Battle.Enemies;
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
        // A steady allocation shows in every pass; one-off runtime work (tiering, first calls) does not, so
        // the quietest of three passes is the one that counts.
        var allocated = long.MaxValue;
        for (var pass = 0; pass < 3; pass++) allocated = Math.Min(allocated, AllocatedBy(swarm));

        Assert.Equal(0, allocated);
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
        var fresh = arena.Spawn(1, new Vector2(-3f, 0f));
        // The first fruit fills the timer slots and the ice pools that the fresh one's turn takes from.
        first.GetHurtColor();
        first.ApplyFreeze(0f, 0.5f, 0f);
        arena.RunSeconds(1.5f);

        var before = GC.GetAllocatedBytesForCurrentThread();
        fresh.GetHurtColor();
        fresh.ApplyFreeze(0f, 0.5f, 0f);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(fresh.state.isFreeze);
    }

    static long AllocatedBy(List<EnemyController> swarm)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 50; step++)
        {
            foreach (var enemy in swarm)
            {
                enemy.UpdateCharacter();
                enemy.FixedUpdateCharacter();
            }
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
