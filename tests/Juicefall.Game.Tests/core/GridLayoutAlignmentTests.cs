/*
 * Checks that a grid is anchored to the middle while its active items fit into one row of columns,
 * and to the top right corner once there are more. The alignment component looks at the items when
 * it is enabled and again at its start, so a change has to be followed by one of these.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class GridLayoutAlignmentTests
{
    static SceneObject Item(SceneObject grid, bool active = true)
    {
        var item = new SceneObject("item", new RectTransform());
        item.SetParent(grid);
        item.SetActive(active);
        return item;
    }

    static (Vector2, Vector2, Vector2) Alignment(RectTransform rect) => (rect.AnchorMin, rect.AnchorMax, rect.Pivot);

    [Fact]
    public void MoreActiveItemsThanColumnsAlignsToTheTop()
    {
        using var host = new HeadlessHost();
        var gridObject = new SceneObject("grid", new RectTransform());
        var rect = (RectTransform)gridObject.Transform;
        gridObject.AddComponent<GridLayout>().ColumnCount = 3;
        for (var i = 0; i < 3; i++) Item(gridObject);
        // A fourth item that is inactive does not count: three active ones still fit three
        // columns.
        Item(gridObject, active: false);
        var alignment = gridObject.AddComponent<GridLayoutAlignment>();
        var middle = new Vector2(0.5f, 0.5f);
        Assert.Equal((middle, middle, middle), Alignment(rect));

        Item(gridObject); // filled in after enabling: the start looks again
        host.RunFrames(1);
        Assert.Equal((Vector2.One, Vector2.One, Vector2.One), Alignment(rect));

        alignment.Enabled = false;
        // Changed while the component is off. Three active items remain, and enabling it again
        // brings the grid back to the middle.
        gridObject.Children[0].SetActive(false);
        alignment.Enabled = true;
        Assert.Equal((middle, middle, middle), Alignment(rect));
    }
}
