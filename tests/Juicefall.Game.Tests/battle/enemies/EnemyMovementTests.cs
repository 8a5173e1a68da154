/*
 * Drives single fruits through a simulated battle to pin down how the three movement strategies
 * steer them: chasing the player, wandering along random paths, and charging along a line. Each
 * test builds its own EnemyArena and spawns an enemy at an offset from the player. It then
 * advances the simulation by ticks or seconds and reads back position, state flags, animation and
 * the number of active pooled objects. Timings are cumulative within a test, so changing one run
 * length shifts the moment at which the later assertions look.
 */
using System.Numerics;
using Juicefall.Game.Battle.Enemies;
using Juicefall.Game.Battle.Templates;
using Juicefall.Game.Stats;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Enemies;

public sealed class EnemyMovementTests
{
    [Theory]
    [InlineData(1, typeof(MoveTargetCharacter))]
    [InlineData(3, typeof(MoveRandomPath))]
    [InlineData(5, typeof(MoveLineFollow))]
    public void EachMoveTypeGetsItsStrategyAndChargersHaveNoMargin(int id, Type strategy)
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(id, new Vector2(3f, 0f));
        Assert.IsType(strategy, enemy.move);
        // The comparison yields true for the chaser and the wanderer and false for the charger, so
        // one line covers both margin expectations.
        Assert.Equal(strategy != typeof(MoveLineFollow), enemy.goBoxMargin!.ActiveSelf);
    }

    [Fact]
    public void AChaserWalksAtItsSpeedThenAttacksInReachAndFacesItsWay()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(1, new Vector2(-3f, 0f));
        arena.RunSeconds(1f);

        var gap = arena.Player.Transform.Position2D.X - enemy.Transform.Position2D.X;
        // The chaser starts 3 to the left and covers 1.4 in the second that ran, which leaves a
        // gap of 1.6, with 0.05 allowed either way.
        Assert.InRange(gap, 3f - 1.4f - 0.05f, 3f - 1.4f + 0.05f);
        Assert.Equal(1f, enemy.skeletonAnimation!.ScaleX);
        Assert.True(enemy.skeletonAnimation.IsPlaying(0, "run"));

        // Putting the enemy 0.1 to the right of the player brings it into reach and reverses its
        // heading, so ScaleX has to turn from 1 to -1.
        enemy.Transform.Position = arena.Player.Transform.Position + new Vector3(0.1f, 0f, 0f);
        arena.RunSeconds(0.1f);
        Assert.True(enemy.state.isAttack);
        Assert.True(enemy.skeletonAnimation.IsPlaying(0, "attack"));
        Assert.Equal(-1f, enemy.skeletonAnimation.ScaleX);
        var stood = enemy.Transform.Position2D;
        arena.RunSeconds(0.3f);
        Assert.Equal(stood, enemy.Transform.Position2D); // attacking, it stands
    }

    [Fact]
    public void AChaserWalksAtItsSpeedAsItsModifiersComeChangeAndGo()
    {
        using var arena = new EnemyArena();
        // Starting 9 away keeps the chaser out of reach throughout: the walks below add up to
        // about 5.4 (0.14 + 0.7 + 1.05 + 1.5 + 2), so an attack never cuts a measurement short.
        var enemy = arena.Spawn(1, new Vector2(-9f, 0f));
        arena.RunSeconds(0.1f);
        float Walked()
        {
            var from = enemy.Transform.Position2D.X;
            arena.RunSeconds(1f);
            return enemy.Transform.Position2D.X - from;
        }
        // With the base speed of 1.4, -50% gives 0.7 and -25% gives 1.05. Raising the base to 2
        // under the same modifier gives 1.5, and removing the modifier gives the full 2. The
        // second and third steps only assign a value, so the speed must follow changes made to a
        // modifier or base already in place.
        var slow = new StatModBasePercent(-0.5f);
        enemy.StatController.AddStatModifier(StatType.MoveSpeed, slow, update: true);
        Assert.Equal(0.7f, Walked(), 1);
        slow.Value = -0.25f;
        Assert.Equal(1.05f, Walked(), 1);
        enemy.StatController.MoveSpeed.StatBaseValue = 2f;
        Assert.Equal(1.5f, Walked(), 1);
        enemy.StatController.RemoveStatModifier(StatType.MoveSpeed, slow, update: true);
        Assert.Equal(2f, Walked(), 1);
    }

    [Fact]
    public void AChargerKeepsItsFirstAimStartsAfterHalfASecondAndDropsItsLine()
    {
        using var arena = new EnemyArena();
        // Spawn takes an offset from the player, so the expected world position is worked out
        // here, before the player is moved.
        var start = arena.Player.Transform.Position2D + new Vector2(4f, 0f);
        var enemy = arena.Spawn(5, new Vector2(4f, 0f));
        arena.Engine.Tick(0.02f);
        Assert.Equal(1, arena.Active(EnemyTemplates.LineIndicatorPath));
        var line = ((MoveLineFollow)enemy.move!).lineIndicator!;
        Assert.Equal(-1f, MathF.Cos(line.Transform.Rotation * MathF.PI / 180f), 3); // aimed left, at the player
        Assert.Equal(-5f, line.Transform.Position.Z);

        arena.Player.Transform.Position += new Vector3(0f, 5f, 0f); // the aim never follows
        // Together with the first tick this is 0.47 s, just short of the half second of aiming, so
        // the charger must not have moved and its line must still be there.
        arena.RunSeconds(0.45f);
        Assert.Equal(start, enemy.Transform.Position2D);
        Assert.Equal(1, arena.Active(EnemyTemplates.LineIndicatorPath));

        // The total is now 1.02 s, so the charge has lasted about half a second and covered about
        // 2 units. Y must be unchanged although the player moved up by 5, which shows that the
        // first aim was kept.
        arena.RunSeconds(0.55f);
        Assert.Equal(0, arena.Active(EnemyTemplates.LineIndicatorPath));
        Assert.Equal(start.Y, enemy.Transform.Position2D.Y, 3);
        Assert.InRange(start.X - enemy.Transform.Position2D.X, 4f * 0.5f - 0.25f, 4f * 0.5f + 0.25f); // half a second at speed 4, to a frame
    }

    [Fact]
    public void AnAimingLineOfAFrozenChargerGoesAfterTwoSeconds()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(5, new Vector2(4f, 0f));
        arena.Engine.Tick(0.02f);
        // The freeze lasts 5 s, well past the checks below, so the charger cannot start its run
        // and the line has to go by its own time limit. The checks fall at 1.92 s and 2.12 s,
        // either side of two seconds.
        enemy.ApplyFreeze(0f, 5f, -0.3f);

        arena.RunSeconds(1.9f);
        Assert.Equal(1, arena.Active(EnemyTemplates.LineIndicatorPath));
        arena.RunSeconds(0.2f);
        Assert.Equal(0, arena.Active(EnemyTemplates.LineIndicatorPath));
    }

    [Fact]
    public void AWandererPicksAmongTheFanOfItsRecord()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(3, new Vector2(3f, 0f));
        arena.Engine.Tick(0.02f);
        var wander = (MoveRandomPath)enemy.move!;
        var seen = new SortedSet<int>();
        // Sixty draws make it very unlikely that a direction is missed, while the sorted set drops
        // repeats and fixes the order for the comparison.
        for (var i = 0; i < 60; i++)
        {
            var d = wander.GetPathRandom();
            // Atan2 gives angles from -180 to 180, so adding 360 and taking the remainder brings
            // them into 0 to 360; -150, for example, becomes 210. Rounding absorbs the
            // floating-point error.
            seen.Add((int)MathF.Round((MathF.Atan2(d.Y, d.X) * 180f / MathF.PI + 360f) % 360f));
            // Each draw leaves its guides in lineObjects, so they go back to the pool and the list
            // is emptied before the next draw; otherwise they would pile up over the loop.
            foreach (var guide in wander.lineObjects) arena.Engine.Pools.Despawn(guide);
            wander.lineObjects.Clear();
        }
        Assert.Equal([90, 210, 330], seen);
    }

    [Fact]
    public void AWandererStopsForASecondUnderAMarkerEveryTimeToFindPath()
    {
        using var arena = new EnemyArena();
        var enemy = arena.Spawn(3, new Vector2(3f, 0f));
        // The checks fall at 1.9 s (walking), 2.1 s (stopped), 2.6 s (still stopped) and 3.2 s
        // (walking again), which brackets a stop from about 2 s to 3 s.
        arena.RunSeconds(1.9f);
        Assert.True(enemy.state.isControl);

        arena.RunSeconds(0.2f);
        Assert.False(enemy.state.isControl);
        Assert.Equal(1, arena.Active(EnemyTemplates.MarkerPath));
        Assert.Equal(0, arena.Active(EnemyTemplates.GuidePath));
        var stood = enemy.Transform.Position2D;
        arena.RunSeconds(0.5f);
        Assert.Equal(stood, enemy.Transform.Position2D);

        arena.RunSeconds(0.6f);
        Assert.True(enemy.state.isControl);
        Assert.Equal(0, arena.Active(EnemyTemplates.MarkerPath));
        Assert.NotEqual(stood, enemy.Transform.Position2D);
    }
}
