/*
 * Drives the on-screen joystick through a headless host and checks its value, its visibility and
 * what it draws. Each test sets the pointer or keys on the input system and then runs frames,
 * because the stick takes in such input when a frame runs. A drag has to begin with a press in the
 * lower screen that nothing else claimed; the stick centres on that point and reads later pointer
 * positions relative to it. A value can also be held without a drag, until a drag or a movement
 * key replaces it.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.Tests.Input;

public class FloatingJoystickTests
{
    /// <summary>
    /// Lies well below the start line at y = 320, so a press here begins a drag.
    /// </summary>
    static readonly Vector2 Start = new(360, 900);

    /// <summary>
    /// The host is handed back with the parts under test because the caller must dispose it, which
    /// the tests do with a using on the discarded-looking name.
    /// </summary>
    static (HeadlessHost Host, InputSystem Input, FloatingJoystick Stick) Make()
    {
        var host = new HeadlessHost();
        return (host, host.Engine.Input, host.Engine.Input.Joystick);
    }

    /// <summary>
    /// Runs a frame while the pointer is still at the press point, so the stick takes its centre
    /// there before a test moves the pointer away.
    /// </summary>
    static void Press(HeadlessHost host, Vector2 at)
    {
        host.Engine.Input.SetPointer(at, true);
        host.RunFrames(1);
    }

    /// <summary>
    /// Expected values are the drag divided by the radius of 110, with y flipped: (55, 0) gives
    /// 0.5. A longer drag keeps its direction at length 1: (300, 400) has length 500 and gives
    /// (0.6, -0.8). The drag (8, 6) is only 10 long and reads as zero.
    /// </summary>
    [Theory]
    [InlineData(55, 0, 0.5, 0)]
    [InlineData(0, -110, 0, 1)] // canvas y down is stick y up
    [InlineData(0, 220, 0, -1)] // clamped to the radius
    [InlineData(300, 400, 0.6, -0.8)]
    [InlineData(-33, 44, -0.3, -0.4)]
    [InlineData(8, 6, 0, 0)] // inside the dead zone
    public void DragGivesValuesClampedToTheRadius(float dx, float dy, double horizontal, double vertical)
    {
        var (host, input, stick) = Make();
        using var _ = host;
        Press(host, Start);
        input.SetPointer(Start + new Vector2(dx, dy), true);
        host.RunFrames(1);

        Assert.True(stick.Active);
        Assert.Equal(Start, stick.Center);
        Assert.Equal(horizontal, stick.Horizontal, 4);
        Assert.Equal(vertical, stick.Vertical, 4);
        // The small margin absorbs float rounding when the knob sits exactly on the rim.
        Assert.True(Vector2.Distance(stick.Knob, stick.Center) <= stick.Radius + 1e-3f);
    }

    /// <summary>
    /// The start line itself counts as lower screen: 320 starts a drag and 319 does not.
    /// </summary>
    [Theory]
    [InlineData(200f, false)]
    [InlineData(319f, false)]
    [InlineData(320f, true)]
    [InlineData(1200f, true)]
    public void OnlyAPressInTheLowerScreenStartsIt(float y, bool starts)
    {
        var (host, input, stick) = Make();
        using var _ = host;
        Press(host, new Vector2(300, y));
        input.SetPointer(new Vector2(400, y), true);
        host.RunFrames(1);
        Assert.Equal(starts, stick.Active);
        // The pointer moved 100 to the right of the press, so the value is 100 / 110, about 0.909.
        Assert.Equal(starts ? 100f / 110f : 0f, stick.Horizontal, 4);
    }

    [Fact]
    public void ReleaseHidesItAndZeroesTheValues()
    {
        var (host, input, stick) = Make();
        using var _ = host;
        Press(host, Start);
        input.SetPointer(Start + new Vector2(80, 0), true);
        host.RunFrames(1);
        input.SetPointer(Start + new Vector2(80, 0), false);
        host.RunFrames(1);
        Assert.False(stick.Active);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void APressTheUiClaimedDoesNotDriveIt()
    {
        var (host, input, stick) = Make();
        using var _ = host;
        var probe = InputProbe.On(host.Engine);
        probe.ClaimPresses = true;
        Press(host, Start);
        Assert.False(stick.Active);
        // The probe claims only in the frame of the press, yet the stick must stay idle for the
        // rest of this hold, even when the pointer moves.
        input.SetPointer(Start + new Vector2(100, 0), true);
        host.RunFrames(2);
        Assert.False(stick.Active);
        Assert.Equal(0f, stick.Horizontal);

        probe.ClaimPresses = false;
        // The pointer has to come up first, since only a new press can start a drag.
        input.SetPointer(Start, false);
        host.RunFrames(1);
        Press(host, Start);
        input.SetPointer(Start + new Vector2(100, 0), true);
        host.RunFrames(1);
        Assert.True(stick.Active);
        Assert.True(stick.Horizontal > 0.9f);
    }

    [Fact]
    public void HiddenItIgnoresPressesAndHidingEndsADrag()
    {
        var (host, input, stick) = Make();
        using var _ = host;
        Press(host, Start);
        input.SetPointer(Start + new Vector2(100, 0), true);
        host.RunFrames(1);
        // Hiding takes effect at once: the next check runs no frame in between.
        stick.Visible = false;
        Assert.Equal((false, 0f), (stick.Active, stick.Horizontal));

        input.SetPointer(Start, false);
        host.RunFrames(1);
        Press(host, Start);
        input.SetPointer(Start + new Vector2(100, 0), true);
        host.RunFrames(1);
        Assert.Equal((false, 0f), (stick.Active, stick.Horizontal));
    }

    [Fact]
    public void HeldInputLastsUntilTheNextDrag()
    {
        var (host, input, stick) = Make();
        using var _ = host;
        // The vector (3, 4) has length 5 and is cut to length 1, giving (0.6, 0.8).
        stick.HoldInput(new Vector2(3, 4));
        host.RunFrames(3);
        Assert.False(stick.Active);
        Assert.Equal(new Vector2(0.6f, 0.8f), stick.Value);

        Press(host, new Vector2(300, 100)); // above the start line: not a drag
        Assert.Equal(new Vector2(0.6f, 0.8f), stick.Value);
        input.SetPointer(new Vector2(300, 100), false);
        host.RunFrames(1);
        // This press does start a drag. The pointer is still at the new centre, so the held value
        // gives way to zero.
        Press(host, Start);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Theory]
    [InlineData(Key.Left, true)]
    [InlineData(Key.W, false)]
    public void AHeldValueEndsWhenAMovementKeyChanges(Key key, bool down)
    {
        var (host, input, stick) = Make();
        using var _ = host;
        // For the release case the key must be down before the value is held. The frame that
        // follows uses up that press, so it cannot be the change that ends the hold.
        if (!down) input.SetKey(key, true);
        host.RunFrames(1);
        stick.HoldInput(new Vector2(1, 0));
        input.SetKey(Key.Space, true); // not a movement key
        host.RunFrames(2);
        Assert.Equal(new Vector2(1, 0), stick.Value);

        input.SetKey(key, down);
        host.RunFrames(1);
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void RenderDrawsRingAndKnobOnlyDuringADrag()
    {
        var (host, input, stick) = Make();
        using var _ = host;
        var queue = new RenderQueue();
        // Without a drag the queue stays empty.
        stick.Render(queue);
        Assert.Equal(0, queue.Count);

        Press(host, Start);
        input.SetPointer(Start + new Vector2(0, 50), true);
        host.RunFrames(1);
        stick.Render(queue);
        Assert.Equal(2, queue.Count);
        // The ring is queued before the knob; the checks below and in the sprite test rely on that
        // order.
        var ring = queue.Commands[0];
        var knob = queue.Commands[1];
        Assert.Null(ring.Sprite);
        // P0 and P2 are opposite corners, so the ring spans 110 to each side of the press point.
        Assert.Equal(Start - new Vector2(110, 110), ring.P0);
        Assert.Equal(Start + new Vector2(110, 110), ring.P2);
        // The middle of the two corners is the knob's centre, which follows the pointer as long as
        // the drag is within the radius.
        Assert.Equal(Start + new Vector2(0, 50), (knob.P0 + knob.P2) / 2);
    }

    [Fact]
    public void RenderUsesTheJoystickSpritesWhenTheyExist()
    {
        var (host, input, stick) = Make();
        using var _ = host;
        var ring = new Sprite(FloatingJoystick.BaseSpriteName, 64, 64);
        var knob = new Sprite(FloatingJoystick.KnobSpriteName, 32, 32);
        // Sprites are found by name in the store, and the same instances must come back in the
        // draw commands instead of the null seen without them.
        host.Engine.Resources.RegisterSprite(ring);
        host.Engine.Resources.RegisterSprite(knob);
        Press(host, Start);
        var queue = new RenderQueue();
        stick.Render(queue);
        Assert.Same(ring, queue.Commands[0].Sprite);
        Assert.Same(knob, queue.Commands[1].Sprite);
    }
}
