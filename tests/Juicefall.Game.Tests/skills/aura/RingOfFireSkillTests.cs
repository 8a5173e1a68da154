/*
 * Checks the ring of fire over time: when rings appear, burn out and post their end, how a ring
 * grows around the hero, and what a pause does to it. The timeline test steps the game frame by
 * frame and reads ring starts and ends from the pool's active count, while the posts come from the
 * arena's record. Artifacts are equipped before the skill is picked, because the pick casts the
 * first ring at once.
 */
using System.Numerics;
using Juicefall.Game.Core;
using Juicefall.Game.Skills.Aura;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Aura;

public sealed class RingOfFireSkillTests : IDisposable
{
    readonly AuraArena arena = new();

    public static TheoryData<int[], double[], double[], double[]> Timelines => new()
    {
        // No artifact: the cooldown of 5 s starts when the 3-second ring has burnt out.
        { [], [0, 8, 16], [3, 11, 19], [3, 11, 19] },
        // Artifact 7: the cooldown starts as the ring appears; each ring still burns its 3 s.
        { [7], [0, 5, 10, 15], [3, 8, 13, 18], [0, 5, 10, 15] },
        // Artifact 8 alone: the ring grows for 1.5 s, shrinks for 1.5 s and ends once.
        { [8], [0, 8, 16], [3, 11, 19], [3, 11, 19] },
        // Both: the shrunk ring ends without a second post, which would restart the cooldown.
        { [7, 8], [0, 5, 10, 15], [3, 8, 13, 18], [0, 5, 10, 15] },
    };

    [Theory]
    [MemberData(nameof(Timelines))]
    public void RingsComeAndGoOnTheirCooldown(int[] artifacts, double[] starts, double[] ends, double[] finishPosts)
    {
        arena.Equip(artifacts);
        var ring = arena.Engine.Resources.LoadTemplate(AuraEffectTemplates.RingOfFirePath)!;
        var shown = new List<double>();
        var gone = new List<double>();
        arena.Pick<SkillRingOfFireInGame>(6);
        var start = arena.Engine.Time.Time;
        // The first ring is already out here, so the loop can't see it appear; its start is
        // entered by hand as 0.
        var was = arena.Engine.Pools.ActiveCount(ring);
        shown.Add(0);
        // 19.5 s lies past the last expected end at 19 s and before the next start, at 20 s with
        // artifact 7 and 24 s without.
        while (arena.Engine.Time.Time - start < 19.5)
        {
            // One frame at a time, so a change is dated to the frame it happened in. Rings of one
            // timeline don't overlap, so the count goes up or down by one ring.
            arena.Host.RunFrames(1);
            var now = arena.Engine.Pools.ActiveCount(ring);
            if (now > was) shown.Add(arena.Engine.Time.Time - start);
            if (now < was) gone.Add(arena.Engine.Time.Time - start);
            was = now;
        }

        Near(starts, shown);
        Near(ends, gone);
        Near(finishPosts, arena.Posts(EventID.FinishRingOfFire).ConvertAll(t => t - start));
    }

    [Fact]
    public void TheRingGrowsToItsRadiusAroundTheMovingHero()
    {
        arena.Pick<SkillRingOfFireInGame>(6);
        var ring = arena.Engine.SceneManager.ActiveScene.FindComponent<CastRingOfFire>()!;
        // The hero moves after the cast, so the ring must follow and not stay where it was made.
        arena.Player.Transform.Position = new Vector3(3f, -2f, 0f);
        arena.RunSeconds(1.6f);

        Assert.Equal(2.6f, ring.Transform.LocalScale.X, 3);
        Assert.Equal(new Vector2(3f, -2f), ring.Transform.Position2D);
        Assert.Equal(CastRingOfFire.TiltDegrees, ring.flames!.LocalEulerAngles.X);
        Assert.InRange(ring.flames.LocalEulerAngles.Z, -165f, -155f);
    }

    [Fact]
    public void APauseHoldsTheBurningRingAndTheCooldownAfterIt()
    {
        arena.Pick<SkillRingOfFireInGame>(6);
        arena.RunSeconds(1f);
        UtilityGame.PauseGame();
        // These 20 s would outlast the ring and its cooldown if they counted; only 1 + 2.1 = 3.1 s
        // of play do, just past the 3 s burn.
        arena.RunSeconds(20f);
        Assert.NotNull(arena.Engine.SceneManager.ActiveScene.FindComponent<CastRingOfFire>());
        UtilityGame.UnPauseGame();
        arena.RunSeconds(2.1f);

        Assert.Null(arena.Engine.SceneManager.ActiveScene.FindComponent<CastRingOfFire>());
        Assert.Single(arena.Posts(EventID.FinishRingOfFire));
    }

    static void Near(double[] expected, List<double> actual)
    {
        Assert.Equal(expected.Length, actual.Count);
        for (var i = 0; i < expected.Length; i++) Assert.InRange(actual[i], expected[i] - 0.06, expected[i] + 0.06);
    }

    public void Dispose() => arena.Dispose();
}
