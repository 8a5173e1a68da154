/*
 * Pins the rules by which a window layer opens, hides, queues and closes screens, and which screen
 * hears the keys. Fixture registers a template for each screen under its id, and the layer builds
 * the screens from these when a test opens them. Windows write their callbacks into one shared
 * journal and bound buttons write into a click list, so tests can check the order of events as
 * well as the final state. One further test covers the signal bus.
 */
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Engine.Tests.UI;

public class WindowLayerTests
{
    /// <summary>A window that writes what happens to it into a shared journal.</summary>
    sealed class JournalWindow : WindowController
    {
        /// <summary>
        /// Null until the template in Register assigns it, which happens before the layer is handed
        /// the window, so the callbacks can rely on it.
        /// </summary>
        public List<string> Journal = null!;
        protected override void OnPropertiesSet() => Journal.Add($"{Name}:set:{Properties ?? "-"}");
        protected override void OnShown() => Journal.Add($"{Name}:shown");
        protected override void OnHidden() => Journal.Add($"{Name}:hidden");
    }

    /// <summary>
    /// Writes nothing to the journal; it only gives the tests a screen that is a panel and not a
    /// window.
    /// </summary>
    sealed class JournalPanel : PanelController
    {
        protected override void OnPropertiesSet() { }
    }

    /// <summary>
    /// Builds the scene, the layer and the screen templates. A and B keep the default window
    /// settings, while the other windows each change one setting named in their registration.
    /// </summary>
    sealed class Fixture : IDisposable
    {
        public readonly UiTestScene Ui = new();
        public readonly List<string> Journal = new();
        public readonly WindowLayer Layer;

        public Fixture()
        {
            var obj = new SceneObject(Ui.Engine, "Frame", new RectTransform());
            obj.SetParent(Ui.Canvas.SceneObject);
            ((RectTransform)obj.Transform).Stretch();
            Layer = obj.AddComponent<WindowLayer>();
            Register("A");
            Register("B");
            Register("Evolve", w => w.HideOnForegroundLost = true);
            Register("Sticky", w => w.HideOnForegroundLost = false);
            Register("Popup", w => w.IsPopup = true);
            Register("Later", w => w.Priority = WindowPriority.Enqueue);
            Ui.Engine.Resources.RegisterTemplate("Prefabs/Screens/Bar", e =>
            {
                var o = new SceneObject(e, "Bar", new RectTransform());
                o.AddComponent<JournalPanel>();
                return o;
            });
            Ui.Engine.Resources.RegisterTemplate("Prefabs/Screens/Over", e =>
            {
                var o = new SceneObject(e, "Over", new RectTransform());
                // Both settings are in place before the component is attached. This panel lies
                // over the windows and takes the keys, unlike Bar, which keeps the defaults.
                o.AddComponent(new JournalPanel { AboveWindows = true, TakesKeyboard = true });
                return o;
            });
        }

        /// <summary>
        /// The template body runs when a screen is built, not here, and applies the settings before
        /// returning the object, so the layer already finds them when it decides how to show the
        /// window.
        /// </summary>
        void Register(string name, Action<JournalWindow>? configure = null) =>
            Ui.Engine.Resources.RegisterTemplate("Prefabs/Screens/" + name, e =>
            {
                var o = new SceneObject(e, name, new RectTransform());
                var w = o.AddComponent<JournalWindow>();
                w.Journal = Journal;
                configure?.Invoke(w);
                return o;
            });

        /// <summary>
        /// Answers null when the layer cannot open the id as a window; tests that expect success
        /// use the null-forgiving mark.
        /// </summary>
        public WindowController? Open(string name, object? properties = null) =>
            Layer.OpenWindow("Prefabs/Screens/" + name, properties);

        public bool Visible(string name) => Layer.IsVisible("Prefabs/Screens/" + name);

        public readonly List<string> Clicks = new();

        /// <summary>A button on the screen that the key clicks; each click is written into <see cref="Clicks"/>.</summary>
        public Button Bind(ScreenController screen, Key key, string name)
        {
            var obj = new SceneObject(Ui.Engine, name, new RectTransform());
            // As a child of the screen, the button is inactive whenever the screen is.
            obj.SetParent(screen.SceneObject);
            var button = obj.AddComponent<Button>();
            button.Clicked += () => Clicks.Add(name);
            screen.BindKey(key, button);
            return button;
        }

        /// <summary>
        /// Down and up each get a frame, so pressing the same key again counts as a new press.
        /// </summary>
        public void Press(Key key)
        {
            Ui.Engine.Input.SetKey(key, true);
            Ui.Host.RunFrames(1);
            Ui.Engine.Input.SetKey(key, false);
            Ui.Host.RunFrames(1);
        }

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void ClosingTheCurrentWindowShowsThePreviousAgainWithItsProperties()
    {
        using var f = new Fixture();
        var a = f.Open("A", "pa")!;
        var b = f.Open("B", "pb")!;
        Assert.False(a.IsVisible); // hides on losing the foreground by default
        Assert.False(a.SceneObject.ActiveSelf);
        Assert.Same(b, f.Layer.CurrentWindow);
        b.Close();
        Assert.Same(a, f.Layer.CurrentWindow);
        Assert.True(a.IsVisible);
        Assert.False(b.IsVisible);
        // A's properties are set a second time before it is shown again, so a window coming back
        // from the history gets the values it was opened with.
        Assert.Equal(new[]
        {
            "A:set:pa", "A:shown", "A:hidden", "B:set:pb", "B:shown", "B:hidden", "A:set:pa", "A:shown",
        }, f.Journal);
        // The current window counts as part of the history: with B closed, A alone makes 1.
        Assert.Equal(1, f.Layer.HistoryCount);
        Assert.Same(a, f.Open("A")); // one object per screen id
    }

