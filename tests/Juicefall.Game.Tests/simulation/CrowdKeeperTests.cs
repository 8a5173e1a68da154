/*
 * Checks how a headless battle is kept at a fixed number of fruit, by running frames and calling
 * Refill between them. Refill tops the enemy list up to the requested size and Respawned counts
 * what it has brought in, so kills show up as growth of that counter. One test uses the default
 * ring around the player, the other spreads the crowd over a square.
 */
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
        // Baseline after the first fill, so later checks count only what further refills add.
        var brought = crowd.Respawned;
        var mode = battle.Mode;
        var centre = mode.Player!.Transform.Position2D;
        Assert.Equal(30, mode.listEnemies.Count);
        Assert.All(mode.listEnemies, enemy => Assert.InRange(Vector2.Distance(enemy.Transform.Position2D, centre),
            CrowdKeeper.RingInner - 1e-3f, CrowdKeeper.RingOuter + 1e-3f));

        for (var i = 0; i < 5; i++) mode.listEnemies[i].StatController.ReduceHealth(1e6f);
        battle.Host.RunFrames(120); // the fruit burst and leave
        var left = mode.listEnemies.Count;
        // Five of the 30 were killed here and the player may have shot more, so at most 25 remain;
        // nothing replaces them until Refill is called.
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
        // A full crowd needs no replacements, so growth beyond the second refill shows that fruit
        // died during these 600 frames.
        Assert.True(crowd.Respawned > brought + 30 - left, "the firing player killed nothing in 10 s");
    }

    [Fact]
    public void ASpreadCrowdWandersOverItsSquareAndNoneLeaveForBeingFar()
    {
        using var battle = new HeadlessBattle(1, 1, seed: 3);
        const int size = 2500;
        var crowd = new CrowdKeeper(battle, size, CrowdLayout.Spread);
        crowd.Refill();
        var mode = battle.Mode;
        var centre = mode.Player!.Transform.Position2D;
        // Size divided by density gives the area of the square, its root the side, and half of
        // that the reach from the centre along each axis.
        var half = MathF.Sqrt(size / CrowdKeeper.SpreadDensity) * 0.5f;
        var starts = mode.listEnemies.Select(e => e.Transform.Position2D).ToList();
        Assert.All(starts, p => Assert.True(MathF.Abs(p.X - centre.X) <= half && MathF.Abs(p.Y - centre.Y) <= half, $"{p} is off the square"));
        // Without some fruit starting this far out, the check after the run would say nothing
        // about distant fruit.
        Assert.Contains(starts, p => Vector2.Distance(p, centre) > 15f);

        var brought = crowd.Respawned;
        battle.Host.RunFrames(60);
        // Only what the player shot is gone: fruit beyond the leave distance stayed, and they walked.
        var far = mode.listEnemies.Where(e => Vector2.Distance(e.Transform.Position2D, centre) > 16f).ToList();
        Assert.True(far.Count > size / 2, $"{far.Count} fruit far from the player");
        Assert.True(mode.listEnemies.Count > size - 100, $"{size - mode.listEnemies.Count} fruit gone in a second");
        var moved = 0;
        for (var i = 0; i < starts.Count && i < mode.listEnemies.Count; i++)
            if (Vector2.Distance(starts[i], mode.listEnemies[i].Transform.Position2D) > 0.1f) moved++;
        Assert.True(moved > size / 2, $"{moved} fruit walked");
        crowd.Refill();
        Assert.Equal(size, mode.listEnemies.Count);
        // Fewer than 100 were missing before the refill, so it must have brought in fewer than
        // 100.
        Assert.True(crowd.Respawned < brought + 100);
    }
}
