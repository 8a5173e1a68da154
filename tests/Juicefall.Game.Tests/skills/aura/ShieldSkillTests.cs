/*
 * Checks that a shield cast refills the shield to its full value and that a changed cooldown waits
 * for the next cast. Casts are counted and dated by the HaveShield posts, the first coming with
 * the pick itself.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills.Aura;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Aura;

public sealed class ShieldSkillTests : IDisposable
{
    readonly AuraArena arena = new();

    [Fact]
    public void EveryCastSetsTheWholeShieldInsteadOfAddingToWhatIsLeft()
    {
        arena.Pick<SkillShieldIngame>(4);
        Assert.Equal(100f, arena.Stats.Shield.StatCurrentValue, 3);
        Assert.True(arena.Player.isShieldProtect);
        Assert.True(arena.Player.playerVisual!.shield!.ActiveSelf);

        // Leaves 60, so a cast that added its 100 would end at 160 instead of 100.
        arena.Stats.ReduceShield(40f);
        arena.RunSeconds(12.1f);

        Assert.Equal(100f, arena.Stats.Shield.StatCurrentValue, 3);
        Assert.Equal(2, arena.Posts(EventID.HaveShield).Count);
    }

    [Fact]
    public void AShorterCooldownTakesOverFromTheNextCast()
    {
        arena.Pick<SkillShieldIngame>(4);
        var start = arena.Engine.Time.Time;
        arena.RunSeconds(5f);
        arena.SkillCollection.AddLevelEvolve(4, Evolve.OptionA);
        arena.RunSeconds(30f);

        var casts = arena.Posts(EventID.HaveShield).ConvertAll(t => t - start);
        Assert.Equal(4, casts.Count);
        // The 12 s wait under way at 5 s runs out unchanged; the 10 s cooldown follows it, giving
        // 12, 22 and 32 within the 35 s run.
        double[] expected = [0, 12, 22, 32];
        for (var i = 0; i < expected.Length; i++) Assert.InRange(casts[i], expected[i] - 0.06, expected[i] + 0.06);
    }

    public void Dispose() => arena.Dispose();
}
