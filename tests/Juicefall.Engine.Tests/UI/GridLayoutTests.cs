/*
 * Checks where a grid layout puts its children by running one frame and reading the first and last
 * child's canvas bounds, so both the block's alignment and its row wrapping show in the numbers.
 */
using System.Numerics;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

public class GridLayoutTests
{
    [Theory]
    // children, alignment → canvas top-left of the first and the last child
    [InlineData(3, ChildAlignment.UpperLeft, 110f, 120f, 330f, 120f)]
    [InlineData(3, ChildAlignment.MiddleCenter, 240f, 200f, 460f, 200f)]
    [InlineData(7, ChildAlignment.UpperLeft, 110f, 120f, 220f, 230f)]
    [InlineData(7, ChildAlignment.LowerRight, 150f, 170f, 260f, 280f)]
    public void PlacesActiveChildrenInRowsInsideThePadding(int children, ChildAlignment alignment,
        float firstX, float firstY, float lastX, float lastY)
    {
        using var ui = new UiTestScene();
        // 600 × 300 at (100, 100); padding 10 left/right, 20 top/bottom; cells 100 × 100, spacing 10.
        var gridObject = ui.Box("grid", 100f, 100f, 600f, 300f);
        var grid = gridObject.AddComponent<GridLayout>();
        grid.ColumnCount = 5;
        grid.CellSize = new Vector2(100f, 100f);
        grid.Spacing = new Vector2(10f, 10f);
        grid.Padding = new UiPadding(10f, 10f, 20f, 20f);
        grid.ChildAlignment = alignment;
        // An inactive first child must take no cell, or each later item would move along by one.
        var hidden = ui.Box("hidden", 0f, 0f, 5f, 5f, gridObject);
        hidden.SetActive(false);
        var made = new List<RectTransform>();
        for (var i = 0; i < children; i++) made.Add((RectTransform)ui.Box("item", 0f, 0f, 5f, 5f, gridObject).Transform);
        ui.Host.RunFrames(1);
        var first = made[0].CanvasBounds();
        var last = made[^1].CanvasBounds();
        Assert.Equal(new Vector4(firstX, firstY, 100f, 100f), first);
        Assert.Equal(new Vector2(lastX, lastY), new Vector2(last.X, last.Y));
        Assert.Equal(children, grid.ActiveChildCount);
    }
}
