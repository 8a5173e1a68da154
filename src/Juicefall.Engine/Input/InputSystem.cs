using System.Numerics;

namespace Juicefall.Engine.Input;

/// <summary>
/// Keys and the pointer as the host reports them, read by the game during a frame. Hosts call
/// <see cref="SetKey"/> and <see cref="SetPointer"/> before ticking; "pressed" and "released" are true for the
/// one frame in which the change is first seen. Pointer positions are canvas pixels (720 × 1280, y down).
/// </summary>
public sealed class InputSystem
{
    internal InputSystem(Engine engine) { }

    internal void BeginFrame() { }

    internal void EndFrame() { }

    public void SetKey(Key key, bool down) { }

    public void SetPointer(Vector2 canvasPosition, bool down) { }

    public bool GetKey(Key key) => false;
    public bool GetKeyDown(Key key) => false;
    public bool GetKeyUp(Key key) => false;

    /// <summary>"Horizontal" or "Vertical", from -1 to 1.</summary>
    public float GetAxis(string name) => 0f;

    public Vector2 PointerPosition => Vector2.Zero;
    public bool PointerHeld => false;
    public bool PointerPressed => false;
    public bool PointerReleased => false;
}
