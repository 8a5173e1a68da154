using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Focus;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.UI.Windows;

/// <summary>
/// Windows and panels by screen id (the resource path of a template whose root carries a
/// <see cref="WindowController"/> or <see cref="PanelController"/>). Each screen is made on first use under this
/// object and reused while it lives. Drawn bottom to top: panels, windows, panels marked over windows, popups
/// (with a shade under the top one), panels marked above windows, and the keyboard focus ring. An unknown screen
/// id is logged and answers null. The keyboard belongs to the topmost shown screen that takes it
/// (<see cref="KeyboardOwner"/>): each frame its focus moves with Tab and the arrows (<see cref="Focus"/>) and Esc
/// asks it to go back; its key bindings are answered first.
/// </summary>
public sealed class WindowLayer : Behaviour
{
    readonly Dictionary<string, ScreenController> screens = new(StringComparer.Ordinal);
    readonly List<WindowHistoryEntry> history = new();
    readonly List<WindowHistoryEntry> queue = new();
    SceneObject panels = null!;
    SceneObject windows = null!;
    SceneObject overPanels = null!;
    SceneObject popups = null!;
    SceneObject priorityPanels = null!;
    Image shade = null!;

    /// <summary>The window on top of the history, or null.</summary>
    public WindowController? CurrentWindow { get; private set; }

    /// <summary>
    /// The screen the keyboard belongs to: the topmost shown panel above the windows that takes it, else the topmost
    /// shown popup, else the topmost shown panel over the windows that takes it, else the current window; null when
    /// none is shown, so the keys are the game's.
    /// </summary>
    public ScreenController? KeyboardOwner =>
        TopKeyboardScreen(priorityPanels) ?? TopKeyboardScreen(popups) ?? TopKeyboardScreen(overPanels)
        ?? (CurrentWindow is { IsVisible: true } current ? current : null);

    /// <summary>The keyboard focus among the owner's buttons.</summary>
    public FocusNavigator Focus { get; private set; } = null!;

    /// <summary>The ring drawn around the shown focus (its picture is the game's to set).</summary>
    public FocusRing FocusRing { get; private set; } = null!;

    /// <summary>Openings in the history, the current one included.</summary>
    public int HistoryCount => history.Count;

    /// <summary>Windows waiting for the current one to close.</summary>
    public int QueueCount => queue.Count;

    /// <summary>Colour of the shade drawn under the topmost popup.</summary>
    public Color PopupShadeColor
    {
        get => shade.Color;
        set => shade.Color = value;
    }

    /// <summary>
    /// Opens a window with its properties. A force-foreground window is shown at once (a current window that
    /// hides on losing the foreground is hidden unless the new one is a popup); an enqueued one waits while a
    /// window is open. Opening the current window again runs its properties hook again and adds a history entry.
    /// </summary>
    public WindowController? OpenWindow(string screenId, object? properties = null)
    {
        if (Make(screenId) is not { } screen) return null;
        if (screen is not WindowController window)
        {
            Engine.Log.Warning($"Screen '{screenId}' is a panel, not a window.");
            return null;
        }
        var entry = new WindowHistoryEntry(window, properties);
        if (window.Priority == WindowPriority.Enqueue && (CurrentWindow != null || queue.Count > 0)) queue.Add(entry);
        else Show(entry);
        return window;
    }

    /// <summary>Shows a panel with its properties (again, when already shown: its properties hook runs again).</summary>
    public PanelController? OpenPanel(string screenId, object? properties = null)
    {
        if (Make(screenId) is not { } screen) return null;
        if (screen is not PanelController panel)
        {
            Engine.Log.Warning($"Screen '{screenId}' is a window, not a panel.");
            return null;
        }
        BringToFront(panel.SceneObject);
        panel.ShowScreen(properties);
        return panel;
    }

    /// <summary>Hides the panel with that id, if it was made.</summary>
    public void HidePanel(string screenId)
    {
        if (screens.TryGetValue(screenId, out var screen) && screen is PanelController panel) HidePanel(panel);
    }