    [Fact]
    public void TheSameWindowOpenedTwiceOffersEachOpeningInTurn()
    {
        using var f = new Fixture();
        var first = f.Open("A", "hand1");
        var second = f.Open("A", "hand2");
        Assert.Same(first, second);
        Assert.Equal("hand2", second!.Properties);
        second.Close();
        Assert.True(second.IsVisible);
        Assert.Equal("hand1", second.Properties);
        second.Close();
        Assert.False(second.IsVisible);
        Assert.Null(f.Layer.CurrentWindow);
        // Between the two openings the window is neither hidden nor shown again. Only its
        // properties change, to hand2 and back to hand1 on the first close.
        Assert.Equal(new[] { "A:set:hand1", "A:shown", "A:set:hand2", "A:set:hand1", "A:hidden" }, f.Journal);
    }

    [Fact]
    public void ForegroundPopupAndQueueRulesDecideWhatStaysShown()
    {
        using var f = new Fixture();
        var sticky = f.Open("Sticky")!;
        var evolve = f.Open("Evolve", 7)!;
        Assert.True(sticky.IsVisible);            // it does not hide on losing the foreground
        Assert.Same(evolve, f.Layer.CurrentWindow);
        var popup = f.Open("Popup")!;
        Assert.True(evolve.IsVisible);            // a popup hides nothing
        var later = f.Open("Later")!;
        Assert.False(later.IsVisible);            // waits while a window is open
        Assert.Equal(1, f.Layer.QueueCount);
        // With the popup gone, both the queued window and Evolve could come next. Later wins, and
        // as it is no popup, Evolve now loses the foreground and hides.
        popup.Close();
        Assert.Same(later, f.Layer.CurrentWindow); // the queue comes before the history
        Assert.False(evolve.IsVisible);
        later.Close();
        Assert.Same(evolve, f.Layer.CurrentWindow);
        Assert.True(evolve.IsVisible);

        f.Layer.CloseWindow(sticky);              // not current: leaves the history for good
        // Sticky was opened before Evolve and would come back here if closing it had not also
        // taken it out of the history.
        evolve.Close();
        Assert.Null(f.Layer.CurrentWindow);
        Assert.False(sticky.IsVisible);
        Assert.Equal(0, f.Layer.HistoryCount);
    }

