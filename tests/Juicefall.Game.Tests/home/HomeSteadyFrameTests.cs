using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home;

public class HomeSteadyFrameTests
{
    [Fact]
    public void TheIdleHomeWithItsPulsingNodeAndCountdownAllocatesNothing()
    {
        using var game = new MenuFixture(profile =>
        {
            (profile.mapProgress, profile.stageProgress) = (1, 3);
            profile.stageComplete = [1001, 1002];
        }, regenPerSecond: 0.004167f);
        game.OpenMenu();
        game.RunUntilLoaded();
        game.Host.RunSeconds(2f); // the scroll to the current stage is over; the bars' timers have ticked
        // The countdown's text changes once a second and its label lays the new text out, as the battle's clock
        // does; a steady allocation shows in every pass, so the quietest of four short passes is the one that counts.
        var allocated = long.MaxValue;
        for (var pass = 0; pass < 4; pass++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunSeconds(0.4f);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, allocated);
    }
}
