/*
 * Follows the skill icons on the battle HUD through their phases as time runs: a skill with a
 * duration alternates between a shown phase and a cooldown, and one without a duration only cools
 * down. Each test registers skills with AddOrUpdateSkillCoolDown, runs the arena and reads the
 * fill amounts, which fall from 1 to 0 within a phase. The expected fills are the time left
 * divided by the phase length, so they depend on all the seconds run so far in the test.
 */
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Core;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class CooldownIconTests
{
    const int Shield = 31;
    const int Ring = 32;

    static CardArena Arena() => new(["COMMON,31", "COMMON,32"], ["0,COMMON,10,0,0"]);

    /// <summary>
    /// Single throws when the skill has no icon or more than one, so each lookup also checks that
    /// the icon is unique.
    /// </summary>
    static UICooldownSkill Icon(CardArena arena, int id) => arena.Hud.uICooldownSkills.Single(icon => icon.id == id);

    static (bool Top, float Cover, float TopFill) Look(UICooldownSkill icon) =>
        (icon.iconSkillTop.SceneObject.ActiveSelf, icon.cover.FillAmount, icon.iconSkillTop.FillAmount);

    [Fact]
    public void ACooldownOfTenWithoutDurationEmptiesItsCoverOverTenSecondsAndStartsAgain()
    {
        using var arena = Arena();
        arena.Hud.AddOrUpdateSkillCoolDown(Shield, 10f, 0f);
        var icon = Icon(arena, Shield);
        Assert.Equal((false, 1f), (Look(icon).Top, Look(icon).Cover));

        arena.RunSeconds(5f);
        Assert.False(Look(icon).Top);
        Assert.Equal(0.5f, Look(icon).Cover, 2);

        // At 9.9 s a tenth of a second is left, a fill of 0.01. At 10.1 s the next round has begun
        // with 9.9 s to go, a fill of 0.99.
        arena.RunSeconds(4.9f);
        Assert.Equal(0.01f, Look(icon).Cover, 2);
        arena.RunSeconds(0.2f);
        Assert.Equal(0.99f, Look(icon).Cover, 2);
        Assert.True(icon.isCooldown && !icon.isDuration);
    }

    [Fact]
    public void ACooldownOfFiveWithADurationOfThreeAlternatesThreeSecondsShownAndFiveCoolingDown()
    {
        using var arena = Arena();
        arena.Hud.AddOrUpdateSkillCoolDown(Ring, 5f, 3f);
        var icon = Icon(arena, Ring);
        Assert.Equal((true, 1f, 1f), Look(icon));

        arena.RunSeconds(2f);
        Assert.True(Look(icon).Top);
        // Two of the three seconds have passed, so a third of the top icon's fill is left.
        Assert.Equal(1f / 3f, Look(icon).TopFill, 2);

        // A second into the cooldown; the phase begins in the frame the duration ends.
        arena.RunSeconds(2f);
        Assert.False(Look(icon).Top);
        // At 4 s the cooldown has run for one of its five seconds, so the cover is near 0.8; the
        // range allows for the frame in which the phase changes.
        Assert.InRange(Look(icon).Cover, 0.79f, 0.82f);

        // At 8.5 s one full round of 3 + 5 seconds is over and the next shown phase is half a
        // second old, leaving 2.5 of 3.
        arena.RunSeconds(4.5f);
        Assert.True(Look(icon).Top);
        Assert.Equal(2.5f / 3f, Look(icon).TopFill, 2);
    }

    [Fact]
    public void EachSkillHasOneIconAndPausedTimeStandsStill()
    {
        using var arena = Arena();
        arena.Hud.AddOrUpdateSkillCoolDown(Shield, 10f, 0f);
        arena.Hud.AddOrUpdateSkillCoolDown(Ring, 5f, 3f);
        // Registering the same id again must update its icon in place, so the list keeps two
        // entries in their first order.
        arena.Hud.AddOrUpdateSkillCoolDown(Shield, 8f, 0f);
        Assert.Equal([Shield, Ring], arena.Hud.uICooldownSkills.Select(icon => icon.id));
        arena.RunSeconds(1f);
        var before = Look(Icon(arena, Shield));

        UtilityGame.PauseGame();
        arena.RunSeconds(3f);

        Assert.Equal(before, Look(Icon(arena, Shield)));
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 4f)]
    public void AfterAReviveTheNextCastRestartsTheIconsPhases(bool revive, float countDuration)
    {
        using var arena = Arena();
        arena.Hud.AddOrUpdateSkillCoolDown(Ring, 5f, 3f);
        arena.RunSeconds(1f);
        if (revive) EventDispatcher.Instance.Post(this, EventID.Revive);

        arena.Hud.AddOrUpdateSkillCoolDown(Ring, 6f, 4f);

        // Without a revive the cast only changes the lengths the next phases use.
        var icon = Icon(arena, Ring);
        // Without a revive, one of the three seconds has passed and 2 remain, despite the new
        // duration of 4. After a revive the phase starts over with the full 4. The new lengths are
        // stored either way.
        Assert.Equal(countDuration, icon.countDuration, 2);
        Assert.Equal((6f, 4f, true), (icon.timeCooldown, icon.duration, icon.isDuration));
    }
}
