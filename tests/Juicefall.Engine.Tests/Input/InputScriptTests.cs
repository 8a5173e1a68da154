/*
 * Checks the text format for recorded input and its playback into a running engine.
 * InputScript.Parse turns each line, a time in seconds followed by an event and its arguments,
 * into an InputEvent, or throws InputScriptException naming the bad line. An InputScriptPlayer
 * then feeds the events to the input system: before each frame the test calls Apply with the
 * current real time, and the events that are due take effect in the frame run next. The playback
 * tests sample the input frame by frame and compare it with the script's times.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Input;

namespace Juicefall.Engine.Tests.Input;

public class InputScriptTests
{
    [Fact]
    public void ReadsEventsSkippingCommentsAndBlankLines()
    {
        var script = InputScript.Parse("""
            # walk up, then drag
            0.5 keydown w   # any case
            1   KeyUp W

            1.25 pointerdown 360 900.5
            1.5 pointermove 400 880
            2 pointerup
            2.5 wheel -1.5
            3 padplug
            3 PadDown dpadleft
            3.5 padup A
            4 stick 0.5 -1
            5 padunplug
            """);
        // The number after the position is the source line. Fields an event does not use stay at
        // Key.None or zero, and a wheel turn is carried in the X of the position.
        Assert.Equal(new[]
        {
            new InputEvent(0.5, InputEventKind.KeyDown, Key.W, Vector2.Zero, 2),
            new InputEvent(1, InputEventKind.KeyUp, Key.W, Vector2.Zero, 3),
            new InputEvent(1.25, InputEventKind.PointerDown, Key.None, new Vector2(360, 900.5f), 5),
            new InputEvent(1.5, InputEventKind.PointerMove, Key.None, new Vector2(400, 880), 6),
            new InputEvent(2, InputEventKind.PointerUp, Key.None, Vector2.Zero, 7),
            new InputEvent(2.5, InputEventKind.Wheel, Key.None, new Vector2(-1.5f, 0f), 8),
            new InputEvent(3, InputEventKind.PadPlug, Key.None, Vector2.Zero, 9),
            new InputEvent(3, InputEventKind.PadDown, Key.None, Vector2.Zero, 10, PadButton.DpadLeft),
            new InputEvent(3.5, InputEventKind.PadUp, Key.None, Vector2.Zero, 11, PadButton.A),
            new InputEvent(4, InputEventKind.Stick, Key.None, new Vector2(0.5f, -1f), 12),
            new InputEvent(5, InputEventKind.PadUnplug, Key.None, Vector2.Zero, 13),
        }, script.Events);
    }

    [Theory]
    [InlineData("0 keydown F12", 1, "unknown key 'F12' (the keys are W, A, S, D, Up, Down, Left, Right, Space, Enter, Escape, Backspace, Tab, Shift, Digit1, Digit2, Digit3, Digit4, Digit5, E, R, P, M, F11, B, C, F, G, H, I, J, K, L, N, O, Q, T, U, V, X, Y, Z, Digit6, Digit7, Digit8, Digit9, Digit0)")]
    [InlineData("0 keydown Pause", 1, "unknown key 'Pause' (the keys are W, A, S, D, Up, Down, Left, Right, Space, Enter, Escape, Backspace, Tab, Shift, Digit1, Digit2, Digit3, Digit4, Digit5, E, R, P, M, F11, B, C, F, G, H, I, J, K, L, N, O, Q, T, U, V, X, Y, Z, Digit6, Digit7, Digit8, Digit9, Digit0)")]
    [InlineData("0 keydown 5", 1, "unknown key '5'")]
    [InlineData("0 keydown W,A", 1, "unknown key 'W,A'")]
    [InlineData("0 keydown None", 1, "unknown key 'None'")]
    [InlineData("# header\nsoon keydown W", 2, "'soon' is not a time")]
    [InlineData("-1 pointerup", 1, "'-1' is not a time")]
    [InlineData("1", 1, "no event")]
    [InlineData("1 jump", 1, "unknown event 'jump'")]
    [InlineData("1 keydown", 1, "expected \"<seconds> keydown <Key>\"")]
    [InlineData("1 pointerdown 10", 1, "expected \"<seconds> pointerdown <x> <y>\"")]
    [InlineData("1 pointermove 10 abc", 1, "'abc' is not a coordinate")]
    [InlineData("1 pointerdown NaN 4", 1, "'NaN' is not a coordinate")]
    [InlineData("\n\n2 pointerup now", 3, "expected \"<seconds> pointerup\"")]
    [InlineData("1 keydown W\r\n0.5 keyup W", 2, "comes before the previous event")]
    [InlineData("1 wheel", 1, "expected \"<seconds> wheel <notches>\"")]
    [InlineData("1 wheel up", 1, "'up' is not a number of wheel notches")]
    [InlineData("1 paddown Z", 1, "unknown pad button 'Z' (the buttons are A, B, X, Y, Start, Select, DpadUp, DpadDown, DpadLeft, DpadRight, LeftShoulder, RightShoulder)")]
    [InlineData("1 paddown 2", 1, "unknown pad button '2'")]
    [InlineData("1 padup", 1, "expected \"<seconds> padup <Button>\"")]
    [InlineData("1 stick 0.5", 1, "expected \"<seconds> stick <x> <y>\"")]
    [InlineData("1 stick 1.5 0", 1, "'1.5' is not a stick position")]
    [InlineData("1 stick 0 NaN", 1, "'NaN' is not a stick position")]
    [InlineData("1 padplug now", 1, "expected \"<seconds> padplug\"")]
    public void ABadLineIsNamedWithItsProblem(string text, int line, string problem)
    {
        var error = Assert.Throws<InputScriptException>(() => InputScript.Parse(text));
        Assert.Equal(line, error.Line);
        Assert.Contains(problem, error.Message);
        // The prefix carries the same line number as the Line property, so the message is enough
        // to find the fault.
        Assert.StartsWith($"Input script line {line}:", error.Message);
    }

    [Fact]
    public void PlaybackAppliesEachEventInTheFirstFrameAfterItsTime()
    {
        // A frame of 0.125 s is exact in binary, so the script's times fall precisely on frame
        // starts and no rounding can shift an event by a frame.
        using var host = new HeadlessHost(frameTime: 0.125f);
        var input = host.Engine.Input;
        var probe = InputProbe.On(host.Engine);
        var player = new InputScriptPlayer(InputScript.Parse("""
            0.25 keydown W
            0.5 keyup W
            0.5 pointerdown 100 900
            0.75 pointermove 150 900
            1 pointerup
            """));
        var positions = new List<Vector2>();
        for (var frame = 0; frame < 10; frame++)
        {
            // Apply has to come before RunFrames, so that the events due now are seen by this
            // frame's Update.
            player.Apply(input, host.Engine.Time.RealTime);
            host.RunFrames(1);
            positions.Add(input.PointerPosition);
        }

        // Frame n starts at n * 0.125 s. The key goes down at 0.25 s, which is frame 2, and up at
        // 0.5 s, frame 4, so it is held in frames 2 and 3.
        Assert.Equal(new[] { false, false, true, true, false, false, false, false, false, false },
            probe.Keys.ConvertAll(k => k.Held));
        // The pointer goes down at 0.5 s, frame 4, and up at 1 s, frame 8, so it is held in frames
        // 4 to 7.
        Assert.Equal(new[] { false, false, false, false, true, true, true, true, false, false },
            probe.Pointer.ConvertAll(p => p.Held));
        // The move is due at 0.75 s, which is frame 6, so frame 5 still shows the place of the
        // press.
        Assert.Equal(new Vector2(100, 900), positions[5]);
        Assert.Equal(new Vector2(150, 900), positions[6]);
        Assert.Equal(new Vector2(150, 900), positions[8]); // the release keeps the last place
        Assert.True(player.Finished);
        // The duration is the time of the last event, not the time played.
        Assert.Equal(1.0, player.Duration);
    }

    [Fact]
    public void PlaybackDrivesTheJoystickHeadless()
    {
        using var host = new HeadlessHost(frameTime: 0.125f);
        // The press gets a frame of its own to set the centre; the move then goes up by 110, the
        // stick's full radius, which gives a vertical value of 1.
        var player = new InputScriptPlayer(InputScript.Parse("""
            0 pointerdown 360 900
            0.125 pointermove 360 790
            """));
        for (var frame = 0; frame < 3; frame++)
        {
            player.Apply(host.Engine.Input, host.Engine.Time.RealTime);
            host.RunFrames(1);
        }
        Assert.Equal(1f, host.Engine.Input.Joystick.Vertical, 4);
    }

    [Fact]
    public void PlaybackPlugsInAPadPressesItsButtonsTiltsItsStickAndPullsItOut()
    {
        using var host = new HeadlessHost(frameTime: 0.125f);
        var input = host.Engine.Input;
        // There is no padplug line: the first button press is enough to make the pad count as
        // connected.
        var player = new InputScriptPlayer(InputScript.Parse("""
            0.25 paddown A
            0.5 padup A
            0.5 stick 0 1
            0.75 paddown B
            1 padunplug
            """));
        var seen = new List<(bool Connected, bool Enter, bool Escape, float Vertical, InputDevice Device)>();
        for (var frame = 0; frame < 10; frame++)
        {
            player.Apply(input, host.Engine.Time.RealTime);
            host.RunFrames(1);
            seen.Add((input.PadConnected, input.GetKey(Key.Enter), input.GetKey(Key.Escape), input.GetAxis(InputSystem.Vertical), input.LastDevice));
        }

        // The index is the frame, each 0.125 s long: index 2 is 0.25 s, where A goes down, index 4
        // is 0.5 s, index 6 is 0.75 s and index 8 is 1 s. Index 1 shows the state before the pad
        // is used.
        Assert.Equal((false, false, false, 0f, InputDevice.Keyboard), seen[1]);
        Assert.Equal((true, true, false, 0f, InputDevice.Gamepad), seen[2]); // A confirms
        // A came up and the stick was tilted at the same time; both events apply in this frame.
        Assert.Equal((true, false, false, 1f, InputDevice.Gamepad), seen[4]);
        Assert.Equal((true, false, true, 1f, InputDevice.Gamepad), seen[6]); // B goes back
        // The script never releases B or centres the stick, so unplugging alone has to clear them
        // and hand the device back to the keyboard.
        Assert.Equal((false, false, false, 0f, InputDevice.Keyboard), seen[8]); // pulled out: nothing stays held
    }
}
