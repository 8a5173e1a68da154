/*
 * Follows single bullets from the gun through flight, hits and bounces until they return to the
 * pool. Most tests place enemies relative to the muzzle, restart the gun, which fires at once, and
 * cancel its routine so that one bullet remains to be watched. The run times rest on a flight of
 * about 10 units a second that ends 0.8 s after firing, so changing speed or range shifts every
 * checkpoint. The last test calls the target choice directly, without a shot.
 */
using System.Numerics;
using Juicefall.Game.Battle.Templates;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Shooting;

public class BulletMovementTests
{
    [Fact]
    public void ABulletThatReachesItsEndPointWithoutAHitGoesBackToThePool()
    {
        using var arena = new PlayerArena();
        var muzzle = arena.Shooting.cat!.Position;
        // The gun needs a target to fire at, yet this one stands 20 units off, beyond the bullet's
        // reach of about 8, so the flight ends without a hit.
        arena.SpawnEnemy(new Vector3(muzzle.X + 20f, muzzle.Y, 0f));
        arena.RestartGun();
        arena.Shooting.shootRoutine.Cancel(); // one bullet only
        var bullet = Assert.Single(arena.Bullets());

        // At 0.75 s the bullet is 7.5 units out and still active; the next 0.1 s carries it past
        // its end point.
        arena.RunSeconds(0.75f);
        Assert.True(bullet.SceneObject.ActiveSelf);
        Assert.Equal(muzzle.X + 7.5f, bullet.Transform.Position.X, 1);
        arena.RunSeconds(0.1f);

        Assert.Empty(arena.Bullets());
        var template = arena.Engine.Resources.LoadTemplate(BulletTemplates.BulletPath)!;
        // None active and one free means the bullet was returned for reuse and not destroyed.
        Assert.Equal((0, 1), (arena.Engine.Pools.ActiveCount(template), arena.Engine.Pools.FreeCount(template)));
    }

    [Fact]
    public void AHitHurtsTheEnemyOncePopsAndEndsTheBullet()
    {
        using var arena = new PlayerArena();
        var muzzle = arena.Shooting.cat!.Position;
        var enemy = arena.SpawnEnemy(new Vector3(muzzle.X + 2f, muzzle.Y, 0f));
        arena.RestartGun();
        arena.Shooting.shootRoutine.Cancel();

        arena.RunSeconds(0.4f);

        // One hit of 10 from 1000 health; a bullet that hit again while overlapping the enemy
        // would leave less than 990.
        Assert.Equal(990f, enemy.StatController.GetCurrentHealth(), 3);
        Assert.Empty(arena.Bullets());
        var pop = arena.Engine.Resources.LoadTemplate(BulletTemplates.BulletPopPath)!;
        // Active and free are added because the effect may or may not have finished by now; either
        // way exactly one was made.
        Assert.Equal(1, arena.Engine.Pools.ActiveCount(pop) + arena.Engine.Pools.FreeCount(pop));
    }

