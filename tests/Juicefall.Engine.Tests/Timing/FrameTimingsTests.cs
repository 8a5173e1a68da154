/*
 * Runs a component that allocates a 1000-byte array in its Update and checks how the engine's
 * frame timings book it: the bytes count towards the Update phase while measuring is on, stay
 * frozen after Stop, and LateUpdate gets none.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;

namespace Juicefall.Engine.Tests.Timing;

public class FrameTimingsTests
{
    sealed class Allocating : Behaviour
    {
        public readonly List<byte[]> Kept = new();

        protected internal override void Update() => Kept.Add(new byte[1000]);
    }

    [Fact]
    public void AllocationsAreBookedToThePhaseThatMadeThemOnlyWhileSwitchedOn()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        new SceneObject(engine, "maker").AddComponent<Allocating>();
        host.RunFrames(3);

        engine.Timings.Start();
        host.RunFrames(5);
        engine.Timings.Stop();
        var update = engine.Timings.AllocatedBytes(FramePhase.Update);
        host.RunFrames(5);

        // Five arrays with their headers come to a little over 5000 bytes; the slack also covers
        // growth of the Kept list.
        Assert.InRange(update, 5 * 1000, 5 * 1100);
        Assert.Equal(update, engine.Timings.AllocatedBytes(FramePhase.Update));
        Assert.Equal(0, engine.Timings.AllocatedBytes(FramePhase.LateUpdate));
        Assert.True(engine.Timings.Milliseconds(FramePhase.Update) > 0);
    }
}
