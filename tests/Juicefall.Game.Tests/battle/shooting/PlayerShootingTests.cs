/*
 * Checks when the gun fires, how its volleys and fans are laid out, and what damage each bullet
 * carries. Tests set stats and gun skills first, place an enemy for the gun to find, and then
 * restart the gun, which fires its first shot at once. After that they read the bullets in flight,
 * either frame by frame through VolleyTimes or straight after the restart. The end point and the
 * damage setting are also called directly, with no shot fired.
 */
using System.Numerics;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Shooting;

public class PlayerShootingTests
{
    /// <summary>
    /// Length of one host frame in seconds; VolleyTimes turns frame counts into times with it, so
    /// it has to match the step that RunFrames uses.
    /// </summary>
    const float Frame = 0.05f;

    /// <summary>Seconds between the first volleys, measured by the frames at which new bullets appear.</summary>
    static List<float> VolleyTimes(PlayerArena arena, int frames)
    {
        var times = new List<float>();
        var seen = arena.Bullets().Count;
        // Bullets fired by the restart itself count as the volley at time zero.
        if (seen > 0) times.Add(0f);
        for (var f = 1; f <= frames; f++)
        {
            arena.Host.RunFrames(1);
            var now = arena.Bullets().Count;
            // Only a rise in the count is noticed, so a bullet ending in the same frame as a new
            // one appears would hide a volley. Callers must keep earlier bullets in flight.
            if (now > seen) times.Add(f * Frame);
            seen = now;
        }
        return times;
    }

    /// <summary>
    /// The base pause of 0.75 s is divided by the attack speed only above 1: 0.75 / 1.5 = 0.5 and
    /// 0.75 / 3 = 0.25, while 0.5 and 1 both keep 0.75.
    /// </summary>
    [Theory]
    [InlineData(1.5f, 0.5f)]
    [InlineData(0.5f, 0.75f)]
    [InlineData(1f, 0.75f)]
    [InlineData(3f, 0.25f)]
    public void WithoutMultishotTheGunFiresOnceEveryPauseThatOnlyAttackSpeedAboveOneShortens(float attackSpeed, float pause)
    {
        using var arena = new PlayerArena();
        arena.SetStat(arena.Stats.AttackSpeed, attackSpeed);
        arena.Shooting.bulletMoveRange = 100f; // every bullet of the run stays in flight
        arena.SpawnEnemy(new Vector3(0f, 50f, 0f));
        arena.RestartGun();

        // Forty frames are 2 s, enough for three volleys even at the longest pause: 0, 0.75 and
        // 1.5 s.
        var times = VolleyTimes(arena, 40);

        Assert.True(times.Count >= 3, $"only {times.Count} volleys");
        // A shot shows only at a frame's end, so a gap may measure up to one frame too long; the
        // extra thousandth absorbs rounding.
        for (var i = 1; i < 3; i++) Assert.InRange(times[i] - times[i - 1], pause - 0.001f, pause + Frame + 0.001f);
    }

    [Fact]
    public void NoEnemyInTheAreaFiresNothingAndTheGunGoesOnWhileThePlayerIsDead()
    {
        using var arena = new PlayerArena();
        arena.RestartGun();
        arena.RunSeconds(1f);
        // Proves the gun is idle without a target, so the bullets seen later come from the enemy's
        // arrival.
        Assert.Empty(arena.Bullets());

        arena.Player.state.isDead = true;
        arena.Player.state.isControl = false;
        arena.SpawnEnemy(new Vector3(0f, 50f, 0f));
        arena.RunSeconds(1f);
        Assert.NotEmpty(arena.Bullets());
    }

    [Fact]
    public void AMultishotVolleySpreadsItsShotsAndEachLaterShotLosesTheConsecutiveReduction()
    {
        using var arena = new PlayerArena();
        // Two shots on top of the first, each with a fifth less damage than the one before: 10,
        // then 8, then 6.4.
        arena.GunSkills.multishot = (2, 0.2f, 0f);
        arena.SpawnEnemy(new Vector3(0f, 50f, 0f));
        arena.RestartGun();

        var counts = new List<int> { arena.Bullets().Count };
        arena.Host.RunFrames(1);
        counts.Add(arena.Bullets().Count);
        arena.Host.RunFrames(1);
        counts.Add(arena.Bullets().Count);

        Assert.Equal([1, 2, 3], counts); // 0.15 s over three shots: one a frame
        var damages = arena.Bullets().Select(b => b.damageController!.damage.GetDamage()!.damage).ToArray();
        // The order matters below: the damages are compared by position, the earliest shot first.
        Assert.Equal(3, damages.Length);
        Assert.Equal(10f, damages[0], 3);
        Assert.Equal(8f, damages[1], 3);
        Assert.Equal(6.4f, damages[2], 3);
    }

