using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Core;

/// <summary>
/// Aligns a <see cref="GridLayout"/>'s own rectangle by how many items it shows: more than one row's worth
/// takes the top alignment, one row or less the default one. Checked when it starts and each time it is enabled.
/// </summary>
public sealed class GridLayoutAlignment : Behaviour
{
    public Vector2 anchorMinTop = Vector2.One;
    public Vector2 anchorMaxTop = Vector2.One;
    public Vector2 pivotTop = Vector2.One;
    public Vector2 anchorMinDefault = new(0.5f, 0.5f);
    public Vector2 anchorMaxDefault = new(0.5f, 0.5f);
    public Vector2 pivotDefault = new(0.5f, 0.5f);

    protected override void OnEnable() => Align();

    // Items are often filled in right after the grid is enabled; the start sees them.
    protected override void Start() => Align();

    void Align()
    {
        var grid = GetComponent<GridLayout>();
        if (grid == null || Transform is not RectTransform rect) return;
        var top = grid.ActiveChildCount > grid.ColumnCount;
        rect.AnchorMin = top ? anchorMinTop : anchorMinDefault;
        rect.AnchorMax = top ? anchorMaxTop : anchorMaxDefault;
        rect.Pivot = top ? pivotTop : pivotDefault;
    }
}
