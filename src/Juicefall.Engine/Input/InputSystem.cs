using System.Numerics;
using Juicefall.Engine.Core;

namespace Juicefall.Engine.Input;

/// <summary>
/// Keys and the pointer as the host reports them, read by the game during a frame. Hosts call
/// <see cref="SetKey"/> and <see cref="SetPointer"/> before ticking; "pressed" and "released" are true for the
/// one frame in which the change is first seen. Pointer positions are canvas pixels (720 × 1280, y down).
/// The on-screen <see cref="Joystick"/> reads the pointer at the start of each frame. Host keys and pad buttons
/// reach the game through <see cref="Keys"/>, the map that says which of them drives each key the game reads;
/// the pad's left stick adds to the two axes.
/// </summary>
public sealed class InputSystem
{
    /// <summary>Name of the left/right axis: A or Left −1, D or Right +1.</summary>
    public const string Horizontal = "Horizontal";

    /// <summary>Name of the down/up axis: S or Down −1, W or Up +1.</summary>
    public const string Vertical = "Vertical";

    /// <summary>How far the stick must lean (0 to 1) before it counts: worn sticks rest a little off centre.</summary>
    public const float StickDeadZone = 0.25f;

    readonly Log log;
    readonly ButtonState[] keys;
    readonly bool[] usedKeys;
    readonly bool[] hostDown;
    readonly bool[] padDown = new bool[KeyMap.PadCount];
    Vector2 pendingStick;
    int seenMapVersion;
    int deviceChanges;
    bool padWasConnected;
    bool capturing;
    Key captured;
    readonly HashSet<string> warnedAxes = new(StringComparer.Ordinal);
    ButtonState pointer;
    Vector2 pendingPointerPosition;
    float pendingWheel;
    bool claimed;

    internal InputSystem(Engine engine)
    {
        log = engine.Log;
        keys = new ButtonState[KeyMap.Slots];
        usedKeys = new bool[KeyMap.Slots];
        hostDown = new bool[KeyMap.Slots];
        Keys = new KeyMap();
        seenMapVersion = Keys.Version;
        Joystick = new FloatingJoystick(engine.Resources);
    }

    /// <summary>Which host key and pad button drive each key the game reads.</summary>
    public KeyMap Keys { get; }

    /// <summary>The device the player used last (a key, the mouse, or the pad).</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>Whether a gamepad is plugged in, as the host last said.</summary>
    public bool PadConnected { get; private set; }

    /// <summary>The pad's left stick, x right and y up, each −1 to 1, zero inside the dead zone.</summary>
    public Vector2 Stick { get; private set; }

    /// <summary>Moves whenever what a key hint should show may have changed: the key map or the device last used.</summary>
    public int HintVersion => Keys.Version + deviceChanges;

    /// <summary>The floating on-screen joystick driven by this pointer.</summary>
    public FloatingJoystick Joystick { get; }

    /// <summary>Canvas position of the pointer in pixels (y down), as of the start of the frame.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True in a frame in which the pointer is somewhere else than in the frame before.</summary>
    public bool PointerMoved { get; private set; }

    /// <summary>Mouse-wheel turn in notches since the last frame (positive away from the user).</summary>
    public float Wheel { get; private set; }

    /// <summary>True while the pointer is down.</summary>
    public bool PointerHeld => pointer.Held;

    /// <summary>True in the frame the pointer went down.</summary>
    public bool PointerPressed => pointer.Pressed;

    /// <summary>True in the frame the pointer went up.</summary>
    public bool PointerReleased => pointer.Released;

    /// <summary>True once the UI has taken the current press; it stays taken until the pointer goes up.</summary>
    public bool PointerClaimed => claimed;

    internal void BeginFrame()
    {
        SyncMap();
        for (var i = 0; i < keys.Length; i++) keys[i].BeginFrame();
        Stick = pendingStick;
        if (Stick != Vector2.Zero) UseDevice(InputDevice.Gamepad);
        Array.Clear(usedKeys);
        pointer.BeginFrame();
        PointerMoved = PointerPosition != pendingPointerPosition;
        PointerPosition = pendingPointerPosition;
        Wheel = pendingWheel;
        pendingWheel = 0f;
        if (pointer.Pressed) claimed = false;
        if (pointer.Pressed || PointerMoved) UseDevice(InputDevice.Keyboard);
        Joystick.Update(this);
    }

