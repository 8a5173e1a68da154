/*
 * Checks how the keyboard and gamepad focus moves over the screens of a window layer. Fixture
 * builds a UI scene with the layer, registers screen templates with buttons at fixed places and
 * logs clicks by name; a test opens screens, feeds simulated input with frames run between, and
 * reads the focused button, the clicks or the target list. The layer's keyboard owner decides
 * which buttons can be reached and which screen hears Escape. Buttons are recorded as a screen's
 * template is built, so open the screen before looking one up by name.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Engine.Tests.UI;

public class FocusNavigatorTests
{
    /// <summary>
    /// Counts the requests to go back. With GoesBack set it closes and reports the request as
    /// handled; otherwise it declines by returning false and stays open.
    /// </summary>
    sealed class Screen : WindowController
    {
        public int Backs;
        public bool GoesBack;

        protected override bool OnBack()
        {
            Backs++;
            if (GoesBack) Close();
            return GoesBack;
        }
    }

    sealed class Sheet : PanelController
    {
        protected override bool OnBack()
        {
            Close();
            return true;
        }
    }

    /// <summary>
    /// A menu window with a 2 × 2 grid of buttons (A B / C D) and a wide E under them, a bar panel with F at the
    /// bottom, a popup with Yes and No, and a sheet over the windows that takes the keyboard, with G.
    /// </summary>
    sealed class Fixture : IDisposable
    {
        public readonly UiTestScene Ui = new();
        public readonly WindowLayer Layer;
        public readonly List<string> Clicks = new();
        readonly Dictionary<string, Button> buttons = new();

        public Fixture()
        {
            var obj = new SceneObject(Ui.Engine, "Frame", new RectTransform());
            obj.SetParent(Ui.Canvas.SceneObject);
            ((RectTransform)obj.Transform).Stretch();
            Layer = obj.AddComponent<WindowLayer>();
            Register("Menu", new Screen(), root =>
            {
                Add(root, "A", 100, 100, 200, 100);
                Add(root, "B", 400, 100, 200, 100);
                Add(root, "C", 100, 300, 200, 100);
                Add(root, "D", 400, 300, 200, 100);
                Add(root, "E", 100, 500, 500, 100);
            });
            Register("Bar", new Bar(), root => Add(root, "F", 300, 1100, 120, 100));
            Register("Popup", new Screen { IsPopup = true, GoesBack = true }, root =>
            {
                Add(root, "Yes", 150, 600, 150, 100);
                Add(root, "No", 400, 600, 150, 100);
            });
            Register("Sheet", new Sheet { OverWindows = true, TakesKeyboard = true }, root => Add(root, "G", 300, 800, 120, 100));
            Register("Listed", new Screen(), root =>
            {
                Add(root, "Top", 100, 20, 200, 60);
                List = Ui.Picture("List", 100, 200, 400, 500, root).SceneObject.AddComponent<ScrollList>();
                List.Focusable = true;
                // Six rows of 200 px make 1200 px in a list 500 px high, so part of the rows is
                // out of sight at any scroll position.
                List.CellHeight = 200f;
                List.Source = new ButtonRows(Ui.Engine, 6);
                Add(root, "Bottom", 100, 1000, 200, 60);
            });
        }

        /// <summary>The list of the "Listed" window, once it was opened: six rows of 200 px, a button in each.</summary>
        public ScrollList List { get; private set; } = null!;

        sealed class ButtonRows(Engine engine, int count) : IScrollListSource
        {
            public int Count => count;

            public SceneObject CreateCell()
            {
                var cell = new SceneObject(engine, "Row", new RectTransform());
                var button = new SceneObject(engine, "Row button", new RectTransform { SizeDelta = new Vector2(300f, 150f) });
                button.SetParent(cell);
                button.AddComponent<Image>();
                button.AddComponent<Button>();
                return cell;
            }

            /// <summary>
            /// Names the button after its row, so that a focus target's name shows which row it
            /// stands for.
            /// </summary>
            public void BindCell(SceneObject cell, int index) => cell.Children[0].Name = "Row " + index;
        }

        sealed class Bar : PanelController;

        /// <summary>
        /// Registers a recipe rather than a screen: fill runs when the layer builds the template,
        /// and the buttons exist from then on. The controller is a single instance made at
        /// registration, and the tests open a name at most once per fixture.
        /// </summary>
        void Register(string name, ScreenController screen, Action<SceneObject> fill) =>
            Ui.Engine.Resources.RegisterTemplate("Prefabs/Screens/" + name, e =>
            {
                var root = new SceneObject(e, name, new RectTransform());
                ((RectTransform)root.Transform).Stretch();
                fill(root);
                root.AddComponent(screen);
                return root;
            });

        void Add(SceneObject root, string name, float left, float top, float width, float height)
        {
            var button = Ui.ButtonAt(name, left, top, width, height, root);
            button.Clicked += () => Clicks.Add(name);
            buttons[name] = button;
        }

        /// <summary>
        /// Throws KeyNotFoundException for a button whose screen has not been opened yet.
        /// </summary>
        public Button this[string name] => buttons[name];

        public Screen OpenWindow(string name) => (Screen)Layer.OpenWindow("Prefabs/Screens/" + name)!;

        public PanelController OpenPanel(string name) => Layer.OpenPanel("Prefabs/Screens/" + name)!;

        /// <summary>
        /// One frame sees the key down and the next sees it released, so two calls with the same
        /// key count as two presses. Shift is set before that first frame, so the key and its
        /// modifier are seen together.
        /// </summary>
        public void Press(Key key, bool shift = false)
        {
            var input = Ui.Engine.Input;
            input.SetKey(Key.Shift, shift);
            input.SetKey(key, true);
            Ui.Host.RunFrames(1);
            input.SetKey(key, false);
            input.SetKey(Key.Shift, false);
            Ui.Host.RunFrames(1);
        }

        /// <summary>
        /// Null also when the focus is on something that is not a Button, such as the list.
        /// </summary>
        public string? Focused => (Layer.Focus.Focused as Button)?.Name;

        public void Dispose() => Ui.Dispose();
    }

    [Fact]
    public void TabWalksTheWindowAndItsBarsInReadingOrderAndShiftTabWalksBack()
    {
        using var f = new Fixture();
        f.OpenWindow("Menu");
        f.OpenPanel("Bar");
        Assert.Null(f.Focused);
        Assert.False(f.Layer.Focus.Visible);

        var seen = new List<string?>();
        for (var i = 0; i < 7; i++)
        {
            f.Press(Key.Tab);
            seen.Add(f.Focused);
        }
        // There are six buttons, so the seventh Tab wraps to A; Shift+Tab from there wraps back to
        // F, the button of the bar panel.
        Assert.Equal(["A", "B", "C", "D", "E", "F", "A"], seen);
        Assert.True(f.Layer.Focus.Visible);
        f.Press(Key.Tab, shift: true);
        Assert.Equal("F", f.Focused);
    }

    [Fact]
    public void AShownFocusTakesEnterBeforeTheScreensBindingAndAHiddenOneLeavesItToTheBinding()
    {
        using var f = new Fixture();
        var menu = f.OpenWindow("Menu");
        // The binding points at E so that a click tells who answered Enter: E for the binding, B
        // for the focus.
        menu.BindKey(Key.Enter, f["E"]);
        menu.BindKey(Key.Escape, f["D"]);
        f.Ui.Host.RunFrames(1);

        f.Press(Key.Enter); // no focus shown: the binding answers
        f.Press(Key.Tab);
        f.Press(Key.Tab); // B focused and shown
        f.Press(Key.Enter);
        f.Press(Key.Escape); // bound: the button answers, the screen is not asked to go back
        Assert.Equal(["E", "B", "D"], f.Clicks);
        Assert.Equal(0, menu.Backs);
    }

    /// <summary>
    /// Expected targets follow from the places in Fixture. Above E, whose centre is at x 350, C
    /// (200) and D (500) are equally far to the side, and C, the earlier in reading order, is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("A", Key.Right, "B")]
    [InlineData("A", Key.Down, "C")]
    [InlineData("B", Key.Down, "D")]
    [InlineData("D", Key.Left, "C")]
    [InlineData("D", Key.Down, "E")] // the wide button straight below wins over distance
    [InlineData("E", Key.Up, "C")]
    [InlineData("E", Key.Down, "F")]
    [InlineData("A", Key.Up, "A")] // nothing that way: the focus stays
    [InlineData("B", Key.Right, "B")]
    public void ArrowsMoveToTheNearestButtonThatWay(string from, Key arrow, string to)
    {
        using var f = new Fixture();
        f.OpenWindow("Menu");
        f.OpenPanel("Bar");
        // Also shows the focus: on a hidden one the arrow would merely show it and not move.
        f.Layer.Focus.Focus(f[from]);
        f.Press(arrow);
        Assert.Equal(to, f.Focused);
    }

    [Fact]
    public void TheFirstKeyOnlyShowsTheFocusOnTheDefaultAndEnterOrSpacePressesIt()
    {
        using var f = new Fixture();
        var menu = f.OpenWindow("Menu");
        // D is not first in reading order, so seeing it focused proves that the default is used.
        menu.DefaultFocus = f["D"];
        f.Press(Key.Enter);
        Assert.Empty(f.Clicks); // nothing focused yet: Enter is left alone

        f.Press(Key.Left);
        Assert.Equal("D", f.Focused);
        f.Press(Key.Left);
        Assert.Equal("C", f.Focused);
        f.Press(Key.Enter);
        f.Press(Key.Space);
        Assert.Equal(["C", "C"], f.Clicks);

        // The pointer hides the focus; the next key shows it again where it was without moving it.
        f.Ui.Tap(new Vector2(700, 1250));
        Assert.False(f.Layer.Focus.Visible);
        f.Press(Key.Enter);
        Assert.Equal(2, f.Clicks.Count);
        f.Press(Key.Right);
        Assert.Equal("C", f.Focused);
        Assert.True(f.Layer.Focus.Visible);
    }

    [Fact]
    public void APopupKeepsTheKeyboardToItselfAndGivesTheFocusBackWhenItCloses()
    {
        using var f = new Fixture();
        f.OpenWindow("Menu");
        f.OpenPanel("Bar");
        // Focused before the popup opens; this is the button the focus has to return to.
        f.Layer.Focus.Focus(f["B"]);
        f.OpenWindow("Popup");

        var seen = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            f.Press(Key.Tab);
            seen.Add(f.Focused);
        }
        Assert.Equal(["No", "Yes", "No"], seen); // the keyboard was in use: the popup's focus showed on its first button at once
        f.Press(Key.Escape);
        Assert.False(f.Layer.IsVisible("Prefabs/Screens/Popup"));
        Assert.Equal("B", f.Focused);
        // Enter reaches B without another Tab, so the returned focus is shown, not just
        // remembered.
        f.Press(Key.Enter);
        Assert.Equal(["B"], f.Clicks);
    }

    [Fact]
    public void EscGoesToTheKeyboardOwnerOnlyAndASheetOverTheWindowsOwnsTheKeysUntilClosed()
    {
        using var f = new Fixture();
        var menu = f.OpenWindow("Menu");
        var sheet = f.OpenPanel("Sheet");
        Assert.Same(sheet, f.Layer.KeyboardOwner);
        // G is the sheet's one button, so the second Tab wraps onto it again instead of going on
        // to A.
        f.Press(Key.Tab);
        f.Press(Key.Tab);
        Assert.Equal("G", f.Focused); // the menu's buttons are out of reach under the sheet

        f.Press(Key.Escape);
        Assert.False(sheet.IsVisible);
        Assert.Equal(0, menu.Backs);
        Assert.Same(menu, f.Layer.KeyboardOwner);
        // With the sheet closed the menu owns the keys again and hears the request, which the
        // first Escape had not passed on to it.
        f.Press(Key.Escape);
        Assert.Equal(1, menu.Backs); // the window declined to go back and stays
        Assert.True(menu.IsVisible);
    }

    [Fact]
    public void ButtonsThatCannotBeUsedOrAreScrolledAwayAreSkipped()
    {
        using var f = new Fixture();
        f.OpenWindow("Menu");
        f["B"].Interactable = false;
        f["C"].Focusable = false;
        f["D"].SceneObject.SetActive(false);
        f["E"].Transform.LocalPosition = new Vector3(0f, -2000f, 0f); // off the canvas
        var names = new List<string>();
        // No frame runs after the changes, so Targets has to reflect the present state of the
        // buttons.
        foreach (var target in f.Layer.Focus.Targets) names.Add(((Button)target).Name);
        Assert.Equal(["A"], names);
    }

    [Fact]
    public void TabComesToAFocusableListBeforeTheEntriesItHoldsWhereverItIsScrolled()
    {
        using var f = new Fixture();
        f.OpenWindow("Listed");
        // Scrolled 530 px, row 2 peeps out above the list's top and row 5 under its bottom.
        foreach (var (position, rows) in (ReadOnlySpan<(float, int[])>)[(0f, [0, 1, 2]), (530f, [2, 3, 4, 5])])
        {
            // At 530 the list shows 530 to 1030 px, which cuts row 2 (400 to 600) and row 5 (1000
            // to 1200); partly visible rows still count as targets. The frame run next lets the
            // list place its rows for the new position.
            f.List.ScrollPosition = position;
            f.Ui.Host.RunFrames(1);
            var names = new List<string>();
            // Taken from the FocusRect because the list is a target too, and a cast to Button
            // would fail on it.
            foreach (var target in f.Layer.Focus.Targets) names.Add(target.FocusRect.SceneObject.Name);
            Assert.Equal(["Top", "List", .. rows.Select(i => "Row " + i), "Bottom"], names);
        }
    }

    [Fact]
    public void WithoutAnyScreenTheKeysAreLeftToTheGame()
    {
        using var f = new Fixture();
        f.Press(Key.Tab);
        f.Press(Key.Down);
        Assert.Null(f.Layer.KeyboardOwner);
        Assert.Null(f.Focused);
        Assert.False(f.Layer.Focus.Visible);
    }

    [Fact]
    public void AfterThePadTheFocusShowsAtOnceOnWhatEnterWouldClickAndTheMouseHidesIt()
    {
        using var f = new Fixture();
        f.OpenWindow("Menu");
        var screen = f.Layer.KeyboardOwner!;
        // Enter is bound to D, so D rather than A is where the focus appears once the pad is used.
        screen.BindKey(Key.Enter, screen.SceneObject.FindChild("D")!.GetComponent<Button>()!);
        var input = f.Ui.Engine.Input;
        input.SetPadConnected(true);
        input.SetPadButton(PadButton.X, true);
        f.Ui.Host.RunFrames(1);
        Assert.True(f.Layer.Focus.Visible);
        Assert.Equal("D", f.Focused);
        input.SetPadButton(PadButton.X, false);
        // X goes up and the pad's left goes down before the same frame; as the focus is shown
        // already, it moves at once.
        input.SetPadButton(PadButton.DpadLeft, true);
        f.Ui.Host.RunFrames(1);
        Assert.Equal("C", f.Focused);
        // The pointer moves without being pressed; that alone hides the focus.
        input.SetPointer(new System.Numerics.Vector2(5f, 5f), false);
        f.Ui.Host.RunFrames(1);
        Assert.False(f.Layer.Focus.Visible);
    }
}
