/*
 * Posts the experience pickup event to a live battle HUD and counts the pooled candies it sends
 * flying, once with the bar motion enabled and once disabled.
 */
using Juicefall.Game.Battle.Hud;
using Juicefall.Game.Core;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Hud;

public class ExpBarMotionTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void AnExperiencePickupFliesACandyToTheBadgeWhileTheBarIsEnabled(bool enabled, int candies)
    {
        using var arena = new CardArena(["COMMON,31"], ["0,COMMON,10,0,0"]);
        var motion = arena.Hud.GetComponent<UIExpBarMotion>()!;
        motion.Enabled = enabled;

        EventDispatcher.Instance.Post(this, EventID.IngameGetExpItem);

        Assert.Equal(candies, arena.Engine.Pools.ActiveCount(motion.m_prefabCandy));
        // The extra 0.1 s takes the candy past the end of its flight, so it must be gone.
        arena.RunSeconds(motion.m_moveCandyDuration + 0.1f);
        Assert.Equal(0, arena.Engine.Pools.ActiveCount(motion.m_prefabCandy));
        Assert.Equal(enabled, motion.bounceEffect.SceneObject.ActiveSelf);
    }
}
