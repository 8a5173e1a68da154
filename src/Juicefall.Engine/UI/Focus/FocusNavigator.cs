using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Engine.UI.Focus;

/// <summary>
/// The keyboard focus of one window layer. It lives among the focus targets of the screens that have the
/// keyboard (<see cref="WindowLayer.KeyboardOwner"/>): Tab and Shift+Tab step through them in reading order, the
/// arrows move to the nearest one that way (a focused list scrolls first), Enter or Space submits the focused
/// one. The focus shows (its ring is drawn) from the first Tab or arrow, and always after the pad was used, until the
/// pointer is used; each screen
/// keeps its own, so closing a popup brings it back where it was. Targets are gathered only when a key asks.
/// </summary>
public sealed class FocusNavigator
{
    // Centres closer than this in height count as one row for Tab.
    const float RowTolerance = 16f;

    readonly WindowLayer layer;
    readonly List<IFocusTarget> targets = new();
    readonly List<(Vector2 Point, IFocusTarget Target)> ordered = new();
    readonly List<SceneObject> roots = new();
    readonly Dictionary<ScreenController, IFocusTarget> remembered = new();
    ScreenController? owner;

    internal FocusNavigator(WindowLayer layer) => this.layer = layer;

    /// <summary>The focused target of the screen that has the keyboard, or null.</summary>
    public IFocusTarget? Focused { get; private set; }

    /// <summary>Whether the focus is shown: the keyboard was used since the pointer last was.</summary>
    public bool Visible { get; private set; }

    /// <summary>Every target the keyboard can reach now, in reading order (gathered afresh).</summary>
    public IReadOnlyList<IFocusTarget> Targets
    {
        get
        {
            Follow(layer.KeyboardOwner);
            Gather();
            return targets;
        }
    }

    /// <summary>Moves the focus to <paramref name="target"/> and shows it.</summary>
    public void Focus(IFocusTarget target)
    {
        Follow(layer.KeyboardOwner);
        Visible = true;
        MoveTo(target);
    }

    internal void Update(InputSystem input)
    {
        Follow(layer.KeyboardOwner);
        if (input.PointerPressed || input.PointerMoved) Visible = false;
        if (owner == null) return;
        if (Focused != null && !Focused.CanFocus) Focused = null;
        // A pad has no pointer: with it the focus always shows, so A has something to press from the start.
        if (input.LastDevice == InputDevice.Gamepad && (!Visible || Focused == null)) ShowForPad();
        if (input.GetKeyDown(Key.Tab)) Step(input.GetKey(Key.Shift) ? -1 : 1);
        else if (Arrow(input) is { } direction) Arrowed(direction);
        else if (Visible && Focused != null && SubmitKey(input) is { } key)
        {
            // The shown focus answers Enter before the screen's own binding of it.
            input.UseKey(key);
            Focused.Submit();
        }
    }

    void ShowForPad()
    {
        Visible = true;
        if (Focused != null) return;
        Gather();
        if (targets.Count > 0) MoveTo(owner?.DefaultFocus == null && EnterTarget() is { } main ? main : DefaultTarget());
    }

    // The button Enter clicks on the screen (its main action), when it can take the focus: where A starts.
    Button? EnterTarget()
    {
        var bindings = owner!.KeyBindings;
        for (var i = 0; i < bindings.Count; i++)
            if (bindings[i].Key == Key.Enter && bindings[i].Button.IsInteractable && targets.IndexOf(bindings[i].Button) >= 0)
                return bindings[i].Button;
        return null;
    }

    static Key? SubmitKey(InputSystem input) =>
        input.GetKeyDown(Key.Enter) ? Key.Enter : input.GetKeyDown(Key.Space) ? Key.Space : null;

    // A screen taking or giving back the keyboard swaps the focus with it; while the keyboard is in use the new
    // screen's focus shows at once, on its default when it has none kept.
    void Follow(ScreenController? current)
    {
        if (current == owner) return;
        if (owner != null && Focused != null) remembered[owner] = Focused;
        owner = current;
        Focused = current != null && remembered.TryGetValue(current, out var kept) && kept.CanFocus ? kept : null;
        if (!Visible || Focused != null || current == null) return;
        Gather();
        if (targets.Count > 0) MoveTo(DefaultTarget());
    }

    void Step(int delta)
    {
        Gather();
        if (targets.Count == 0) return;
        var at = Focused == null ? -1 : targets.IndexOf(Focused);
        if (!Visible && at >= 0)
        {
            // The first key only shows where the focus is.
            Visible = true;
            Reveal(Focused!);
            return;
        }
        Visible = true;
        if (at < 0) MoveTo(DefaultTarget());
        else MoveTo(targets[(at + delta + targets.Count) % targets.Count]);
    }

    void Arrowed(FocusDirection direction)
    {
        Gather();
        if (targets.Count == 0) return;
        if (Focused == null || targets.IndexOf(Focused) < 0)
        {
            Visible = true;
            MoveTo(DefaultTarget());
            return;
        }
        if (!Visible)
        {
            Visible = true;
            Reveal(Focused);
            return;
        }
        if (Focused.Navigate(direction)) return;
        if (Nearest(Focused, direction) is { } next) MoveTo(next);
    }

