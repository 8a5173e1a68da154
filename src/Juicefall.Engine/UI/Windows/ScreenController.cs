using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Focus;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.UI.Windows;

/// <summary>
/// The behaviour at the root of a screen template (a window or a panel), made once per screen id by the
/// <see cref="WindowLayer"/> and reused. Showing activates the object, stores the properties and runs
/// <see cref="OnPropertiesSet"/> (every time, also when shown again from the history), then plays
/// <see cref="TransitionIn"/> if the screen was hidden and calls <see cref="OnShown"/> when it ends. Hiding plays
/// <see cref="TransitionOut"/>, then deactivates the object and calls <see cref="OnHidden"/>. While it is the
/// layer's <see cref="WindowLayer.KeyboardOwner"/>, its <see cref="KeyBindings"/> click their buttons, Tab and the
/// arrows move the focus among its buttons and Esc, unless a binding answered it, asks it to go back (<see cref="OnBack"/>).
/// </summary>
public abstract class ScreenController : Behaviour
{
    readonly List<KeyBinding> keyBindings = new();
    ScreenTransition? running;

    /// <summary>The screen id (resource path) this screen was made for.</summary>
    public string ScreenId { get; internal set; } = "";

    /// <summary>The layer that made this screen.</summary>
    public WindowLayer? Layer { get; internal set; }

    /// <summary>The properties of the latest showing (null when opened without).</summary>
    public object? Properties { get; private set; }

    /// <summary>Shown or being shown (false once hiding began).</summary>
    public bool IsVisible { get; private set; }

    /// <summary>Playing its closing transition; it takes no input meanwhile.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>Animation played when the hidden screen is shown; null: none.</summary>
    public ScreenTransition? TransitionIn { get; set; }

    /// <summary>Animation played before the screen is deactivated; null: none.</summary>
    public ScreenTransition? TransitionOut { get; set; }

    /// <summary>Whether this screen takes the keyboard while it is the topmost one shown (windows do; panels when they say so).</summary>
    public bool TakesKeyboard { get; set; }

    /// <summary>Where the keyboard focus goes first on this screen; null: its first button in reading order.</summary>
    public IFocusTarget? DefaultFocus { get; set; }

    /// <summary>The keys this screen answers, in the order they are tried.</summary>
    public IReadOnlyList<KeyBinding> KeyBindings => keyBindings;

    /// <summary>
    /// Makes the key click the button while this screen has the keyboard. Bindings are tried in the order they were
    /// made; the first whose key went down and whose button can be clicked answers, and no other.
    /// </summary>
    public void BindKey(Key key, Button button) => keyBindings.Add(new KeyBinding(key, button));

    /// <summary>Closes a window (leaving the history) or hides a panel.</summary>
    public abstract void Close();

    /// <summary>The properties hook: runs on every showing, after <see cref="Properties"/> is set.</summary>
    protected virtual void OnPropertiesSet() { }

    /// <summary>Runs when the opening transition has ended (at once without one).</summary>
    protected virtual void OnShown() { }

    /// <summary>Runs when the screen has been deactivated after hiding.</summary>
    protected virtual void OnHidden() { }

    /// <summary>
    /// Esc while this screen has the keyboard: true when the screen went back (closed, cancelled, asked
    /// something); false, the default, leaves the key to whoever else reads it.
    /// </summary>
    protected virtual bool OnBack() => false;

    internal bool Back() => OnBack();

    /// <summary>Listens to a signal for as long as this screen's object lives.</summary>
    protected SignalSubscription ListenSignal(string name, Action<object?> handler) =>
        Engine.Ui.Signals.Subscribe(name, handler, SceneObject);

    /// <summary>Sends a signal to every listening screen.</summary>
    protected void SendSignal(string name, object? payload = null) => Engine.Ui.Signals.Dispatch(name, payload);

    /// <summary>Clicks the button of the first binding whose key went down; the key is used up, so nothing else answers it.</summary>
    internal void AnswerKeys(InputSystem input)
    {
        for (var i = 0; i < keyBindings.Count; i++)
        {
            var binding = keyBindings[i];
            if (!input.GetKeyDown(binding.Key) || !binding.Button.IsInteractable) continue;
            input.UseKey(binding.Key);
            binding.Button.Click();
            return;
        }
    }

    internal void ShowScreen(object? properties)
    {
        var wasOnScreen = SceneObject.ActiveSelf && IsVisible;
        if (running != null)
        {
            var cut = running;
            running = null;
            cut.Halt();
        }
        IsVisible = true;
        IsClosing = false;
        SceneObject.SetActive(true);
        Properties = properties;
        OnPropertiesSet();
        if (!IsVisible) return; // the hook closed it again
        if (!wasOnScreen && TransitionIn != null) Play(TransitionIn);
        else if (!wasOnScreen) OnShown();
    }

    internal void HideScreen()
    {
        if (!IsVisible) return;
        IsVisible = false;
        if (running != null)
        {
            var cut = running;
            running = null;
            cut.Halt();
        }
        if (TransitionOut != null && SceneObject.ActiveInHierarchy)
        {
            IsClosing = true;
            Play(TransitionOut);
        }
        else
        {
            FinishHide();
        }
    }

    internal void TransitionEnded(ScreenTransition transition)
    {
        if (transition != running) return;
        running = null;
        if (IsClosing) FinishHide();
        else OnShown();
    }

    void Play(ScreenTransition transition)
    {
        running = transition;
        transition.Run(this);
    }

    void FinishHide()
    {
        IsClosing = false;
        SceneObject.SetActive(false);
        OnHidden();
    }
}