    internal void EndFrame()
    {
        for (var i = 0; i < keys.Length; i++) keys[i].EndFrame();
        if (!pointer.Held) claimed = false;
        pointer.EndFrame();
    }

    /// <summary>
    /// Reports a host key going down or up; the keys it drives (<see cref="Keys"/>) are seen by the game from the
    /// next frame.
    /// </summary>
    public void SetKey(Key key, bool down)
    {
        if (key == Key.None || (uint)key >= (uint)keys.Length || hostDown[(int)key] == down) return;
        SyncMap();
        if (down) UseDevice(InputDevice.Keyboard);
        if (down && capturing)
        {
            // Taken for the player's choice of key: it drives nothing, now or when it comes up.
            capturing = false;
            captured = key;
            return;
        }
        hostDown[(int)key] = down;
        for (var i = 1; i < keys.Length; i++)
            if (Keys.SourceOf((Key)i) == key) keys[i].Set(Driven((Key)i));
    }

    /// <summary>True while the next host key pressed is being waited for (<see cref="CaptureKey"/>).</summary>
    public bool IsCapturing => capturing;

    /// <summary>
    /// Waits for the next host key pressed: it is kept for <see cref="TryTakeCapturedKey"/> and drives no key of
    /// the game, so choosing a key does not also act on it. Pad buttons go on as usual.
    /// </summary>
    public void CaptureKey()
    {
        capturing = true;
        captured = Key.None;
    }

    /// <summary>Stops waiting for a key.</summary>
    public void CancelCapture()
    {
        capturing = false;
        captured = Key.None;
    }

    /// <summary>The host key taken by <see cref="CaptureKey"/>, once; false while none has come.</summary>
    public bool TryTakeCapturedKey(out Key key)
    {
        key = captured;
        captured = Key.None;
        return key != Key.None;
    }

    /// <summary>Reports a pad button going down or up; the key it drives is seen by the game from the next frame.</summary>
    public void SetPadButton(PadButton button, bool down)
    {
        if ((uint)button >= (uint)padDown.Length || padDown[(int)button] == down) return;
        SyncMap();
        padDown[(int)button] = down;
        if (down) UseDevice(InputDevice.Gamepad);
        var target = Keys.PadTarget(button);
        if (target != Key.None) keys[(int)target].Set(Driven(target));
    }

    /// <summary>Reports the pad's left stick (x right, y up, each −1 to 1); inside the dead zone it reads zero.</summary>
    public void SetPadStick(Vector2 stick)
    {
        if (!float.IsFinite(stick.X) || !float.IsFinite(stick.Y)) stick = Vector2.Zero;
        stick = Vector2.Clamp(stick, -Vector2.One, Vector2.One);
        pendingStick = stick.Length() < StickDeadZone ? Vector2.Zero : stick;
    }

    /// <summary>
    /// Reports whether a pad is plugged in. Unplugging lets go of everything it held, so nothing stays pressed.
    /// </summary>
    public void SetPadConnected(bool connected)
    {
        if (connected == padWasConnected) return;
        padWasConnected = connected;
        PadConnected = connected;
        if (connected) return;
        for (var i = 0; i < padDown.Length; i++) SetPadButton((PadButton)i, false);
        pendingStick = Vector2.Zero;
        UseDevice(InputDevice.Keyboard);
    }

    // Keys held across a change of the map follow their new sources before anything else is reported.
    void SyncMap()
    {
        if (seenMapVersion == Keys.Version) return;
        seenMapVersion = Keys.Version;
        for (var i = 1; i < keys.Length; i++) keys[i].Set(Driven((Key)i));
    }

