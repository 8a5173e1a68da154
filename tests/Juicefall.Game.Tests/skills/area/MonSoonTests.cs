/*
 * Checks the rain's three effects: healing the player inside it, pushing fruit early on, and
 * falling again where the player stands.
 */
using System.Numerics;
using Juicefall.Game.Skills.Area;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Area;

public sealed class MonSoonTests
{
    const int MonSoon = 9;

    // The rain (radius 2, 5 s) falls at the first pick; heals come a second after entering, at 0.02 of 500.
    [Theory]
    [InlineData(true, 130f)]
    [InlineData(false, 140f)]
    public void TheRainHealsTenEachSecondUntilThePlayerLeavesOrItEnds(bool leave, float healthAtEight)
    {
        using var arena = new AreaSkillArena();
        var stats = arena.Player.StatController;
        // A maximum of 500 with 100 current health leaves room for 400, far more than one rain can
        // give, so the maximum does not hide a heal.
        stats.Health.StatBaseValue = 500f;
        stats.UpdateStatModifiers();
        stats.Health.StatCurrentValue = 100f;

        arena.Pick(MonSoon);
        var healing = arena.Player.playerVisual!.healing!;
        arena.RunSeconds(1.05f);
        Assert.Equal(110f, stats.GetCurrentHealth());
        Assert.True(healing.ActiveSelf);
        arena.RunSeconds(2f);
        Assert.Equal(130f, stats.GetCurrentHealth());
        if (leave) arena.Player.Transform.Position = new Vector3(5f, 0f, 0f);
        // The clock reaches 8 s here. A player who stayed gets one more heal at about 4 s, making
        // 140, and the rain ends at 5 s before a fifth; one who left at 3.05 s keeps 130.
        arena.RunSeconds(4.95f);

        Assert.Equal(healthAtEight, stats.GetCurrentHealth());
        Assert.False(healing.ActiveSelf);
        Assert.Empty(arena.Active<CastMonSoon>());
    }

    [Theory]
    [InlineData(0.4f, true)]
    [InlineData(0.6f, false)]
    public void OnlyFruitEnteringInTheFirstHalfSecondArePushedAway(float enterAt, bool pushed)
    {
        using var arena = new AreaSkillArena();
        arena.Pick(MonSoon);
        arena.RunSeconds(enterAt);

        // The fruit appears inside the radius of 2, to the right of the centre, so a push away
        // from it shows as positive X velocity one frame later.
        var fruit = arena.SpawnFruit(new Vector2(1.5f, 0f));
        arena.RunSeconds(0.05f);

        var away = fruit.myRigidbody!.Velocity.X;
        if (pushed) Assert.True(away > 1f, $"pushed at {away} units/s");
        else Assert.Equal(0f, away);
    }

    [Fact]
    public void TheRainFallsAgainEveryCooldownWhereThePlayerStandsAndOptionAShortensIt()
    {
        using var arena = new AreaSkillArena();
        arena.Pick(MonSoon);
        arena.Player.Transform.Position = new Vector3(3f, 1f, 0f);
        // The first 15 s cooldown is already running, so option A's one second comes off only the
        // wait after the next cast: the rains fall at about 0, 15 and 29 s.
        arena.SkillCollection.AddLevelEvolve(MonSoon, Juicefall.Game.Data.Skills.Evolve.OptionA);
        arena.RunSeconds(15.05f);

        var zone = Assert.Single(arena.Active<CastMonSoon>());
        Assert.Equal(new Vector2(3f, 1f), zone.Transform.Position2D);
        arena.RunSeconds(14.05f);

        var times = arena.CastTimes(MonSoon);
        Assert.Equal(3, times.Count);
        Assert.Equal(15.0, times[1] - times[0], 1);
        Assert.Equal(14.0, times[2] - times[1], 1);
    }
}
