/*
 * Checks the cyclone's growth, strike rate and lifetime by running an arena for a set time and
 * reading the active effect, the fruit's health or the recorded casts.
 */
using System.Numerics;
using Juicefall.Game.Skills.Area;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills.Area;

public sealed class CycloneTests
{
    const int Cyclone = 10;

    [Fact]
    public void AWhirlwindOfSizeOneGrowingByAFifthEachSecondIsOnePointFourAfterTwoSeconds()
    {
        using var arena = new AreaSkillArena();
        arena.Pick(Cyclone);
        // The cyclone is already out at the origin, so moving the player now shows that it stays
        // where it was cast.
        arena.Player.Transform.Position = new Vector3(2f, 0f, 0f);
        arena.RunSeconds(2.05f);

        var cyclone = Assert.Single(arena.Active<CastCyclone>());
        Assert.Equal(1.4f, cyclone.size, 3);
        Assert.Equal(1.4f, cyclone.Transform.LocalScale.X, 3);
        Assert.Equal(Vector2.Zero, cyclone.Transform.Position2D);
    }

    // Damage 10 × 0.5 a strike; the hit area flickers every 1 / (3 × speed) seconds.
    [Theory]
    [InlineData(1f, 3)]
    [InlineData(2f, 6)]
    public void FruitInsideAreStruckAgainAndAgainFasterTheFasterItSpins(float speed, int strikes)
    {
        using var arena = new AreaSkillArena(battle => AreaSkillTables.Cyclone(battle, speed: speed));
        var fruit = arena.SpawnFruit(new Vector2(0.5f, 0f));
        arena.Pick(Cyclone);
        // At speed 1 a strike comes every 1/3 s and three leave 985 health; at speed 2 the gap is
        // 1/6 s and six leave 970.
        arena.RunSeconds(1.15f);

        Assert.Equal(1000f - strikes * 5f, fruit.StatController.GetCurrentHealth());
    }

    [Fact]
    public void TheWhirlwindGoesAfterItsDurationAndComesBackEveryCooldown()
    {
        using var arena = new AreaSkillArena();
        arena.Pick(Cyclone);
        arena.RunSeconds(4.05f);
        Assert.Empty(arena.Active<CastCyclone>());
        // This ends at 8.05 s, just after the second cast, so the size must be back at 1. The 8 s
        // run from cast to cast, not from the end of the 4 s stay.
        arena.RunSeconds(4f);

        var cyclone = Assert.Single(arena.Active<CastCyclone>());
        Assert.Equal(1f, cyclone.size, 3);
        var times = arena.CastTimes(Cyclone);
        Assert.Equal(2, times.Count);
        Assert.Equal(8.0, times[1] - times[0], 1);
    }
}
