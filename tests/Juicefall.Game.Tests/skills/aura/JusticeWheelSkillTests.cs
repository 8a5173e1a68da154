/*
 * Checks what the justice wheel does to the hero while it rolls, and when the next wheel comes.
 * The first test compares the hero during and after one wheel; the second reads the times at which
 * FinishJusticeWheel was posted, counted from the pick, which casts the first wheel.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Skills.Aura;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Aura;

public sealed class JusticeWheelSkillTests : IDisposable
{
    readonly AuraArena arena = new();

    [Fact]
    public void TheHeroRollsFasterUntouchableAndWithoutItsMarginThenGetsAllBackExactly()
    {
        var before = arena.Stats.GetMoveSpeed();
        arena.Pick<SkillJusticeWheelInagame>(7);
        arena.RunSeconds(1f);

        Assert.Equal(before * 1.5f, arena.Stats.GetMoveSpeed(), 4);
        Assert.True(arena.Player.state.isSkill);
        Assert.False(arena.Player.boxMargin!.Enabled);
        Assert.True(arena.Player.skeletonAnimation!.IsPlaying(0, arena.Player.animationRolling));
        Assert.True(arena.Player.playerVisual!.wheelTrail!.ActiveSelf);

        // 3.5 s after the pick the 3-second wheel is over and the next is still far off.
        arena.RunSeconds(2.5f);

        // Compared without a tolerance: speeding up and slowing down must leave no rounding error
        // behind.
        Assert.Equal(before, arena.Stats.GetMoveSpeed());
        Assert.False(arena.Player.state.isSkill);
        Assert.True(arena.Player.boxMargin.Enabled);
        Assert.False(arena.Player.playerVisual.wheelTrail.ActiveSelf);
        Assert.Null(arena.Engine.SceneManager.ActiveScene.FindComponent<CastJusticeWheel>());
    }

    [Fact]
    public void TheNextWheelComesTheTablesCooldownAfterTheLastEndedWhateverTheEvolutions()
    {
        var wheel = arena.Pick<SkillJusticeWheelInagame>(7);
        var start = arena.Engine.Time.Time;
        arena.SkillCollection.AddLevelEvolve(7, Juicefall.Game.Data.Skills.Evolve.OptionB);
        arena.RunSeconds(17f);

        Assert.Equal(3.5f, wheel.Duration);
        var ends = arena.Posts(EventID.FinishJusticeWheel).ConvertAll(t => t - start);
        // The first wheel was cast before the evolution: 3 s; the next one, 10 s later, rolls 3.5 s.
        Assert.Equal(2, ends.Count);
        // The cooldown runs from the end of a wheel, so the second ends at 3 + 10 + 3.5 = 16.5 s.
        Assert.InRange(ends[0], 2.94, 3.06);
        Assert.InRange(ends[1], 16.44, 16.56);
    }

    public void Dispose() => arena.Dispose();
}