    /// <summary>Hides the panel, through its closing transition if it has one; a hidden panel is left alone. It opens again by its id.</summary>
    public void HidePanel(PanelController panel) => panel.HideScreen();

    /// <summary>Closes the window with that id, if it was made.</summary>
    public void CloseWindow(string screenId)
    {
        if (screens.TryGetValue(screenId, out var screen) && screen is WindowController window) CloseWindow(window);
    }

    /// <summary>
    /// Closes a window. The current one leaves the history and the next queued window, or else the previous one
    /// in the history, is shown again with its properties. A window that is not current leaves the history and
    /// the queue altogether, so it is not shown again later.
    /// </summary>
    public void CloseWindow(WindowController window)
    {
        if (window != CurrentWindow)
        {
            history.RemoveAll(e => e.Window == window);
            queue.RemoveAll(e => e.Window == window);
            window.HideScreen();
            UpdateShade();
            return;
        }
        history.RemoveAt(history.Count - 1);
        CurrentWindow = null;
        WindowHistoryEntry? next = null;
        if (queue.Count > 0)
        {
            next = queue[0];
            queue.RemoveAt(0);
        }
        else if (history.Count > 0)
        {
            next = history[^1];
            history.RemoveAt(history.Count - 1);
        }
        // The same window shown again from the history is not hidden in between.
        if (next == null || next.Value.Window != window) window.HideScreen();
        if (next != null) Show(next.Value);
        else UpdateShade();
    }

    /// <summary>Closes the current window, if any.</summary>
    public void CloseCurrentWindow()
    {
        if (CurrentWindow != null) CloseWindow(CurrentWindow);
    }

    /// <summary>Hides every window and forgets the history and the queue.</summary>
    public void CloseAllWindows()
    {
        history.Clear();
        queue.Clear();
        CurrentWindow = null;
        foreach (var screen in screens.Values)
            if (screen is WindowController) screen.HideScreen();
        UpdateShade();
    }

    /// <summary>Hides every panel this layer made; windows and their history are left as they are.</summary>
    public void HideAllPanels()
    {
        foreach (var screen in screens.Values)
            if (screen is PanelController) screen.HideScreen();
    }

    /// <summary>Closes every window and hides every panel.</summary>
    public void CloseAll()
    {
        CloseAllWindows();
        HideAllPanels();
    }

    /// <summary>The screen made for the id, or null when it has not been opened yet.</summary>
    public ScreenController? GetScreen(string screenId) => screens.GetValueOrDefault(screenId);

    /// <summary>True while the screen with that id is shown.</summary>
    public bool IsVisible(string screenId) => screens.TryGetValue(screenId, out var s) && s.IsVisible;

    /// <summary>
    /// Makes the four containers screens go into, back to front (panels, windows, popups, priority panels) and the
    /// shade drawn behind popups; throws when the object was made without a <see cref="RectTransform"/>.
    /// </summary>
    protected internal override void Awake()
    {
        if (Transform is not RectTransform)
            throw new InvalidOperationException($"Window layer '{Name}' needs an object made with a RectTransform.");
        panels = Container("Panels");
        windows = Container("Windows");
        overPanels = Container("PanelsOverWindows");
        popups = Container("Popups");
        priorityPanels = Container("PriorityPanels");
        var shadeObject = new SceneObject(Engine, "PopupShade", new RectTransform());
        shadeObject.SetParent(popups);
        ((RectTransform)shadeObject.Transform).Stretch();
        shade = shadeObject.AddComponent<Image>();
        shade.Color = new Color(0f, 0f, 0f, 0.6f);
        shadeObject.SetActive(false);
        Focus = new FocusNavigator(this);
        FocusRing = Container("FocusRing").AddComponent<FocusRing>();
        FocusRing.Navigator = Focus;
    }

    /// <summary>
    /// Each frame: the focus moves (and a shown focus takes Enter), the screen with the keyboard answers its key
    /// bindings, and an Esc nothing answered asks that screen to go back. A key answered once is used up, so the
    /// screen it opens does not act on it too.
    /// </summary>
    protected internal override void Update()
    {
        var input = Engine.Input;
        Focus.Update(input);
        KeyboardOwner?.AnswerKeys(input);
        if (input.GetKeyDown(Key.Escape) && KeyboardOwner?.Back() == true) input.UseKey(Key.Escape);
    }