    // Held when its host key is down or a pad button that drives it is.
    bool Driven(Key key)
    {
        var hostKey = Keys.SourceOf(key);
        if (hostKey != Key.None && hostDown[(int)hostKey]) return true;
        for (var i = 0; i < padDown.Length; i++)
            if (padDown[i] && Keys.PadTarget((PadButton)i) == key) return true;
        return false;
    }

    void UseDevice(InputDevice device)
    {
        if (LastDevice == device) return;
        LastDevice = device;
        deviceChanges++;
    }

    /// <summary>Reports the pointer at a canvas position (pixels, y down), held or not; seen from the next frame.</summary>
    public void SetPointer(Vector2 canvasPosition, bool down)
    {
        pendingPointerPosition = canvasPosition;
        pointer.Set(down);
    }

    /// <summary>Reports mouse-wheel turns in notches (positive away from the user); they add up until the next frame.</summary>
    public void SetWheel(float notches)
    {
        if (float.IsFinite(notches)) pendingWheel += notches;
    }

    /// <summary>
    /// Takes the current press for the UI (a button was hit), in the frame of the press: the joystick ignores this
    /// press, and gives up a drag it began with it this frame.
    /// </summary>
    public void ClaimPointer()
    {
        if (!pointer.Held && !pointer.Pressed) return;
        claimed = true;
        Joystick.OnPointerClaimed();
    }

    /// <summary>True while the key is held.</summary>
    public bool GetKey(Key key) => (uint)key < (uint)keys.Length && keys[(int)key].Held;

    /// <summary>True in the frame the key went down, unless something has answered it already (<see cref="UseKey"/>).</summary>
    public bool GetKeyDown(Key key) => (uint)key < (uint)keys.Length && keys[(int)key].Pressed && !usedKeys[(int)key];

    /// <summary>
    /// Marks this frame's press of the key as answered: <see cref="GetKeyDown"/> reports false for the rest of the
    /// frame, so a key that closed one window does not also act in the window shown under it; the other keys driven
    /// by the same host key are used with it.
    /// </summary>
    public void UseKey(Key key)
    {
        if ((uint)key >= (uint)keys.Length) return;
        usedKeys[(int)key] = true;
        // One press answers once: the other keys the same host key drives (Esc is back and pause) are used with it.
        var hostKey = Keys.SourceOf(key);
        if (hostKey == Key.None) return;
        for (var i = 1; i < keys.Length; i++)
            if (Keys.SourceOf((Key)i) == hostKey) usedKeys[i] = true;
    }

    /// <summary>True in the frame the key went up.</summary>
    public bool GetKeyUp(Key key) => (uint)key < (uint)keys.Length && keys[(int)key].Released;

    /// <summary>
    /// "Horizontal" or "Vertical": −1, 0 or 1 from the keys held, with opposite keys cancelling out, plus the pad's
    /// stick, within −1 to 1. Unsmoothed: the player normalises its move direction and must stop the moment the keys
    /// are let go. Any other name answers 0 (logged once).
    /// </summary>
    public float GetAxis(string name)
    {
        if (name == Horizontal) return Math.Clamp(Pair(Key.A, Key.Left, Key.D, Key.Right) + Stick.X, -1f, 1f);
        if (name == Vertical) return Math.Clamp(Pair(Key.S, Key.Down, Key.W, Key.Up) + Stick.Y, -1f, 1f);
        if (warnedAxes.Add(name)) log.Warning($"Unknown input axis '{name}': it reads 0.");
        return 0f;
    }

    /// <summary>True in a frame in which a key of the two axes went down or up.</summary>
    public bool MovementKeysChanged =>
        Changed(Key.A) || Changed(Key.D) || Changed(Key.W) || Changed(Key.S) ||
        Changed(Key.Left) || Changed(Key.Right) || Changed(Key.Up) || Changed(Key.Down);

    bool Changed(Key key) => GetKeyDown(key) || GetKeyUp(key);

    float Pair(Key negative, Key negativeAlt, Key positive, Key positiveAlt)
    {
        var value = 0f;
        if (GetKey(negative) || GetKey(negativeAlt)) value -= 1f;
        if (GetKey(positive) || GetKey(positiveAlt)) value += 1f;
        return value;
    }
}