    [Fact]
    public void ABouncingBulletLosesItsReductionAtEachHitFindsTheNextEnemyAndStillEndsWithItsFirstFlight()
    {
        using var arena = new PlayerArena();
        // In order: two bounces, half the damage lost at each, a search range of 3 and no damage
        // bonus.
        arena.GunSkills.ricochet = (2, 0.5f, 3f, 0f);
        var muzzle = arena.Shooting.cat!.Position;
        var first = arena.SpawnEnemy(new Vector3(muzzle.X + 2f, muzzle.Y, 0f));
        // Left undetected so that the gun aims at the first enemy. At 2.5 units from it, this one
        // lies within the bounce range of 3.
        var second = arena.SpawnEnemy(new Vector3(muzzle.X + 2f, muzzle.Y + 2.5f, 0f), detected: false);
        arena.RestartGun();
        arena.Shooting.shootRoutine.Cancel();
        var bullet = Assert.Single(arena.Bullets());

        // The first enemy is about 0.2 s away and the second a further 0.25 s, so 0.3 s falls
        // between the two hits.
        arena.RunSeconds(0.3f); // A is hit, B not yet
        Assert.True(bullet.SceneObject.ActiveSelf);
        Assert.True(bullet.isRebounceHit);
        Assert.Contains(first.myCollider!, bullet.m_listIgnoreCollision);
        Assert.Equal(1000f, second.StatController.GetCurrentHealth(), 3);
        var firstLoss = 1000f - first.StatController.GetCurrentHealth();
        Assert.True(firstLoss is 10f or 5f, $"A lost {firstLoss}");

        arena.RunSeconds(0.3f); // B is hit by the halved bubble
        // Compared with the first loss and not with a fixed number, so it holds for either
        // accepted value: 10 gives 5, and 5 gives 2.5.
        Assert.Equal(firstLoss * 0.5f, 1000f - second.StatController.GetCurrentHealth(), 3);

        arena.RunSeconds(0.15f);
        Assert.True(bullet.SceneObject.ActiveSelf); // bounces left: it flies on
        // Bounces do not extend the flight: one is still unspent, yet the bullet ends at the time
        // set when it was fired.
        arena.RunSeconds(0.1f); // 0.8 s after firing is past
        Assert.False(bullet.SceneObject.ActiveSelf);
        // Both the list and the physics pairs must be cleared on return to the pool, or the
        // bullet's next use would pass through this enemy.
        Assert.Empty(bullet.m_listIgnoreCollision);
        Assert.False(arena.Engine.Physics.GetIgnoreCollision(first.myCollider!, bullet.hitbox!));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void EachBounceIsSpentAsTheBulletLeavesTheFruitItBouncedOff(int bounces, bool bouncesOnFromTheSecond)
    {
        using var arena = new PlayerArena();
        arena.GunSkills.ricochet = (bounces, 0f, 3f, 0f);
        var muzzle = arena.Shooting.cat!.Position;
        arena.SpawnEnemy(new Vector3(muzzle.X + 2f, muzzle.Y, 0f));
        var second = arena.SpawnEnemy(new Vector3(muzzle.X + 2f, muzzle.Y + 2.5f, 0f), detected: false);
        arena.RestartGun();
        arena.Shooting.shootRoutine.Cancel();
        var bullet = Assert.Single(arena.Bullets());

        arena.RunSeconds(0.3f); // the first is hit and left
        // With one bounce the count is already 0 here, so the hit on the second enemy ends the
        // bullet. With two, one is left and it flies on.
        Assert.Equal(bounces - 1, bullet.rebounceCount);

        arena.RunSeconds(0.3f); // the second is hit
        Assert.True(second.StatController.GetCurrentHealth() < 1000f);
        Assert.Equal(bouncesOnFromTheSecond, bullet.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// With 0, 1 and 2 found and 0 already passed, the answer is 1. When all found were passed it
    /// falls back to the first, and when none were found it is null.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 1, 2 }, new int[0], 0)]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0 }, 1)]
    [InlineData(new[] { 0, 1 }, new[] { 0, 1 }, 0)]
    [InlineData(new int[0], new int[0], -1)]
    public void TheNextTargetIsTheFirstFoundNotPassedThroughElseTheFirstFound(int[] found, int[] passed, int expected)
    {
        using var arena = new PlayerArena();
        var enemies = Enumerable.Range(0, 3).Select(i => arena.SpawnEnemy(new Vector3(10f + i, 10f, 0f), detected: false)).ToArray();
        // Spawned far from the enemies, so no collision can add to the ignore list that the test
        // fills by hand.
        var bullet = arena.Engine.Pools.Spawn(arena.Shooting.bullet!, new Vector3(-10f, -10f, 0f))
            .GetComponent<Juicefall.Game.Battle.Shooting.BulletMovement>()!;
        foreach (var i in passed) bullet.m_listIgnoreCollision.Add(enemies[i].myCollider!);
        // Longer than the number found, as a reused result buffer would be; the count passed along
        // says how many leading slots hold candidates.
        var candidates = new Juicefall.Engine.Physics.Collider2D[12];
        for (var i = 0; i < found.Length; i++) candidates[i] = enemies[found[i]].myCollider!;

        var next = bullet.GetNextTarget(candidates, found.Length);

        Assert.Equal(expected < 0 ? null : enemies[expected].myCollider, next);
    }
}
