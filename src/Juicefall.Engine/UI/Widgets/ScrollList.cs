using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Focus;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// A vertical list that keeps cells only for the entries in view (at most the view's worth plus one) and
/// reuses cells that scroll out for those that scroll in. Entries are <see cref="CellHeight"/> pixels tall,
/// <see cref="Spacing"/> apart, under a content child it makes itself; the view clips them. It scrolls by
/// pointer drag with inertia, by the wheel, by <see cref="ScrollPosition"/> and by <see cref="ScrollTo"/>,
/// all in real time. Cells are placed with anchors across the full width and the entry's height. A list marked
/// <see cref="Focusable"/> takes the keyboard focus itself, and the up and down arrows then scroll it.
/// </summary>
public sealed class ScrollList : Behaviour, IDragHandler, IScrollHandler, IFocusTarget
{
    /// <summary>Real seconds a keyboard step or a reveal takes to scroll.</summary>
    const float KeyScrollTime = 0.2f;

    readonly List<int> shownIndices = new();
    readonly List<SceneObject> shownCells = new();
    readonly List<SceneObject> freeCells = new();
    IScrollListSource? source;
    RectTransform? content;
    float position;
    float velocity;
    bool dragging;
    bool draggedSinceUpdate;
    float animationFrom;
    float animationTo;
    float animationTime;
    float animationDuration;
    float lastViewHeight = -1f;

    /// <summary>Height of every entry in pixels.</summary>
    public float CellHeight { get; set; } = 100f;

    /// <summary>Gap between entries in pixels.</summary>
    public float Spacing { get; set; }

    /// <summary>Space above the first entry in pixels.</summary>
    public float PaddingTop { get; set; }

    /// <summary>Space below the last entry in pixels.</summary>
    public float PaddingBottom { get; set; }

    /// <summary>Fraction of the fling speed left after one second (0..1).</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Pixels scrolled per wheel notch.</summary>
    public float WheelStep { get; set; } = 80f;

    /// <summary>Whether the list itself can take the keyboard focus (for lists whose entries have no buttons).</summary>
    public bool Focusable { get; set; }

    /// <summary>The parent of the cells; it moves up as the list scrolls down.</summary>
    public RectTransform Content => content ?? throw new InvalidOperationException("The list has not woken yet.");

    /// <summary>The entries shown; setting it reloads the list.</summary>
    public IScrollListSource? Source
    {
        get => source;
        set
        {
            source = value;
            ReloadData();
        }
    }

    /// <summary>Pixels scrolled from the top, kept between 0 and <see cref="MaxScrollPosition"/>.</summary>
    public float ScrollPosition
    {
        get => position;
        set
        {
            animationDuration = 0f;
            velocity = 0f;
            MoveTo(value);
        }
    }

    /// <summary>Content height minus view height (0 when everything fits).</summary>
    public float MaxScrollPosition => MathF.Max(0f, ContentHeight - ViewHeight);

    /// <summary>Cells made so far (shown and spare).</summary>
    public int CreatedCellCount => shownCells.Count + freeCells.Count;

    /// <summary>Entries currently bound to a cell.</summary>
    public int ShownCount => shownCells.Count;

    /// <summary>The cell bound to entry <paramref name="index"/>, or null when it is not in view.</summary>
    public SceneObject? GetCell(int index)
    {
        var at = shownIndices.IndexOf(index);
        return at >= 0 ? shownCells[at] : null;
    }

    /// <summary>Binds every shown cell again (after the data changed) and keeps the position where it can.</summary>
    public void ReloadData()
    {
        if (content == null) return;
        for (var i = shownCells.Count - 1; i >= 0; i--) Release(i);
        Refresh();
    }

