/*
 * Checks the projectile skills from table to bullet. Arena writes the four skill tables, Take
 * applies picks and then evolutions, and Volley lets the gun fire once at a distant enemy and
 * returns the bullets still in flight. The tests then read damage, bounce, rotation and freeze
 * values from those bullets, or ask the skill collection directly for what the gun would read. A
 * plain bullet deals 10 damage, which is the base of the expected figures.
 */
using System.Numerics;
using Juicefall.Game.Battle.Shooting;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills;

/// <summary>The projectile skills as the gun reads them: picks and evolutions, then a real volley at a fruit far off.</summary>
public class ProjectileSkillTests
{
    const int Multishot = SkillRegistry.Multishot;
    const int Ricochet = SkillRegistry.Ricochet;
    const int SplitShot = SkillRegistry.SplitShot;
    const int FreezeShot = SkillRegistry.FreezeShot;

    /// <summary>
    /// Level arrays hold twelve entries, one per pick. The 1.9 that opens Multishot's is deliberate
    /// input: only its whole part may count. Each limit_angle value reads as lowest count, highest
    /// count and total fan in degrees. The freeze chance is formatted with the invariant culture so
    /// that a decimal comma cannot split the table's fields.
    /// </summary>
    static SkillArena Arena(float freezeChance = 0.1f) => new(battle =>
    {
        new SkillTable(Multishot, ":number_bullet:", [1.9f, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5])
        { EvolveA = [0.1f, 0.1f, 0.1f, 0.1f], EvolveB = [0.25f, 0.25f, 0.25f, 0.25f] }.Write(battle);
        new SkillTable(Ricochet, ":number_rebounce:", [1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5])
        { EvolveA = [0.05f, 0.05f, 0.05f, 0.05f], EvolveB = [0.1f, 0.1f, 0.1f, 0.1f] }.Write(battle);
        new SkillTable(SplitShot, ":number_bullet:", [2, 2, 3, 3, 3, 4, 4, 5, 5, 5, 6, 7])
        { EvolveA = [0.05f, 0.05f, 0.1f, 0.1f], EvolveB = [0.5f, 0.5f, 0.5f, 0.5f] }
            .With("limit_angle", "1~3~30", "4~5~45", "6~9~60").Write(battle);
        new SkillTable(FreezeShot, ":freeze_chance:", SkillTable.Steps(0.1f, 0.4f))
        { EvolveA = [0.05f, 0.05f, 0.05f, 0.05f], EvolveB = [0.2f, 0.2f, 0.2f, 0.2f] }
            .With("freeze_chance_base", freezeChance.ToString(System.Globalization.CultureInfo.InvariantCulture))
            .With("duration_freeze", "1.5").Write(battle);
    });

    /// <summary>
    /// Picks must come first, because an evolution applies to a skill already owned.
    /// </summary>
    static void Take(SkillArena arena, int skillId, int picks, int evolvesA, int evolvesB)
    {
        arena.Pick(skillId, picks);
        arena.Evolve(skillId, Evolve.OptionA, evolvesA);
        arena.Evolve(skillId, Evolve.OptionB, evolvesB);
    }

    /// <summary>Every bullet of one volley at a fruit straight to the right, in flight long enough to be counted.</summary>
    static List<BulletMovement> Volley(SkillArena arena)
    {
        // The long range keeps bullets from expiring before they are counted, and the enemy 50
        // units away is too far to be hit meanwhile.
        arena.Shooting.bulletMoveRange = 100f;
        var muzzle = arena.Shooting.cat!.Position;
        arena.SpawnEnemy(new Vector3(muzzle.X + 50f, muzzle.Y, 0f));
        arena.RestartGun();
        arena.RunSeconds(0.35f); // the whole volley: its shots leave a frame apart at the least
        // Stops the gun so that no further volley adds to the list.
        arena.Shooting.shootRoutine.Cancel();
        return arena.Bullets();
    }

    static float Damage(BulletMovement bullet) => bullet.damageController!.damage.GetDamage()!.damage;

    /// <summary>
    /// Shots number one plus the level's whole part, each dealing (1 − reduction) of the one
    /// before. The reduction starts at 0.3 and each option A takes 0.1 off; option B adds 25%
    /// damage. Three picks and one B give 12.5, then 12.5 × 0.7 = 8.75, then 6.125.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, new[] { 10f, 7f })]
    [InlineData(1, 2, 0, new[] { 10f, 9f })]
    [InlineData(3, 0, 1, new[] { 12.5f, 8.75f, 6.125f })]
    [InlineData(6, 1, 0, new[] { 10f, 8f, 6.4f, 5.12f })]
    public void MultishotAddsTheWholePartOfItsLevelToTheVolleyAndEachLaterShotLosesTheReduction(
        int picks, int evolvesA, int evolvesB, float[] damages)
    {
        using var arena = Arena();
        Take(arena, Multishot, picks, evolvesA, evolvesB);

        // Sorted by damage, so the test does not depend on the order in which bullets are listed.
        var shots = Volley(arena).Select(Damage).OrderDescending().ToArray();

        Assert.Equal(damages.Length, shots.Length);
        for (var i = 0; i < damages.Length; i++) Assert.Equal(damages[i], shots[i], 3);
    }