    /// <summary>
    /// The fan is centred on the aim and its outer bullets sit at half the width: 30 degrees over
    /// three bullets gives steps of 15 from -15. A single bullet flies straight, and a count of 0
    /// fires nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 30f, new[] { -15f, 0f, 15f })]
    [InlineData(2, 60f, new[] { -30f, 30f })]
    [InlineData(1, 30f, new[] { 0f })]
    [InlineData(0, 30f, new float[0])]
    public void ASplitShotFanTurnsItsBulletsEvenlyAcrossItsWidth(int bullets, float width, float[] turns)
    {
        using var arena = new PlayerArena();
        arena.GunSkills.splitShot = (bullets, width);
        var muzzle = arena.Shooting.cat!.Position;
        // Level with the muzzle and to its right, so an unturned bullet has rotation 0 and the
        // rotations read are the fan's turns alone.
        arena.SpawnEnemy(new Vector3(muzzle.X + 20f, muzzle.Y, 0f));
        arena.RestartGun();

        var actual = arena.Bullets().Select(b => b.Transform.Rotation).OrderBy(r => r).ToArray();

        Assert.Equal(turns.Length, actual.Length);
        for (var i = 0; i < turns.Length; i++) Assert.Equal(turns[i], actual[i], 2);
    }

    /// <summary>
    /// The offset (8, 0) is turned and then added to the centre. At 15 degrees it becomes (8 cos
    /// 15, -8 sin 15) = (7.7274, -2.0706), which puts the end point at (8.7274, -1.0706).
    /// </summary>
    [Theory]
    [InlineData(0f, 8f, 0f)]
    [InlineData(90f, 0f, -8f)]
    [InlineData(-90f, 0f, 8f)]
    [InlineData(15f, 7.7274f, -2.0706f)]
    public void TheFanEndPointTurnsTheFlightClockwiseAroundTheCentre(float angle, float x, float y)
    {
        var end = PlayerShooting.GetEndPoint(new Vector2(8f, 0f), angle, new Vector2(1f, 1f));

        Assert.Equal(1f + x, end.X, 3);
        Assert.Equal(1f + y, end.Y, 3);
    }

    /// <summary>
    /// Chances of 0 and 1 make the draws certain. The freeze damage is half of the 10 set here, so
    /// 5 with or without a critical; without the skill the record holds 1 and no duration.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1f, 0f, false)]
    [InlineData(1f, true, 1f, 0f, false)]
    [InlineData(1f, true, 5f, 2f, true)]
    [InlineData(0f, false, 5f, 2f, true)]
    public void EachSettingDrawsCriticalAndFreezeAndFreezeDamageFollowsThatSettingsDamage(
        float critChance, bool crit, float freezeDamage, float freezeSeconds, bool ownsFreezeShot)
    {
        using var arena = new PlayerArena();
        arena.SetStat(arena.Stats.CritChance, critChance);
        if (ownsFreezeShot) arena.GunSkills.freezeShot = (1f, 0.5f, 2f);
        var bullet = arena.Engine.Pools.Spawn(arena.Shooting.bullet!, Vector3.Zero).GetComponent<BulletMovement>()!;

        arena.Shooting.SetShootDamage(bullet.damageController!, 10f);

        var record = bullet.damageController!.damage.GetDamage()!;
        Assert.Equal((10f, crit, 1.5f, ownsFreezeShot, freezeDamage, freezeSeconds),
            (record.damage, record.isCrit, record.critDamage, record.isFreeze, record.freezeDamage, record.durationFreeze));
    }

    [Fact]
    public void RicochetRaisesTheDamageByItsBonusAndCopiesItsBounces()
    {
        using var arena = new PlayerArena();
        arena.GunSkills.ricochet = (2, 0.5f, 3f, 0.25f);
        arena.SpawnEnemy(new Vector3(0f, 50f, 0f));
        arena.RestartGun();

        var bullet = Assert.Single(arena.Bullets());
        // The reduction is only copied to the bullet at firing and takes nothing off yet; the
        // bonus applies at once, 10 × 1.25 = 12.5.
        Assert.Equal((true, 2, 0.5f, 3f), (bullet.isRicochetOn, bullet.rebounceCount, bullet.rebounceDamageReduction, bullet.rebounceRange));
        Assert.Equal(12.5f, bullet.damageController!.damage.GetDamage()!.damage, 3);
    }
}
