/*
 * Checks the layer between host keys and the keys game code asks for. The key map says which host
 * key and which pad button drive each game key, and the input system applies it as changes arrive,
 * so rebinding alters what later presses mean. Keyboard and pad feed the same game keys and axes,
 * and the system remembers which device was used last. Capture mode takes the next host key for a
 * settings screen and keeps it away from the game. Most tests count or record presses from a
 * scheduler callback, since a press is visible only during its frame.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;

namespace Juicefall.Engine.Tests.Input;

public class KeyMapTests
{
    // Presses the host key for one frame and says whether the game key went down in it.
    static bool PressSeen(HeadlessHost host, Key hostKey, Key gameKey)
    {
        var input = host.Engine.Input;
        var seen = false;
        // The press is gone once its frame is over, so it has to be caught by a callback inside
        // the frame. Disposing the watch at the end of the method keeps callbacks from piling up
        // over repeated calls.
        using var watch = host.Engine.Scheduler.EveryFrame(_ => seen |= input.GetKeyDown(gameKey));
        input.SetKey(hostKey, true);
        host.RunFrames(1);
        // The key is let go and a further frame run so that the next call starts with the key up
        // and sees a fresh press.
        input.SetKey(hostKey, false);
        host.RunFrames(1);
        return seen;
    }

    [Fact]
    public void AReboundKeyAnswersOnItsNewPlaceOnlyAndResetPutsItBack()
    {
        using var host = new HeadlessHost();
        var map = host.Engine.Input.Keys;
        map.Rebind(Key.Enter, Key.K);
        Assert.True(PressSeen(host, Key.K, Key.Enter));
        // The old key no longer presses Enter, so a rebind moves the binding instead of adding a
        // second one.
        Assert.False(PressSeen(host, Key.Enter, Key.Enter));
        Assert.True(PressSeen(host, Key.K, Key.K)); // the host key still answers as itself too
        map.Reset();
        Assert.True(PressSeen(host, Key.Enter, Key.Enter));
        Assert.False(PressSeen(host, Key.K, Key.Enter));
    }

    [Fact]
    public void EscDrivesBackAndPauseAndOneUseAnswersBoth()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var seen = new List<(bool Back, bool Pause)>();
        host.Engine.Scheduler.EveryFrame(_ =>
        {
            var back = input.GetKeyDown(Key.Escape);
            // Using Escape also uses up the press for Pause, as both come from the same host key.
            // One press therefore cannot go back and pause in the same frame.
            if (back) input.UseKey(Key.Escape);
            seen.Add((back, input.GetKeyDown(Key.Pause)));
        });
        input.SetKey(Key.Escape, true);
        host.RunFrames(1);
        Assert.Equal((true, false), seen[^1]);
        // With Pause moved to P the two are independent: the P press shows as Pause and not as
        // Escape.
        input.Keys.Rebind(Key.Pause, Key.P);
        input.SetKey(Key.Escape, false);
        input.SetKey(Key.P, true);
        host.RunFrames(1);
        Assert.Equal((false, true), seen[^1]);
    }

    [Fact]
    public void PadButtonsDriveTheirKeysTheStickTheAxesAndUnpluggingLetsGo()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var enters = 0;
        host.Engine.Scheduler.EveryFrame(_ => { if (input.GetKeyDown(Key.Enter)) enters++; });
        input.SetPadConnected(true);
        input.SetPadButton(PadButton.A, true);
        input.SetPadButton(PadButton.DpadLeft, true);
        // The stick's tilt is about 0.14 long and counts as nothing, so the -1 below comes from
        // the D-pad alone.
        input.SetPadStick(new Vector2(0.1f, 0.1f)); // inside the dead zone
        host.RunFrames(1);
        Assert.Equal(1, enters);
        Assert.Equal(-1f, input.GetAxis(InputSystem.Horizontal));
        Assert.Equal(0f, input.GetAxis(InputSystem.Vertical));
        Assert.Equal(InputDevice.Gamepad, input.LastDevice);

        // With the D-pad released, the axes carry the stick's own values unchanged rather than a
        // full 1 or -1.
        input.SetPadButton(PadButton.DpadLeft, false);
        input.SetPadStick(new Vector2(0.5f, -0.8f));
        host.RunFrames(1);
        Assert.Equal(0.5f, input.GetAxis(InputSystem.Horizontal));
        Assert.Equal(-0.8f, input.GetAxis(InputSystem.Vertical));

        // Button A is still down and the stick still tilted at this point, so unplugging has to
        // release both.
        input.SetPadConnected(false);
        host.RunFrames(1);
        Assert.False(input.GetKey(Key.Enter));
        Assert.Equal(0f, input.GetAxis(InputSystem.Horizontal));
        Assert.Equal(InputDevice.Keyboard, input.LastDevice);
    }

    [Fact]
    public void AKeyHeldOnBothTheKeyboardAndThePadStaysHeldUntilBothLetGo()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        input.SetPadConnected(true);
        input.SetKey(Key.Enter, true);
        input.SetPadButton(PadButton.A, true);
        host.RunFrames(1);
        // The pad still holds A, so a release on one device must not release the game key.
        input.SetKey(Key.Enter, false);
        host.RunFrames(1);
        Assert.True(input.GetKey(Key.Enter));
        input.SetPadButton(PadButton.A, false);
        host.RunFrames(1);
        Assert.False(input.GetKey(Key.Enter));
    }

    [Fact]
    public void TheHintVersionMovesWithTheDeviceAndTheMapOnly()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var start = input.HintVersion;
        // The version is compared before and after each step, so code that shows key hints can
        // tell from a changed number that they need redrawing. Its actual value does not matter.
        input.SetKey(Key.W, true);
        host.RunFrames(1);
        Assert.Equal(start, input.HintVersion); // the keyboard was already the device
        input.SetPadConnected(true);
        input.SetPadButton(PadButton.B, true);
        host.RunFrames(1);
        var afterPad = input.HintVersion;
        Assert.NotEqual(start, afterPad);
        // A rebind moves the version at once, without a frame being run.
        input.Keys.Rebind(Key.R, Key.Q);
        Assert.NotEqual(afterPad, input.HintVersion);
        Assert.Equal(Key.Q, input.Keys.SourceOf(Key.R));
        Assert.Equal(PadButton.B, input.Keys.PadButtonFor(Key.Escape));
        // A key that no pad button drives gives null.
        Assert.Null(input.Keys.PadButtonFor(Key.Digit1));
    }

    [Fact]
    public void ACapturedKeyIsTakenOnceAndDrivesNothingNorWhenItComesUpAfterARebind()
    {
        using var host = new HeadlessHost();
        var input = host.Engine.Input;
        var enters = 0;
        host.Engine.Scheduler.EveryFrame(_ => { if (input.GetKeyDown(Key.Enter)) enters++; });
        // Capture is asked for before the press, so K goes to the capture instead of the game.
        input.CaptureKey();
        input.SetKey(Key.K, true);
        host.RunFrames(1);
        Assert.True(input.TryTakeCapturedKey(out var key));
        Assert.Equal(Key.K, key);
        // Taking the key empties the capture, so a second attempt finds nothing.
        Assert.False(input.TryTakeCapturedKey(out _));
        input.Keys.Rebind(Key.Enter, Key.K); // K is still held: it must not press Enter now
        host.RunFrames(2);
        // The release belongs to the captured press and must not reach Enter either, although K is
        // now bound to it.
        input.SetKey(Key.K, false);
        host.RunFrames(1);
        Assert.Equal(0, enters);
        // The first full press after the release works as Enter, so the count goes from 0 to 1.
        input.SetKey(Key.K, true);
        host.RunFrames(1);
        Assert.Equal(1, enters);
    }
}