    /// <summary>
    /// Scrolls so that the point <paramref name="cellOffset"/> (fraction of a cell from its top) of entry
    /// <paramref name="index"/> lies <paramref name="viewOffset"/> (fraction of the view from its top) down the view;
    /// over <paramref name="duration"/> real seconds with an ease-out, or at once when 0.
    /// </summary>
    public void ScrollTo(int index, float viewOffset = 0f, float cellOffset = 0f, float duration = 0f)
    {
        var target = PaddingTop + index * (CellHeight + Spacing) + cellOffset * CellHeight - viewOffset * ViewHeight;
        target = Math.Clamp(target, 0f, MaxScrollPosition);
        if (duration <= 0f) ScrollPosition = target;
        else AnimateTo(target, duration);
    }

    /// <summary>
    /// Scrolls, quickly, just far enough that the entry whose cell holds <paramref name="inside"/> is wholly in
    /// view (nothing when it already is, or when the object is not in one of this list's cells).
    /// </summary>
    public void Reveal(SceneObject inside)
    {
        var cell = inside;
        while (cell.Parent != null && cell.Parent != content?.SceneObject) cell = cell.Parent;
        var at = shownCells.IndexOf(cell);
        if (at < 0) return;
        var top = PaddingTop + shownIndices[at] * (CellHeight + Spacing);
        var target = position;
        if (top < position) target = top;
        else if (top + CellHeight > position + ViewHeight) target = top + CellHeight - ViewHeight;
        if (target != position) AnimateTo(target, KeyScrollTime);
    }

    /// <summary>Focusable, shown, and with something to scroll.</summary>
    public bool CanFocus => Focusable && IsActiveAndEnabled && MaxScrollPosition > 0f;

    /// <summary>The list's view.</summary>
    public RectTransform FocusRect => (RectTransform)Transform;

    void IFocusTarget.Submit() { }

    /// <summary>Up and down scroll by one entry while the list can go that way.</summary>
    bool IFocusTarget.Navigate(FocusDirection direction)
    {
        var goal = animationDuration > 0f ? animationTo : position;
        var step = direction switch
        {
            FocusDirection.Up => -(CellHeight + Spacing),
            FocusDirection.Down => CellHeight + Spacing,
            _ => 0f,
        };
        var target = Math.Clamp(goal + step, 0f, MaxScrollPosition);
        if (step == 0f || target == goal) return false;
        AnimateTo(target, KeyScrollTime);
        return true;
    }

    void AnimateTo(float target, float duration)
    {
        velocity = 0f;
        animationFrom = position;
        animationTo = target;
        animationTime = 0f;
        animationDuration = duration;
    }

    float ViewHeight => Transform is RectTransform rect ? rect.Size.Y : 0f;

    float ContentHeight
    {
        get
        {
            var count = source?.Count ?? 0;
            return PaddingTop + PaddingBottom + count * CellHeight + MathF.Max(0, count - 1) * Spacing;
        }
    }

    /// <summary>Adds a clipping mask if there is none and makes the content child; throws when the object was made without a <see cref="RectTransform"/>.</summary>
    protected internal override void Awake()
    {
        if (Transform is not RectTransform)
            throw new InvalidOperationException($"Scroll list '{Name}' needs an object made with a RectTransform.");
        if (GetComponent<RectMask>() == null) SceneObject.AddComponent<RectMask>();
        var holder = new SceneObject(Engine, "Content", new RectTransform());
        holder.SetParent(SceneObject);
        content = (RectTransform)holder.Transform;
        content.AnchorMin = new Vector2(0f, 1f);
        content.AnchorMax = new Vector2(1f, 1f);
        content.Pivot = new Vector2(0.5f, 1f);
        content.SizeDelta = Vector2.Zero;
    }

    /// <summary>Binds the cells in view, so a list shown again is up to date.</summary>
    protected internal override void OnEnable() => Refresh();

