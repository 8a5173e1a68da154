/*
 * Checks how the input system turns what the host reports into what game code reads. The host may
 * call SetKey, SetPointer and SetWheel at any time between frames; RunFrames then shows the
 * collected changes to code running in that frame. Held states last until they are changed, while
 * presses, releases and wheel turns belong to a single frame. For that reason many tests look from
 * inside the frame, through an InputProbe or a scheduler callback, and compare the list of what
 * was seen.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;

namespace Juicefall.Engine.Tests.Input;

public class InputSystemTests
{
    [Fact]
    public void KeyPressAndReleaseShowForOneFrame()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var probe = InputProbe.On(host.Engine);
        input.SetKey(Key.W, true);
        host.RunFrames(2);
        input.SetKey(Key.W, false);
        host.RunFrames(2);
        // Each tuple is one frame as held, down, up: the press shows in the first frame, plain
        // holding in the second, the release in the third and nothing in the fourth.
        Assert.Equal(new[] { (true, true, false), (true, false, false), (false, false, true), (false, false, false) },
            probe.Keys);
        Assert.False(input.GetKeyDown(Key.W)); // cleared once the frame is over
    }

    [Fact]
    public void AUsedKeyIsNotPressedForTheRestOfItsFrameButItsNextPressIs()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var seen = new List<(bool First, bool Second)>();
        // The callback reads the press, uses it and reads again within one frame, as two pieces of
        // game code asking in turn would.
        host.Engine.Scheduler.EveryFrame(_ =>
        {
            var first = input.GetKeyDown(Key.Escape);
            if (first) input.UseKey(Key.Escape);
            seen.Add((first, input.GetKeyDown(Key.Escape)));
        });
        input.SetKey(Key.Escape, true);
        host.RunFrames(1);
        // Release and press both arrive before the next frame. The key is down at both ends, but
        // the new press must still show, and the earlier use must not swallow it.
        input.SetKey(Key.Escape, false);
        input.SetKey(Key.Escape, true);
        host.RunFrames(1);
        Assert.Equal(new[] { (true, false), (true, false) }, seen);
        Assert.True(input.GetKey(Key.Escape)); // still held: only the press was answered
    }

    [Fact]
    public void ATapBetweenTwoFramesIsNotLost()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var probe = InputProbe.On(host.Engine);
        input.SetKey(Key.W, true);
        input.SetKey(Key.W, false);
        input.SetPointer(new Vector2(100, 900), true);
        input.SetPointer(new Vector2(100, 900), false);
        host.RunFrames(2);
        // Both edges show in the first frame though the key is not held in it, since it was
        // already up when the frame began. The second frame is empty, so the tap is seen once.
        Assert.Equal(new[] { (false, true, true), (false, false, false) }, probe.Keys);
        Assert.Equal(new[] { (false, true, true), (false, false, false) }, probe.Pointer);
    }

    [Fact]
    public void PointerPositionAndEdgesFollowTheHost()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var probe = InputProbe.On(host.Engine);
        input.SetPointer(new Vector2(10, 20), true);
        host.RunFrames(1);
        // The pointer stays down and only moves, so this frame has no new press edge.
        input.SetPointer(new Vector2(30, 40), true);
        host.RunFrames(1);
        Assert.Equal(new Vector2(30, 40), input.PointerPosition);
        input.SetPointer(new Vector2(30, 40), false);
        host.RunFrames(1);
        Assert.Equal(new[] { (true, true, false), (true, false, false), (false, false, true) }, probe.Pointer);
    }

    /// <summary>
    /// Opposite keys cancel to 0, and two keys for one direction still give 1, not 2. In "D Left D"
    /// the repeated D changes nothing, so right and left cancel. Diagonals are not shortened: D
    /// with W reads (1, 1).
    /// </summary>
    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("W", 0, 1)]
    [InlineData("Up", 0, 1)]
    [InlineData("S Down", 0, -1)]
    [InlineData("W S", 0, 0)]
    [InlineData("A", -1, 0)]
    [InlineData("Right", 1, 0)]
    [InlineData("A Right", 0, 0)]
    [InlineData("D Left D", 0, 0)]
    [InlineData("D W", 1, 1)]
    [InlineData("Left Down", -1, -1)]
    public void AxesComeFromTheHeldKeys(string held, float horizontal, float vertical)
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        // Dropping empty pieces keeps Enum.Parse from being given an empty name, on which it would
        // throw.
        foreach (var name in held.Split(' ', StringSplitOptions.RemoveEmptyEntries)) input.SetKey(Enum.Parse<Key>(name), true);
        host.RunFrames(1);
        Assert.Equal((horizontal, vertical), (input.GetAxis("Horizontal"), input.GetAxis("Vertical")));
    }

    [Fact]
    public void AxesDropToZeroTheFrameTheKeysAreReleased()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        input.SetKey(Key.D, true);
        // Several held frames come first, so the check shows that the axis falls straight to zero
        // instead of easing out.
        host.RunFrames(3);
        input.SetKey(Key.D, false);
        host.RunFrames(1);
        Assert.Equal(0f, input.GetAxis(InputSystem.Horizontal));
    }

    [Fact]
    public void AnUnknownAxisReadsZeroAndIsLoggedOnce()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        // Holding D makes the real axis read 1, so the zero below comes from the name: axis names
        // are case-sensitive.
        input.SetKey(Key.D, true);
        host.RunFrames(1);
        Assert.Equal(0f, input.GetAxis("horizontal"));
        Assert.Equal(0f, input.GetAxis("horizontal"));
        Assert.Single(host.Engine.Log.Recent, line => line.Contains("'horizontal'"));
    }

    [Fact]
    public void WheelTurnsAddUpUntilTheNextFrameAndShowForThatFrameOnly()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        // The turns of one frame add up, 1 + 0.5 = 1.5. Adding the NaN would have turned the whole
        // sum into NaN.
        input.SetWheel(1f);
        input.SetWheel(0.5f);
        input.SetWheel(float.NaN); // a host's garbage is dropped
        host.RunFrames(1);
        Assert.Equal(1.5f, input.Wheel);
        host.RunFrames(1);
        Assert.Equal(0f, input.Wheel);
    }

    [Fact]
    public void PointerMovedIsTrueOnlyInFramesWhereThePositionChanged()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var moved = new List<bool>();
        // Repeating a position is no movement: of the four frames only the first and third bring a
        // new x. The pointer is up throughout, so movement does not depend on a press.
        foreach (var x in new[] { 10f, 10f, 20f, 20f })
        {
            input.SetPointer(new Vector2(x, 5f), false);
            host.RunFrames(1);
            moved.Add(input.PointerMoved);
        }
        Assert.Equal([true, false, true, false], moved);
    }
}
