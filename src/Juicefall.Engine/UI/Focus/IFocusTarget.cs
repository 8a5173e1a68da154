namespace Juicefall.Engine.UI.Focus;

/// <summary>
/// Something the keyboard can move to (a button, a scrolling list): Tab and the arrows bring the focus to it,
/// Enter or Space submits it.
/// </summary>
public interface IFocusTarget
{
    /// <summary>Whether it can take the focus now (shown, interactable, wanting focus).</summary>
    bool CanFocus { get; }

    /// <summary>The rectangle the focus ring is drawn around and that arrows measure from.</summary>
    RectTransform FocusRect { get; }

    /// <summary>Enter or Space while focused.</summary>
    void Submit();

    /// <summary>An arrow while focused; true when it used the arrow itself (a list scrolled), false to let the focus move.</summary>
    bool Navigate(FocusDirection direction);
}