    IFocusTarget DefaultTarget()
    {
        var preferred = owner?.DefaultFocus;
        return preferred != null && targets.IndexOf(preferred) >= 0 ? preferred : targets[0];
    }

    void MoveTo(IFocusTarget target)
    {
        Focused = target;
        Reveal(target);
    }

    // A target in a list is scrolled fully into view.
    static void Reveal(IFocusTarget target)
    {
        var obj = target.FocusRect.SceneObject;
        for (var node = obj.Parent; node != null; node = node.Parent)
        {
            if (node.GetComponent<ScrollList>() is not { } list) continue;
            list.Reveal(obj);
            return;
        }
    }

    IFocusTarget? Nearest(IFocusTarget from, FocusDirection direction)
    {
        var a = from.FocusRect.CanvasBounds();
        var centre = Centre(a);
        IFocusTarget? best = null;
        var bestScore = float.MaxValue;
        foreach (var target in targets)
        {
            if (target == from) continue;
            var b = target.FocusRect.CanvasBounds();
            var d = Centre(b) - centre;
            var vertical = direction is FocusDirection.Up or FocusDirection.Down;
            var along = direction switch
            {
                FocusDirection.Down => d.Y,
                FocusDirection.Up => -d.Y,
                FocusDirection.Right => d.X,
                _ => -d.X,
            };
            if (along <= 1f) continue;
            // Sideways distance counts from edge to edge, so a wide target straight ahead wins over a near one aside.
            var gap = vertical ? Gap(a.X, a.X + a.Z, b.X, b.X + b.Z) : Gap(a.Y, a.Y + a.W, b.Y, b.Y + b.W);
            var score = along + 2f * gap + 0.1f * MathF.Abs(vertical ? d.X : d.Y);
            if (score >= bestScore) continue;
            bestScore = score;
            best = target;
        }
        return best;
    }

    static float Gap(float aMin, float aMax, float bMin, float bMax) => MathF.Max(0f, MathF.Max(bMin - aMax, aMin - bMax));

    static Vector2 Centre(Vector4 bounds) => new(bounds.X + bounds.Z * 0.5f, bounds.Y + bounds.W * 0.5f);

    // A list is read at its top, and what it holds after it, however far it has scrolled: Tab comes to the list first.
    static Vector2 ReadingPoint(IFocusTarget target)
    {
        var bounds = target.FocusRect.CanvasBounds();
        var point = Centre(bounds);
        if (target is ScrollList) return point with { Y = bounds.Y };
        for (var node = target.FocusRect.SceneObject.Parent; node != null; node = node.Parent)
            if (node.GetComponent<ScrollList>() is { Focusable: true } list && list.Transform is RectTransform view)
                return point with { Y = MathF.Max(point.Y, view.CanvasBounds().Y + RowTolerance) };
        return point;
    }

    void Gather()
    {
        targets.Clear();
        if (owner == null) return;
        roots.Clear();
        layer.CollectKeyboardScope(roots);
        foreach (var root in roots) Walk(root);
        ordered.Clear();
        foreach (var target in targets) ordered.Add((ReadingPoint(target), target));
        ordered.Sort(static (x, y) =>
        {
            var (a, b) = (x.Point, y.Point);
            if (MathF.Abs(a.Y - b.Y) >= RowTolerance) return a.Y.CompareTo(b.Y);
            return a.X.CompareTo(b.X);
        });
        targets.Clear();
        foreach (var (_, target) in ordered) targets.Add(target);
    }

    void Walk(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        var components = obj.Components;
        var screen = obj.GetComponent<ScreenController>();
        if (screen is { IsClosing: true }) return;
        // A screen fading in starts at nothing; it counts as shown from its first frame.
        if (screen == null && obj.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true, Alpha: <= 0f }) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is IFocusTarget { CanFocus: true } target && OnScreen(target)) targets.Add(target);
        var children = obj.ChildList;
        for (var i = 0; i < children.Count; i++) Walk(children[i]);
    }

    // Some of it must show: inside the canvas and inside every mask above it.
    static bool OnScreen(IFocusTarget target)
    {
        var rect = target.FocusRect;
        var b = rect.CanvasBounds();
        if (!Overlaps(b, new Vector4(0f, 0f, UiCanvas.Width, UiCanvas.Height))) return false;
        for (var node = rect.SceneObject.Parent; node != null; node = node.Parent)
            if (node.GetComponent<RectMask>() is { IsActiveAndEnabled: true } && node.Transform is RectTransform mask
                && !Overlaps(b, mask.CanvasBounds())) return false;
        return true;
    }

    static bool Overlaps(Vector4 a, Vector4 b) =>
        a.X < b.X + b.Z && b.X < a.X + a.Z && a.Y < b.Y + b.W && b.Y < a.Y + a.W;

    static FocusDirection? Arrow(InputSystem input)
    {
        if (input.GetKeyDown(Key.Up)) return FocusDirection.Up;
        if (input.GetKeyDown(Key.Down)) return FocusDirection.Down;
        if (input.GetKeyDown(Key.Left)) return FocusDirection.Left;
        if (input.GetKeyDown(Key.Right)) return FocusDirection.Right;
        return null;
    }
}
