/*
 * Checks how stamina grows with game time up to a ceiling of 200, and how the daily refill tops it
 * up. Running prepares a loaded profile with a known amount and a clock set to the fixture's
 * start; Host.RunSeconds then moves time on, and the tests read the amount and how far
 * timeSaveStamina has advanced. That clock is the state to watch: a regeneration step moves it and
 * spending does not, so it decides when the next unit falls due.
 */
using Juicefall.Game.Core;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Tests.Profile;

public class StaminaTests
{
    /// <summary>A loaded profile holding the stamina, its last regeneration step at the start, the timer running.</summary>
    static ProfileFixture Running(float rate, long stamina)
    {
        // The order matters: loading comes first because the next lines overwrite what it put in
        // the profile, and the reports are cleared before Init so that a test sees only those of
        // its own run.
        var fixture = new ProfileFixture(regenPerSecond: rate);
        fixture.Game.LoadPlayerCreated();
        SetStamina(fixture, stamina);
        fixture.Profile.timeSaveStamina = new TimeInGame(ProfileFixture.Start);
        fixture.Tracking.Reports.Clear();
        fixture.Game.Init();
        return fixture;
    }

    /// <summary>
    /// Writes entry 2 directly, which lets a test start above the ceiling, for example at 250.
    /// </summary>
    static void SetStamina(ProfileFixture fixture, long stamina) =>
        ((UserResourceItem)fixture.Resources.GetResource(TypeResources.Resources)!).GetItemById(2)!.value = stamina;

    static double SecondsSinceStart(TimeInGame time) => (time.DateTime - ProfileFixture.Start).TotalSeconds;

    /// <summary>
    /// At 0.1 a second for 25 seconds, units land at 10 and 20: stamina is 52, the clock stands at
    /// 20 and the last five seconds still count towards the next unit.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 50L, 9, 50L, 0)]    // 0.9 due: nothing yet
    [InlineData(0.1f, 50L, 10, 51L, 10)]  // one unit, and the clock restarts then
    [InlineData(0.1f, 50L, 25, 52L, 20)]
    [InlineData(2.5f, 10L, 3, 16L, 3)]    // whole units only; the rest of each second is dropped
    [InlineData(5f, 199L, 1, 200L, 1)]    // stops at exactly the ceiling
    [InlineData(1f, 198L, 10, 200L, 2)]   // then waits at the ceiling
    [InlineData(1f, 250L, 5, 250L, 0)]    // above the ceiling from a reward: nothing until below it
    [InlineData(0f, 50L, 5, 50L, 0)]
    public void StaminaRegeneratesOverRealTimeUpToTheCeiling(float rate, long stamina, int seconds, long expected, int lastStep)
    {
        using var fixture = Running(rate, stamina);
        fixture.Host.RunSeconds(seconds);
        Assert.Equal(expected, fixture.Resources.GetResourceStamina());
        Assert.Equal(lastStep, SecondsSinceStart(fixture.Profile.timeSaveStamina));
    }

    [Fact]
    public void RegenerationRunsOnThroughAPauseAndIsReportedAndSaved()
    {
        // At 0.5 a second a unit falls due at seconds 2 and 4, hence two reports of 1 rather than
        // one of 2.
        using var fixture = Running(0.5f, 100);
        UtilityGame.PauseGame();
        fixture.Host.RunSeconds(4);
        Assert.Equal(102L, fixture.Resources.GetResourceStamina());
        Assert.Equal(["Resources/Stamina/main_regen/1/Earn", "Resources/Stamina/main_regen/1/Earn"], fixture.Tracking.Reports);
        Assert.Contains("\"idItem\":2,\"value\":102", fixture.StoredText);
    }

    [Fact]
    public void TimeSpentAtTheCeilingCountsOnceStaminaIsSpent()
    {
        // The clock stays at the start while stamina is above the ceiling. After 250 - 100 = 150,
        // the next tick therefore pays for all six seconds at once: 156.
        using var fixture = Running(1f, 250);
        fixture.Host.RunSeconds(5);
        fixture.Resources.SubResource(TypeResources.Resources, 2, 100, "", "", save: true);
        Assert.Equal(0, SecondsSinceStart(fixture.Profile.timeSaveStamina)); // spending leaves the clock alone
        fixture.Host.RunSeconds(1);
        Assert.Equal(156L, fixture.Resources.GetResourceStamina());
    }

    [Fact]
    public void ANewProfilesFirstTickAddsOneAndStartsTheClock()
    {
        // No clock is set here, unlike in Running. The first tick gives a unit although only 0.1
        // is due, and the next one needs the full ten seconds.
        using var fixture = new ProfileFixture(regenPerSecond: 0.1f, newbieStamina: 60);
        fixture.Game.LoadPlayerCreated();
        fixture.Game.Init();
        fixture.Host.RunSeconds(1);
        Assert.Equal(61L, fixture.Resources.GetResourceStamina());
        Assert.Equal(1, SecondsSinceStart(fixture.Profile.timeSaveStamina));
        fixture.Host.RunSeconds(10);
        Assert.Equal(62L, fixture.Resources.GetResourceStamina());
    }

    [Theory]
    [InlineData(0L, 200L, "Resources/Stamina/main_regen/200/Earn")]
    [InlineData(150L, 200L, "Resources/Stamina/main_regen/50/Earn")]
    [InlineData(200L, 200L, null)]
    [InlineData(250L, 250L, null)]
    public void TheDailyRefillTopsUpToTheCeilingOnly(long stamina, long expected, string? report)
    {
        // A rate of 0 leaves the refill as the only source of stamina, and the report carries the
        // amount added: 200 - 150 = 50.
        using var fixture = Running(0f, stamina);
        Assert.Equal(stamina >= 200, fixture.Game.IsFullStamina);
        fixture.Game.SetFullStamina();
        Assert.Equal(expected, fixture.Resources.GetResourceStamina());
        Assert.Equal(report == null ? [] : [report], fixture.Tracking.Reports);
        Assert.True(fixture.Game.IsFullStamina);
    }

    [Fact]
    public void TheTimerEndsWithTheManager()
    {
        using var fixture = Running(1f, 10);
        // The profile is held before the manager is destroyed, so the final check reads the same
        // object the timer was feeding.
        var profile = fixture.Profile;
        fixture.Game.SceneObject.Destroy();
        fixture.Host.RunSeconds(3);
        Assert.Equal(10L, profile.inventoryNew.resources.Single(entry => entry.idItem == 2).value);
    }
}
