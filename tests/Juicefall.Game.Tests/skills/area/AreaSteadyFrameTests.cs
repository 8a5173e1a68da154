using System.Numerics;
using Juicefall.Game.Skills.Area;
using Juicefall.Testing;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills.Area;

public sealed class AreaSteadyFrameTests
{
    [Fact]
    public void RainWhirlwindBombAndBeamsAllocateNothingOnceWarm()
    {
        using var arena = new AreaSkillArena(battle =>
        {
            AreaSkillTables.MonSoon(battle, cooldown: 12f);
            AreaSkillTables.Cyclone(battle, duration: 6f);
        });
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6f;
            arena.SpawnFruit(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (1.2f + i % 3 * 0.6f));
        }
        foreach (var id in (int[])[9, 10, 11, 19]) arena.Pick(id);
        // Past two rounds of every cooldown, so each pool and timer slot has been made, and into the fourth rain
        // (36 s to 41 s), the fifth whirlwind (32 s to 38 s), the fourth bomb (30 s) and the fourth firing (36 s).
        arena.RunSeconds(36.3f);
        Assert.Single(arena.Active<CastMonSoon>());
        Assert.Single(arena.Active<CastCyclone>());
        Assert.Single(arena.Active<CastNuke>());
        Assert.Single(arena.Active<CastShaperBeam>());

        // The stage clock's tick makes its text now and then; a steady allocation shows in every short pass.
        Assert.Equal(0, AllocationProbe.Least(() => arena.RunSeconds(0.4f)));
    }
}