    [Fact]
    public void PopupShadeSitsUnderTheTopPopupAndCatchesPresses()
    {
        using var f = new Fixture();
        var a = f.Open("A")!;
        // Covers the whole 720 × 1280 canvas, so the tap would reach it if nothing lay in between.
        var below = f.Ui.ButtonAt("under", 0f, 0f, 720f, 1280f, a.SceneObject);
        var clicks = 0;
        below.Clicked += () => clicks++;
        var popup = f.Open("Popup")!;
        f.Ui.Tap(new System.Numerics.Vector2(300f, 300f));
        Assert.Equal(0, clicks);
        // The same tap lands once the popup is closed, which shows that the popup had blocked it
        // and that its shade went away too.
        popup.Close();
        f.Ui.Tap(new System.Numerics.Vector2(300f, 300f));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void UnknownIdsAndWrongKindsAnswerNullAndAreLogged()
    {
        using var f = new Fixture();
        Assert.Null(f.Layer.OpenWindow("Prefabs/Screens/Nowhere"));
        // Bar is registered but is a panel, so it opens only through OpenPanel; the reverse holds
        // for A below.
        Assert.Null(f.Layer.OpenWindow("Prefabs/Screens/Bar"));
        Assert.NotNull(f.Layer.OpenPanel("Prefabs/Screens/Bar"));
        Assert.Null(f.Layer.OpenPanel("Prefabs/Screens/A"));
        Assert.Contains(f.Ui.Engine.Log.Recent, l => l.Contains("Prefabs/Screens/Nowhere"));
        Assert.Null(f.Layer.CurrentWindow);
        // Closing an unknown id must neither throw nor disturb the panel that is open.
        f.Layer.CloseWindow("Prefabs/Screens/Nowhere");
        Assert.True(f.Layer.IsVisible("Prefabs/Screens/Bar"));
        f.Layer.CloseAll();
        Assert.False(f.Layer.IsVisible("Prefabs/Screens/Bar"));
    }

    [Fact]
    public void TransitionsKeepAClosingWindowDrawnUntilTheyEnd()
    {
        using var f = new Fixture();
        var a = f.Open("A")!;
        var fadeOut = a.SceneObject.AddComponent<FadeScaleTransition>();
        fadeOut.Appearing = false;
        fadeOut.Duration = 0.5f;
        a.TransitionOut = fadeOut;
        // Drops the entries from opening, so that the journal holds only what closing writes.
        f.Journal.Clear();
        a.Close();
        Assert.True(a.IsClosing);
        Assert.True(a.SceneObject.ActiveSelf);
        f.Ui.Host.RunSeconds(0.25f);
        var group = a.SceneObject.GetComponent<CanvasGroup>()!;
        // Halfway through the 0.5 s fade the alpha is strictly between its ends, and the hidden
        // callback has not come yet. It comes only once the fade is over, at 0.55 s in all.
        Assert.InRange(group.Alpha, 0.01f, 0.99f);
        Assert.Empty(f.Journal);
        f.Ui.Host.RunSeconds(0.3f);
        Assert.False(a.SceneObject.ActiveSelf);
        Assert.Equal(new[] { "A:hidden" }, f.Journal);

        // Shown again mid-close: the closing stops and the window is whole again.
        f.Open("A");
        a.Close();
        f.Ui.Host.RunSeconds(0.1f);
        f.Open("A");
        // One second is longer than the fade had left, so a close that was still running would
        // have hidden the window by now.
        f.Ui.Host.RunSeconds(1f);
        Assert.True(a.SceneObject.ActiveSelf);
        Assert.Equal(1f, group.Alpha);
    }

    [Fact]
    public void TheKeyboardBelongsToTheTopmostScreenAndAKeyAnswersOnlyOnce()
    {
        using var f = new Fixture();
        Assert.Null(f.Layer.KeyboardOwner);
        var a = f.Open("A")!;
        f.Bind(a, Key.Enter, "A:enter");
        f.Bind(a, Key.Escape, "A:escape");
        var popup = f.Open("Popup")!;
        var ok = f.Bind(popup, Key.Enter, "Popup:enter");
        // The popup closes inside its own click, so A becomes the topmost window while the Enter
        // press is still being handled.
        ok.Clicked += popup.Close;
        f.Layer.OpenPanel("Prefabs/Screens/Bar");

        Assert.Same(popup, f.Layer.KeyboardOwner); // a panel under the windows takes no keys
        f.Press(Key.Escape); // the popup does not answer Esc, and the window under it must not either
        f.Press(Key.Enter); // closes the popup: the window now on top must not hear the same press
        Assert.Equal(["Popup:enter"], f.Clicks);
        Assert.Same(a, f.Layer.KeyboardOwner);
        f.Press(Key.Enter);
        Assert.Equal(["Popup:enter", "A:enter"], f.Clicks);

        var over = f.Layer.OpenPanel("Prefabs/Screens/Over")!;
        Assert.Same(over, f.Layer.KeyboardOwner);
        f.Press(Key.Enter); // the window under it hears nothing
        Assert.Equal(["Popup:enter", "A:enter"], f.Clicks);
        // The panel and the window both have to go before no screen owns the keyboard.
        over.Close();
        a.Close();
        Assert.Null(f.Layer.KeyboardOwner);
    }

    [Fact]
    public void AKeyTriesItsBindingsInOrderAndSkipsButtonsThatCannotBeClicked()
    {
        using var f = new Fixture();
        var a = f.Open("A")!;
        var next = f.Bind(a, Key.Enter, "next");
        f.Bind(a, Key.Enter, "home");
        // Inactive, the first binding is passed over and home answers. Active again, next comes
        // first and home hears nothing, so one press clicks one button.
        next.SceneObject.SetActive(false);
        f.Press(Key.Enter);
        next.SceneObject.SetActive(true);
        f.Press(Key.Enter);
        Assert.Equal(["home", "next"], f.Clicks);
    }

    [Fact]
    public void SignalsReachLiveSubscribersAndEndWithTheirOwner()
    {
        using var f = new Fixture();
        var bus = f.Ui.Engine.Ui.Signals;
        var heard = new List<object?>();
        var owner = new SceneObject(f.Ui.Engine, "home");
        // Tied to the owner object instead of a handle: destroying the owner ends the
        // subscription.
        bus.Subscribe("NavigateToWindowSignal", heard.Add, owner);
        var handle = bus.Subscribe("NavigateToWindowSignal", p => heard.Add("second:" + p));
        bus.Dispatch("NavigateToWindowSignal", "Prefabs/Screens/QuestWindow");
        // Has no subscribers, so nothing is added to the list.
        bus.Dispatch("HomeWindowSignal");
        Assert.Equal(new object?[] { "Prefabs/Screens/QuestWindow", "second:Prefabs/Screens/QuestWindow" }, heard);
        handle.Dispose();
        owner.Destroy();
        // The second subscription ended with its handle and the first with its owner, so zero
        // shows that both ways work.
        Assert.Equal(0, bus.SubscriberCount("NavigateToWindowSignal"));
        bus.Dispatch("NavigateToWindowSignal", "x");
        Assert.Equal(2, heard.Count);
    }
}
