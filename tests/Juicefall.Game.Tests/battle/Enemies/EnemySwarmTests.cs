/*
 * Places 200 enemies of one id around the arena, lets them get under way, then drives 50 steps by
 * hand and requires that those steps allocate no managed memory while each enemy stays active and
 * moves.
 */
using System.Numerics;
using Juicefall.Game.Battle.Enemies;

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
            // The angle step spreads the enemies around the origin, and i % 6 puts them at 6 to 11
            // units from it.
            var angle = i * 0.37f;
            swarm.Add(arena.Spawn(id, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (6f + i % 6)));
        }
        arena.RunSeconds(0.6f); // aimed, charging, lines gone

        // ConvertAll builds a new list, so it must run before the byte counter is read.
        var start = swarm.ConvertAll(e => e.Transform.Position2D);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 50; step++)
        {
            foreach (var enemy in swarm)
            {
                enemy.UpdateCharacter();
                enemy.FixedUpdateCharacter();
            }
        }
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        for (var i = 0; i < swarm.Count; i++)
        {
            Assert.True(swarm[i].SceneObject.ActiveSelf);
            Assert.NotEqual(start[i], swarm[i].Transform.Position2D);
        }
    }
}
