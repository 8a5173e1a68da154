using System.Numerics;
using Juicefall.Game.Simulation;

namespace Juicefall.Game.Tests.Simulation;

public class CrowdKeeperTests
{
    [Fact]
    public void TheCrowdIsToppedUpOnTheRingAfterKillsAndThePlayerLives()
    {
        using var battle = new HeadlessBattle(1, 1, seed: 2, strictLog: true);
        var crowd = new CrowdKeeper(battle, 30);
        crowd.Refill();
        var brought = crowd.Respawned;
        var mode = battle.Mode;
        var centre = mode.Player!.Transform.Position2D;
        Assert.Equal(30, mode.listEnemies.Count);
        Assert.All(mode.listEnemies, enemy => Assert.InRange(Vector2.Distance(enemy.Transform.Position2D, centre),
            CrowdKeeper.RingInner - 1e-3f, CrowdKeeper.RingOuter + 1e-3f));

        for (var i = 0; i < 5; i++) mode.listEnemies[i].StatController.ReduceHealth(1e6f);
        battle.Host.RunFrames(120); // the fruit burst and leave
        var left = mode.listEnemies.Count;
        Assert.InRange(left, 0, 25);
        crowd.Refill();
        Assert.Equal((30, brought + 30 - left), (mode.listEnemies.Count, crowd.Respawned));

        for (var frame = 0; frame < 600; frame++)
        {
            crowd.Refill();
            battle.Host.RunFrames(1);
        }
        Assert.False(mode.Player!.state.isDead);
        Assert.False(mode.IsWin);
        Assert.True(crowd.Respawned > brought + 30 - left, "the firing player killed nothing in 10 s");
    }
}
