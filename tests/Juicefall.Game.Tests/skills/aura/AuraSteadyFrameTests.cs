using System.Numerics;
using Juicefall.Game.Skills.Aura;
using Juicefall.Testing;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Aura;

public sealed class AuraSteadyFrameTests : IDisposable
{
    readonly AuraArena arena = new();

    [Fact]
    public void TurningBallsBurningRingsAndRollingWheelsAllocateNothingOnceWarm()
    {
        for (var i = 0; i < 12; i++)
        {
            var angle = i * MathF.PI / 6f;
            arena.SpawnEnemyNear(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (1.6f + i % 3 * 0.4f));
        }
        foreach (var id in (int[])[4, 6, 7, 20]) arena.SkillCollection.AddOrCreateLevelSkill(id);
        // Past two rounds of every cooldown, so each pool and timer slot has been made, and into the third ring
        // (24 s to 27 s) and wheel (26 s to 29 s).
        arena.RunSeconds(26.3f);
        var scene = arena.Engine.SceneManager.ActiveScene;
        Assert.NotNull(scene.FindComponent<CastRingOfFire>());
        Assert.NotNull(scene.FindComponent<CastJusticeWheel>());

        // A cast makes its new damage record and the stage clock's tick its text, each now and then; a steady
        // allocation shows in every short pass.
        Assert.Equal(0, AllocationProbe.Least(() => arena.RunSeconds(0.4f)));
    }

    public void Dispose() => arena.Dispose();
}
