using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.UI;

/// <summary>
/// The engine's UI: every active <see cref="UiCanvas"/>, drawn after the world in sort order; the pointer routed
/// to buttons, sliders and lists; grid layouts refreshed; and the signal bus between screens. Each frame, after
/// LateUpdate, <see cref="Update"/> lays out grids and then routes the pointer; <see cref="Render"/> draws.
/// </summary>
public sealed class UiLayer
{
    readonly Engine engine;
    readonly List<UiCanvas> canvases = new();
    readonly List<GridLayout> layouts = new();
    readonly UiRenderWalk walk = new();
    long enableSequence;
    bool orderDirty;
    float scale = 1f;

    internal UiLayer(Engine engine)
    {
        this.engine = engine;
        Pointer = new UiPointerRouter(canvases);
    }

    /// <summary>Signals between screens.</summary>
    public SignalBus Signals { get; } = new();

    /// <summary>Smallest and largest <see cref="Scale"/>.</summary>
    public const float MinScale = 0.8f, MaxScale = 1.2f;

    /// <summary>
    /// How large the UI is drawn, 1 as designed. Every canvas lays out on the 720 × 1280 canvas divided by the scale
    /// and is drawn scaled about its centre, so it still fills the canvas exactly: edge-anchored pieces stay at
    /// the edges and everything grows or shrinks. Clamped to <see cref="MinScale"/>..<see cref="MaxScale"/>.
    /// </summary>
    public float Scale
    {
        get => scale;
        set
        {
            scale = float.IsFinite(value) ? Math.Clamp(value, MinScale, MaxScale) : 1f;
            for (var i = 0; i < canvases.Count; i++) ApplyScale(canvases[i]);
        }
    }

    /// <summary>The pointer's routing state.</summary>
    public UiPointerRouter Pointer { get; }

    /// <summary>Active canvases, in drawing order.</summary>
    public IReadOnlyList<UiCanvas> Canvases
    {
        get
        {
            SortCanvases();
            return canvases;
        }
    }

    /// <summary>The topmost picture that catches the pointer at a y-down canvas pixel, or null.</summary>
    public UiGraphic? Raycast(Vector2 canvasPoint)
    {
        SortCanvases();
        return UiRaycaster.Raycast(canvases, canvasPoint);
    }

    /// <summary>True when a UI picture would catch a press at the y-down canvas pixel (the joystick asks this).</summary>
    public bool IsOverUi(Vector2 canvasPoint) => Raycast(canvasPoint) != null;

    internal void AddCanvas(UiCanvas canvas)
    {
        canvas.EnableSequence = ++enableSequence;
        canvases.Add(canvas);
        ApplyScale(canvas);
        orderDirty = true;
    }

    void ApplyScale(UiCanvas canvas)
    {
        var rect = canvas.Rect;
        rect.SizeDelta = new Vector2(UiCanvas.Width, UiCanvas.Height) * (1f / scale - 1f);
        rect.LocalScale = new System.Numerics.Vector3(scale, scale, 1f);
    }

    internal void RemoveCanvas(UiCanvas canvas) => canvases.Remove(canvas);

    internal void CanvasOrderChanged() => orderDirty = true;

    internal void AddLayout(GridLayout layout) => layouts.Add(layout);

    internal void RemoveLayout(GridLayout layout) => layouts.Remove(layout);

    internal void Update()
    {
        SortCanvases();
        for (var i = 0; i < layouts.Count; i++) layouts[i].LayoutNow();
        var input = engine.Input;
        // A press on a picture belongs to the UI, so the joystick lets it go.
        if (Pointer.Route(input.PointerPosition, input.PointerPressed, input.PointerHeld, input.PointerReleased, input.Wheel))
            input.ClaimPointer();
    }

    internal void Render(RenderQueue queue)
    {
        SortCanvases();
        for (var i = 0; i < canvases.Count; i++) walk.Draw(queue, canvases[i]);
    }

    // Insertion sort: the list is short and almost always already in order, and it allocates nothing.
    void SortCanvases()
    {
        if (!orderDirty) return;
        orderDirty = false;
        for (var i = 1; i < canvases.Count; i++)
        {
            var item = canvases[i];
            var j = i - 1;
            while (j >= 0 && Before(item, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = item;
        }
    }

    static bool Before(UiCanvas a, UiCanvas b) =>
        a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.EnableSequence < b.EnableSequence);
}
