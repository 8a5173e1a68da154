/*
 * Checks that a delayed callback lives no longer than its owner. The owner is destroyed or made
 * inactive, directly or through its parent, before the delay is over, in game time and in real
 * time. The callback must then stay silent, even after the owner is active again, and a delay
 * without a callback must still complete.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class ExtensionsTests
{
    sealed class Owner : Behaviour { }

    public enum Ending { Destroyed, Deactivated, ParentDeactivated }

    [Theory]
    [InlineData(Ending.Destroyed, false)]
    [InlineData(Ending.Deactivated, false)]
    [InlineData(Ending.ParentDeactivated, false)]
    [InlineData(Ending.Destroyed, true)]
    [InlineData(Ending.Deactivated, true)]
    [InlineData(Ending.ParentDeactivated, true)]
    public void DelayedCallbacksEndWithTheirOwner(Ending ending, bool realTime)
    {
        // At 0.1 s a frame, the delay of 0.3 s is still running after the two frames before the
        // owner ends.
        using var host = new HeadlessHost(frameTime: 0.1f);
        var parent = new SceneObject("parent");
        var owner = new SceneObject("owner");
        owner.SetParent(parent);
        var behaviour = owner.AddComponent<Owner>();
        var calls = 0;
        var handle = realTime
            ? behaviour.StartDelayMethodRealTime(0.3f, () => calls++)
            : behaviour.StartDelayMethod(0.3f, () => calls++);
        host.RunFrames(2);

        switch (ending)
        {
            case Ending.Destroyed: owner.Destroy(); break;
            case Ending.Deactivated: owner.SetActive(false); break;
            case Ending.ParentDeactivated: parent.SetActive(false); break;
        }
        host.RunFrames(3);
        // Activating both objects again must not revive the delay. A destroyed owner cannot come
        // back, so that case skips this step.
        if (ending != Ending.Destroyed)
        {
            owner.SetActive(true);
            parent.SetActive(true);
            host.RunFrames(3);
        }

        Assert.Equal(0, calls);
        Assert.False(handle.IsActive);
    }

    [Fact]
    public void ADelayWithoutCallbackJustEnds()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var handle = new SceneObject("owner").StartDelayMethod(0.1f, null);
        // The second frame leaves room for rounding in the 0.1 s delay.
        host.RunFrames(2);
        Assert.Equal(Juicefall.Engine.Timing.ScheduleState.Completed, handle.State);
    }
}