    /// <summary>
    /// The objects of the screens whose buttons the keyboard reaches: the owner alone, or, when the owner is a
    /// window that is not a popup, that window with every shown panel that does not take the keyboard (bars beside it).
    /// </summary>
    internal void CollectKeyboardScope(List<SceneObject> roots)
    {
        var owner = KeyboardOwner;
        if (owner == null) return;
        roots.Add(owner.SceneObject);
        if (owner is not WindowController { IsPopup: false }) return;
        AddSharedPanels(panels, roots);
        AddSharedPanels(overPanels, roots);
    }

    static void AddSharedPanels(SceneObject container, List<SceneObject> roots)
    {
        var children = container.ChildList;
        for (var i = 0; i < children.Count; i++)
            if (children[i].GetComponent<PanelController>() is { IsVisible: true, TakesKeyboard: false } panel) roots.Add(panel.SceneObject);
    }

    static ScreenController? TopKeyboardScreen(SceneObject container)
    {
        var children = container.ChildList;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].GetComponent<ScreenController>() is { IsVisible: true, TakesKeyboard: true } screen) return screen;
        return null;
    }

    void Show(WindowHistoryEntry entry)
    {
        var window = entry.Window;
        // After a close the window losing the foreground is the top of the history, not the one just closed.
        var current = CurrentWindow ?? (history.Count > 0 ? history[^1].Window : null);
        if (current != null && current != window && current.HideOnForegroundLost && !window.IsPopup) current.HideScreen();
        history.Add(entry);
        CurrentWindow = window;
        BringToFront(window.SceneObject);
        window.ShowScreen(entry.Properties);
        UpdateShade();
    }

    ScreenController? Make(string screenId)
    {
        if (screens.TryGetValue(screenId, out var made)) return made;
        var template = Engine.Resources.HasTemplate(screenId) ? Engine.Resources.LoadTemplate(screenId) : null;
        if (template == null)
        {
            Engine.Log.Warning($"Unknown screen id '{screenId}'.");
            return null;
        }
        var obj = template.Instantiate(Engine);
        var screen = obj.GetComponent<ScreenController>();
        if (screen == null)
        {
            Engine.Log.Warning($"Screen '{screenId}' has no window or panel controller on its root.");
            obj.Destroy();
            return null;
        }
        screen.ScreenId = screenId;
        screen.Layer = this;
        var parent = screen switch
        {
            WindowController { IsPopup: true } => popups,
            WindowController => windows,
            PanelController { AboveWindows: true } => priorityPanels,
            PanelController { OverWindows: true } => overPanels,
            _ => panels,
        };
        obj.SetParent(parent);
        obj.SetActive(false);
        screens[screenId] = screen;
        return screen;
    }

    SceneObject Container(string name)
    {
        var obj = new SceneObject(Engine, name, new RectTransform());
        obj.SetParent(SceneObject);
        ((RectTransform)obj.Transform).Stretch();
        return obj;
    }

    // The shade sits just under the topmost shown popup and catches presses meant for what lies below.
    void UpdateShade()
    {
        var children = popups.ChildList;
        var top = -1;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].GetComponent<WindowController>() is { IsVisible: true })
            {
                top = i;
                break;
            }
        }
        var shadeObject = shade.SceneObject;
        if (top < 0)
        {
            shadeObject.SetActive(false);
            return;
        }
        var at = children.IndexOf(shadeObject);
        children.RemoveAt(at);
        if (at < top) top--;
        children.Insert(top, shadeObject);
        shadeObject.SetActive(true);
    }

    static void BringToFront(SceneObject obj)
    {
        var siblings = obj.Parent?.ChildList;
        if (siblings == null || siblings.Count == 0 || siblings[^1] == obj) return;
        siblings.Remove(obj);
        siblings.Add(obj);
    }
}
