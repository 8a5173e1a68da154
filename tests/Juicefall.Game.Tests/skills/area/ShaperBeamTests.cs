/*
 * Checks the laser emitter over one or more firings: how many beams it holds, where they come
 * from, what the cooldown icon is told, and how it follows the player. Evolutions change the
 * number of beams asked for, but an emitter adds at most one per firing. Tests therefore step
 * through whole cycles before counting.
 */
using System.Numerics;
using Juicefall.Game.Data.Skills;
using Juicefall.Game.Skills.Area;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Skills.Area;

public sealed class ShaperBeamTests
{
    const int Beam = 19;
    const int LongerBeamArtifact = 24;

    // A firing lasts 1 s of growth, 3 s of burning and 1 s of thinning; the next comes 8 s after the burning ends.
    [Fact]
    public void AskedForThreeBeamsWhileHoldingOneItGrowsOneBeamPerFiring()
    {
        using var arena = new AreaSkillArena();
        arena.Pick(Beam);
        arena.SkillCollection.AddLevelEvolve(Beam, Evolve.OptionA);
        // Each option A adds one beam, so two of them on top of the first ask for three. The
        // firing already under way keeps its single beam.
        arena.SkillCollection.AddLevelEvolve(Beam, Evolve.OptionA);
        var counts = new List<int> { Assert.Single(arena.Active<CastShaperBeam>()).beams.Count };
        for (var firing = 1; firing <= 3; firing++)
        {
            // One cycle is 1 s of growth, 3 s of burning and 8 s of waiting, so 12 s leads to the
            // next firing.
            arena.RunSeconds(12f);
            counts.Add(Assert.Single(arena.Active<CastShaperBeam>()).beams.Count);
        }

        Assert.Equal([1, 2, 3, 3], counts);
        Assert.Equal(4, arena.CastTimes(Beam).Count);
        var beams = Assert.Single(arena.Active<CastShaperBeam>()).beams;
        // Beams stand 72 degrees apart in the order they were added, from the table's
        // angle_between_beam.
        Assert.Equal([0f, 72f, 144f], beams.ConvertAll(b => b.Transform.LocalRotation));
    }

    [Fact]
    public void LasersMadeAheadAreTheOnesTheEmitterGrows()
    {
        using var arena = new AreaSkillArena();
        var laser = arena.Engine.Resources.LoadTemplate(AreaEffectTemplates.BeamPath)!;
        arena.Engine.Pools.Prewarm(laser, 3);
        arena.Pick(Beam);
        arena.SkillCollection.AddLevelEvolve(Beam, Evolve.OptionA);
        arena.SkillCollection.AddLevelEvolve(Beam, Evolve.OptionA);
        arena.RunSeconds(24f);

        var emitter = Assert.Single(arena.Active<CastShaperBeam>());
        Assert.Equal(3, emitter.beams.Count);
        // One of the three beams does not come from this pool, so two of the prewarmed lasers are
        // in use and one is free; a total above three would mean new ones had been made.
        Assert.Equal((2, 1), (arena.Engine.Pools.ActiveCount(laser), arena.Engine.Pools.FreeCount(laser)));
        Assert.All(emitter.beams, beam => Assert.Same(emitter.SceneObject, beam.SceneObject.Parent));
    }

    [Fact]
    public void DrawingTheCardTextAgainAndAgainLeavesTheCooldownIconAlone()
    {
        using var arena = new AreaSkillArena();
        arena.Equip(LongerBeamArtifact);
        arena.Pick(Beam);
        // The artifact's 1.5 s makes the burning 3 + 1.5 = 4.5 s. Reading the text repeatedly must
        // neither add it again nor call the icon.
        for (var i = 0; i < 3; i++) Assert.Contains("for 4.5s", arena.SkillCollection.GetCardDescription(Beam));
        arena.RunSeconds(14f);

        Assert.Equal(2, arena.Cooldowns.calls.Count);
        // The duration of 5.5 s is 1 s of growth plus 4.5 s of burning. With the 8 s cooldown the
        // second firing comes at 13.5 s, inside the 14 s run.
        Assert.All(arena.Cooldowns.calls, call => Assert.Equal((8f, 5.5f), (call.Cooldown, call.Duration)));
    }

    [Fact]
    public void TheEmitterRidesOnThePlayerFacingItsMoveAndTheBeamsShrinkAwayAtTheEnd()
    {
        using var arena = new AreaSkillArena();
        arena.Pick(Beam);
        arena.Engine.Input.Joystick.HoldInput(new Vector2(0f, -1f));
        arena.RunSeconds(1.05f);

        var emitter = Assert.Single(arena.Active<CastShaperBeam>());
        Assert.Equal(arena.Player.Transform.Position2D, emitter.Transform.Position2D);
        Assert.True(emitter.Transform.Position2D.Y < -1f);
        // Zero degrees points right, so moving straight down turns the emitter to −90.
        Assert.Equal(-90f, emitter.Transform.LocalRotation, 3);
        Assert.Equal(3f, emitter.beams[0].lazerBeam.LocalScale.X, 3);
        // This reaches 4.55 s, about halfway through the thinning between 4 s and 5 s; the next
        // step passes its end.
        arena.RunSeconds(3.5f);
        Assert.True(emitter.beams[0].lazerBeam.LocalScale.Y < 3f);
        arena.RunSeconds(0.6f);
        Assert.Empty(arena.Active<CastShaperBeam>());
        Assert.Equal(Vector3.Zero, emitter.beams[0].lazerBeam.LocalScale);
    }
}
