namespace Juicefall.Engine.Input;

/// <summary>
/// One button as the game sees it. The host's changes gather until the frame begins, so a press and release
/// that both come between two frames still show as pressed and released in the next one.
/// </summary>
internal struct ButtonState
{
    bool pendingDown;
    bool pendingPress;
    bool pendingRelease;

    public bool Held { get; private set; }
    public bool Pressed { get; private set; }
    public bool Released { get; private set; }

    public void Set(bool down)
    {
        if (down == pendingDown) return;
        pendingDown = down;
        if (down) pendingPress = true;
        else pendingRelease = true;
    }

    public void BeginFrame()
    {
        Held = pendingDown;
        Pressed = pendingPress;
        Released = pendingRelease;
        pendingPress = false;
        pendingRelease = false;
    }

    public void EndFrame()
    {
        Pressed = false;
        Released = false;
    }
}
