/*
 * Checks the bomb skill in its two forms: a single bomb falling into the view, and the salvo of
 * mini bombs that artifact 12 turns it into. Tests read the active bombs for positions and parts,
 * and the recorded cooldown icon calls for cast times. The first cast comes with the pick itself,
 * so times count from there.
 */
using System.Numerics;
using Juicefall.Game.Skills.Area;
using Juicefall.Testing.Battle;
using Juicefall.Testing.Battle.Tables;

namespace Juicefall.Game.Tests.Skills.Area;

public sealed class NukeTests
{
    const int Nuke = 11;
    const int SalvoArtifact = 12;

    [Fact]
    public void ALevelThatShortensTheCooldownTakesEffectAfterOneMoreCastAtTheOldPeriod()
    {
        using var arena = new AreaSkillArena(battle => AreaSkillTables.Nuke(battle, 10f, 8f));
        arena.Pick(Nuke);
        arena.RunSeconds(3f);
        // The second pick, at 3 s, raises the level while the 10 s wait is running. Casts then
        // come at about 0, 10, 18 and 26 s, all within the 27 s run.
        arena.Pick(Nuke);
        arena.RunSeconds(24f);

        var times = arena.CastTimes(Nuke);
        Assert.Equal(4, times.Count);
        Assert.Equal(10.0, times[1] - times[0], 1);
        Assert.Equal(8.0, times[2] - times[1], 1);
        Assert.Equal(8.0, times[3] - times[2], 1);
    }

    [Fact]
    public void ANormalBombFallsFromTheTopOfTheViewAndLandsAboveItsMiddle()
    {
        // A 20 s cooldown keeps a second bomb from arriving before the last check at 10.05 s,
        // which expects none left on the field.
        using var arena = new AreaSkillArena(battle => AreaSkillTables.Nuke(battle, 20f));
        arena.Pick(Nuke);
        var bomb = Assert.Single(arena.Active<CastNuke>());
        var camera = arena.Engine.Camera;
        Assert.Equal(camera.ViewportToWorldPoint(new Vector2(0.5f, 1f)), bomb.Transform.Position2D);
        arena.RunSeconds(1f);

        var landing = camera.ViewportToWorldPoint(new Vector2(0.5f, 0.65f));
        Assert.Equal(landing.Y, bomb.Transform.Position2D.Y, 3);
        Assert.True(bomb.nukeCrack!.SceneObject.ActiveSelf);
        Assert.False(bomb.nukeBullet!.ActiveSelf);
        arena.RunSeconds(9.05f);
        Assert.Empty(arena.Active<CastNuke>());
    }

    // Mini bombs land 3 units around the player as it stands at each drop, 0 degrees straight up.
    [Fact]
    public void TheSalvoDropsSixMiniBombsHalfASecondApartAroundWhereThePlayerStands()
    {
        using var arena = new AreaSkillArena();
        arena.Equip(SalvoArtifact);
        var drops = new List<(double At, Vector3 Landing, Vector3 Player)>();
        var seen = new HashSet<CastNuke>();
        arena.Pick(Nuke);
        for (var frame = 0; frame < 80; frame++)
        {
            // A bomb stays active over many frames, so the set lets each one be recorded only on
            // the frame it is first seen. The player moves after this, so the position stored is
            // the one the bomb was dropped around.
            foreach (var bomb in arena.Active<CastNuke>())
                if (seen.Add(bomb)) drops.Add((arena.Now, bomb.positionMoveNukeMini, arena.Player.Transform.Position));
            arena.Player.Transform.Position = new Vector3(frame * 0.1f, 0f, 0f);
            arena.Host.RunFrames(1);
        }

        Assert.Equal(6, drops.Count);
        for (var i = 0; i < drops.Count; i++)
        {
            // Sine goes to X and cosine to Y because 0 degrees is up and angles run clockwise:
            // bomb 0 lands at (0, 3) from the player, bomb 1 at about (2.6, 1.5).
            var angle = i * 60f * MathF.PI / 180f;
            var expected = drops[i].Player + new Vector3(3f * MathF.Sin(angle), 3f * MathF.Cos(angle), 0f);
            Assert.Equal(expected.X, drops[i].Landing.X, 3);
            Assert.Equal(expected.Y, drops[i].Landing.Y, 3);
            Assert.Equal(0.5 * i, drops[i].At - drops[0].At, 2);
        }
        Assert.True(drops[5].Player.X > drops[0].Player.X);
        // The icon is told of a 3 s duration, which equals six drops of 0.5 s each.
        Assert.Equal((Nuke, 10f, 3f), (arena.Cooldowns.calls[0].Id, arena.Cooldowns.calls[0].Cooldown, arena.Cooldowns.calls[0].Duration));
    }

    [Fact]
    public void AfterASalvoTheCooldownCountsFromItsEnd()
    {
        using var arena = new AreaSkillArena();
        arena.Equip(SalvoArtifact);
        arena.Pick(Nuke);
        arena.RunSeconds(13.5f);

        var times = arena.CastTimes(Nuke);
        Assert.Equal(2, times.Count);
        // The 3 s salvo and the 10 s cooldown add up to 13 s; a cooldown counted from the first
        // drop would give 10.
        Assert.Equal(13.0, times[1] - times[0], 1);
    }

    // The fall and the glow run on real time; the cooldown and the bomb's stay on the field on game time.
    [Fact]
    public void WhilePausedTheBombStillLandsAndGlowsButNoNewBombComes()
    {
        using var arena = new AreaSkillArena();
        arena.Pick(Nuke);
        var bomb = Assert.Single(arena.Active<CastNuke>());
        Juicefall.Game.Core.UtilityGame.PauseGame();
        // Fifteen seconds outlast the 10 s cooldown, so a cooldown that ran on during the pause
        // would show up as a second cast.
        arena.RunSeconds(15f);

        Assert.False(bomb.nukeBullet!.ActiveSelf);
        Assert.Equal(AreaEffectTemplates.NukeRadius, bomb.nukeGlow!.Transform.LocalScale.X, 3);
        Assert.False(bomb.hitbox!.Enabled);
        Assert.Single(arena.CastTimes(Nuke));
        Juicefall.Game.Core.UtilityGame.UnPauseGame();
        // Game time has stood still since the pick, so the whole cooldown is still to run and the
        // second cast comes only now.
        arena.RunSeconds(10.05f);
        Assert.Equal(2, arena.CastTimes(Nuke).Count);
    }
}