    /// <summary>
    /// The damage reduction per bounce starts at 0.3 and drops 0.05 with each option A, so four
    /// leave 0.1. Each option B adds 10% damage: two make 12.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 1, 0.3f, 10f)]
    [InlineData(3, 1, 0, 2, 0.25f, 10f)]
    [InlineData(12, 4, 0, 5, 0.1f, 10f)]
    [InlineData(1, 0, 2, 1, 0.3f, 12f)]
    public void RicochetMakesEveryBulletBounceWithItsCountReductionRangeAndBonus(
        int picks, int evolvesA, int evolvesB, int bounces, float reduction, float damage)
    {
        using var arena = Arena();
        Take(arena, Ricochet, picks, evolvesA, evolvesB);

        var bullet = Assert.Single(Volley(arena));

        Assert.Equal((true, bounces, 3f), (bullet.isRicochetOn, bullet.rebounceCount, bullet.rebounceRange));
        Assert.Equal(reduction, bullet.rebounceDamageReduction, 4);
        Assert.Equal(damage, Damage(bullet), 3);
    }

    /// <summary>
    /// Turns are spaced evenly across the limit, centred on the aim: limit / (count − 1). Six picks
    /// give 4 bullets, which fall in the 45 degree band, so 45 / 3 = 15 between neighbours.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { -15f, 15f })]
    [InlineData(3, new[] { -15f, 0f, 15f })]
    [InlineData(6, new[] { -22.5f, -7.5f, 7.5f, 22.5f })]
    [InlineData(12, new[] { -30f, -20f, -10f, 0f, 10f, 20f, 30f })]
    public void SplitShotFansItsLevelsBulletsWithinTheLimitForThatCount(int picks, float[] turns)
    {
        using var arena = Arena();
        Take(arena, SplitShot, picks, 0, 0);

        var actual = Volley(arena).Select(b => b.Transform.Rotation).Order().ToArray();

        Assert.Equal(turns.Length, actual.Length);
        for (var i = 0; i < turns.Length; i++) Assert.Equal(turns[i], actual[i], 2);
    }

    [Fact]
    public void SplitShotEvolutionsRaiseAttackSpeedAndCriticalChanceForGood()
    {
        using var arena = Arena();
        var stats = arena.Stats;
        stats.CritChance.StatBaseValue = 0.2f;
        stats.UpdateStatModifiers();
        Take(arena, SplitShot, 3, 2, 1);

        // Two option A entries of 0.05 add 10% attack speed; one option B of 0.5 raises the 0.2
        // critical chance by half, to 0.3.
        Assert.Equal(1.1f, stats.AttackSpeed.StatValue, 4);
        Assert.Equal(0.3f, stats.CritChance.StatValue, 4);
    }

    /// <summary>
    /// Option A adds 0.05 to the chance. The burst share comes from the level, 0.5 then 0.6, plus
    /// 0.2 for each option B: 0.5 + 0.4 = 0.9.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0.1f, 0.5f)]
    [InlineData(2, 1, 0, 0.15f, 0.6f)]
    [InlineData(1, 0, 2, 0.1f, 0.9f)]
    public void FreezeShotGivesTheGunItsChanceAndEveryBulletABurstOfItsOwnDamage(
        int picks, int evolvesA, int evolvesB, float chance, float percent)
    {
        using var arena = Arena();
        Take(arena, FreezeShot, picks, evolvesA, evolvesB);

        Assert.True(arena.SkillCollection.TryGetFreezeShot(out var readChance, out var readPercent, out var seconds));
        Assert.Equal(chance, readChance, 4);
        Assert.Equal(percent, readPercent, 4);
        Assert.Equal(1.5f, seconds);
        var record = Assert.Single(Volley(arena)).damageController!.damage.GetDamage()!;
        Assert.Equal(percent * 10f, record.freezeDamage, 3);
        Assert.Equal(1.5f, record.durationFreeze);
    }

    /// <summary>
    /// Chances of 0 and 1 make the roll certain, so the test needs no fixed seed.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(1f, true)]
    public void EachBulletRollsForTheFreezeAgainstTheChance(float chance, bool freezes)
    {
        using var arena = Arena(chance);
        arena.Pick(FreezeShot);
        arena.Pick(Multishot, 12);

        var bullets = Volley(arena);

        // The twelfth Multishot level adds 5 bullets to the first.
        Assert.Equal(6, bullets.Count);
        Assert.All(bullets, b => Assert.Equal(freezes, b.damageController!.damage.GetDamage()!.isFreeze));
    }

    [Fact]
    public void WithoutProjectileSkillsTheGunFiresOnePlainBullet()
    {
        using var arena = Arena();

        var bullet = Assert.Single(Volley(arena));

        var record = bullet.damageController!.damage.GetDamage()!;
        Assert.Equal((false, false, 10f), (bullet.isRicochetOn, record.isFreeze, record.damage));
        Assert.False(arena.SkillCollection.TryGetMultishot(out _, out _, out _));
        Assert.False(arena.SkillCollection.TryGetSplitShot(out _, out _));
    }
}