    /// <summary>Runs the <see cref="ScrollTo"/> animation or the fling, by real time, and rebinds the cells after the view resized.</summary>
    protected internal override void Update()
    {
        var dt = Engine.Time.RealDeltaTime;
        if (dragging)
        {
            // A finger held still before lifting should not fling.
            if (!draggedSinceUpdate) velocity = 0f;
            draggedSinceUpdate = false;
        }
        if (animationDuration > 0f)
        {
            animationTime += dt;
            var t = Math.Clamp(animationTime / animationDuration, 0f, 1f);
            var eased = 1f - (1f - t) * (1f - t);
            MoveTo(animationFrom + (animationTo - animationFrom) * eased);
            if (t >= 1f) animationDuration = 0f;
        }
        else if (!dragging && velocity != 0f)
        {
            MoveTo(position + velocity * dt);
            velocity *= MathF.Pow(DecelerationRate, dt);
            if (MathF.Abs(velocity) < 1f || position <= 0f || position >= MaxScrollPosition) velocity = 0f;
        }
        if (ViewHeight != lastViewHeight) Refresh();
    }

    void MoveTo(float value)
    {
        position = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, MaxScrollPosition);
        Refresh();
    }

    void Refresh()
    {
        if (content == null) return;
        var view = ViewHeight;
        lastViewHeight = view;
        var count = source?.Count ?? 0;
        position = Math.Clamp(position, 0f, MaxScrollPosition);
        content.SizeDelta = new Vector2(0f, ContentHeight);
        content.AnchoredPosition = new Vector2(0f, position);
        var stride = CellHeight + Spacing;
        if (count == 0 || CellHeight <= 0f)
        {
            for (var i = shownCells.Count - 1; i >= 0; i--) Release(i);
            return;
        }
        var first = Math.Clamp((int)MathF.Floor((position - PaddingTop) / stride), 0, count - 1);
        // An entry whose top is exactly at the bottom edge is not in view.
        var last = Math.Clamp((int)MathF.Floor((position + view - PaddingTop - 0.001f) / stride), 0, count - 1);
        for (var i = shownCells.Count - 1; i >= 0; i--)
            if (shownIndices[i] < first || shownIndices[i] > last) Release(i);
        for (var index = first; index <= last; index++)
            if (shownIndices.IndexOf(index) < 0) Show(index, stride);
    }

    void Show(int index, float stride)
    {
        SceneObject cell;
        if (freeCells.Count > 0)
        {
            cell = freeCells[^1];
            freeCells.RemoveAt(freeCells.Count - 1);
        }
        else
        {
            cell = source!.CreateCell();
            cell.SetParent(content!.SceneObject);
        }
        if (cell.Transform is RectTransform rect)
        {
            rect.AnchorMin = new Vector2(0f, 1f);
            rect.AnchorMax = new Vector2(1f, 1f);
            rect.Pivot = new Vector2(0.5f, 1f);
            rect.SizeDelta = new Vector2(0f, CellHeight);
            rect.AnchoredPosition = new Vector2(0f, -(PaddingTop + index * stride));
        }
        shownIndices.Add(index);
        shownCells.Add(cell);
        cell.SetActive(true);
        source!.BindCell(cell, index);
    }

    void Release(int at)
    {
        var cell = shownCells[at];
        shownCells.RemoveAt(at);
        shownIndices.RemoveAt(at);
        if (cell.IsDestroyed) return;
        cell.SetActive(false);
        freeCells.Add(cell);
    }

    void IDragHandler.OnBeginDrag(Vector2 at)
    {
        dragging = true;
        velocity = 0f;
        animationDuration = 0f;
    }

    void IDragHandler.OnDrag(Vector2 at, Vector2 delta)
    {
        MoveTo(position - delta.Y);
        draggedSinceUpdate = true;
        var dt = Engine.Time.RealDeltaTime;
        if (dt > 0f) velocity += (-delta.Y / dt - velocity) * 0.5f;
    }

    void IDragHandler.OnEndDrag(Vector2 at) => dragging = false;

    void IScrollHandler.OnScroll(float notches)
    {
        animationDuration = 0f;
        velocity = 0f;
        MoveTo(position - notches * WheelStep);
    }
}
