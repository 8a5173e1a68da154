using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI.Widgets;

/// <summary>
/// Places the active children of its object in rows of <see cref="ColumnCount"/> cells of <see cref="CellSize"/>,
/// left to right, top to bottom, <see cref="Spacing"/> apart, inside <see cref="Padding"/>; the block of cells
/// (as wide as the cells actually used in a row) is aligned by <see cref="ChildAlignment"/>. Children get
/// top-left anchors and pivots. Runs every frame before input and drawing, and on <see cref="LayoutNow"/>;
/// it changes only values that differ, so a settled grid costs no matrix updates.
/// </summary>
public sealed class GridLayout : Behaviour
{
    int columnCount = 1;

    /// <summary>Cells per row (at least 1).</summary>
    public int ColumnCount
    {
        get => columnCount;
        set => columnCount = Math.Max(1, value);
    }

    /// <summary>Size of every cell in pixels.</summary>
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Gaps between columns (x) and rows (y) in pixels.</summary>
    public Vector2 Spacing { get; set; }

    /// <summary>Margins inside the object's rectangle that the cells keep clear of, in pixels.</summary>
    public UiPadding Padding { get; set; }

    /// <summary>Where the block of cells sits in the space inside <see cref="Padding"/>.</summary>
    public ChildAlignment ChildAlignment { get; set; } = ChildAlignment.UpperLeft;

    /// <summary>Active children with a RectTransform.</summary>
    public int ActiveChildCount
    {
        get
        {
            var n = 0;
            var children = SceneObject.ChildList;
            for (var i = 0; i < children.Count; i++)
                if (children[i].ActiveSelf && children[i].Transform is RectTransform) n++;
            return n;
        }
    }

    /// <summary>Places the children now.</summary>
    public void LayoutNow()
    {
        if (Transform is not RectTransform rect) return;
        var count = ActiveChildCount;
        if (count == 0) return;
        var columns = Math.Min(columnCount, count);
        var rows = (count + columnCount - 1) / columnCount;
        var block = new Vector2(
            columns * CellSize.X + (columns - 1) * Spacing.X,
            rows * CellSize.Y + (rows - 1) * Spacing.Y);
        var size = rect.Size;
        var free = new Vector2(size.X - Padding.Left - Padding.Right, size.Y - Padding.Top - Padding.Bottom);
        var column = (int)ChildAlignment % 3;
        var row = (int)ChildAlignment / 3;
        var startX = Padding.Left + (free.X - block.X) * column * 0.5f;
        var startY = Padding.Top + (free.Y - block.Y) * row * 0.5f;
        var children = SceneObject.ChildList;
        var k = 0;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (!child.ActiveSelf || child.Transform is not RectTransform cell) continue;
            var c = k % columnCount;
            var r = k / columnCount;
            cell.AnchorMin = new Vector2(0f, 1f);
            cell.AnchorMax = new Vector2(0f, 1f);
            cell.Pivot = new Vector2(0f, 1f);
            cell.SizeDelta = CellSize;
            cell.AnchoredPosition = new Vector2(startX + c * (CellSize.X + Spacing.X), -(startY + r * (CellSize.Y + Spacing.Y)));
            k++;
        }
    }

    /// <summary>Places the children at once and joins the layouts the UI layer runs each frame.</summary>
    protected internal override void OnEnable()
    {
        Engine.Ui.AddLayout(this);
        LayoutNow();
    }

    /// <summary>Leaves the per-frame layouts; the children stay where they were put.</summary>
    protected internal override void OnDisable() => Engine.Ui.RemoveLayout(this);
}
