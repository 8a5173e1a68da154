/*
 * Checks a scrolling list that keeps cells only for the entries in view and binds them again as it
 * moves. MakeList builds a 300 px view with 100 px entries over a Numbers source, which records
 * what each cell was last bound to. AssertShown compares that record and the cells' places with
 * the scroll position, so stale bindings and misplaced cells both fail. Scrolling is driven by
 * setting the position, dragging, the wheel, ScrollTo, Reveal and arrow keys, and the animated
 * ways need time to run before the result is read.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Focus;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

public class ScrollListTests
{
    /// <summary>Entries 0..Count-1; each cell remembers the index it was last bound to.</summary>
    sealed class Numbers(Engine engine, int count) : IScrollListSource
    {
        /// <summary>
        /// Keyed by cell, so binding a reused cell again replaces its old index.
        /// </summary>
        public readonly Dictionary<SceneObject, int> Bound = new();
        public int Created;
        public int Count { get; set; } = count;

        public SceneObject CreateCell()
        {
            Created++;
            var cell = new SceneObject(engine, "cell", new RectTransform());
            cell.AddComponent<Image>();
            return cell;
        }

        /// <summary>
        /// Only records the index. A cell moved to another entry without being bound again would
        /// keep its old number and fail AssertShown.
        /// </summary>
        public void BindCell(SceneObject cell, int index) => Bound[cell] = index;
    }

    static (ScrollList list, Numbers data) MakeList(UiTestScene ui, int count)
    {
        var list = ui.Picture("list", 100f, 100f, 300f, 300f).SceneObject.AddComponent<ScrollList>();
        list.CellHeight = 100f;
        var data = new Numbers(ui.Engine, count);
        list.Source = data;
        return (list, data);
    }

    static void AssertShown(ScrollList list, Numbers data, int first, int last)
    {
        // The count is checked as well as the range, so cells left over outside it are noticed.
        Assert.Equal(last - first + 1, list.ShownCount);
        for (var i = first; i <= last; i++)
        {
            var cell = list.GetCell(i);
            Assert.NotNull(cell);
            Assert.Equal(i, data.Bound[cell]);
            // Entry i's top sits i × 100 px below the content top, which is scrolled up by the position.
            var top = ((RectTransform)cell.Transform).CanvasBounds().Y;
            Assert.Equal(100f + i * 100f - list.ScrollPosition, top, 2);
        }
    }

    [Fact]
    public void MakesCellsForTheViewOnlyAndRebindsThemWhileScrolling()
    {
        using var ui = new UiTestScene();
        var (list, data) = MakeList(ui, 50);
        AssertShown(list, data, 0, 2);
        Assert.Equal(3, data.Created);

        // The view covers 150 to 450, touching entries 1 to 4, so a fourth cell is needed. From
        // here on that number suffices.
        list.ScrollPosition = 150f;
        AssertShown(list, data, 1, 4);
        Assert.Equal(4, data.Created);

        list.ScrollPosition = 2000f;
        AssertShown(list, data, 20, 22);
        Assert.Equal(4, data.Created);

        // The position is held to content minus view: 50 × 100 − 300 = 4700.
        list.ScrollPosition = 99999f;
        Assert.Equal(4700f, list.ScrollPosition);
        AssertShown(list, data, 47, 49);

        // Two entries are shorter than the view, so reloading has to pull the position back to 0
        // and reuse the cells it has.
        data.Count = 2;
        list.ReloadData();
        Assert.Equal(0f, list.ScrollPosition);
        AssertShown(list, data, 0, 1);
        Assert.Equal(4, data.Created);
    }

    [Fact]
    public void PointerDragScrollsTheListInsteadOfClickingTheCellButton()
    {
        using var ui = new UiTestScene();
        var (list, data) = MakeList(ui, 50);
        var clicks = 0;
        list.GetCell(1)!.AddComponent<Button>().Clicked += () => clicks++;
        ui.Press(new Vector2(200f, 350f));
        // Ten moves of 20 px, down to y = 150. Dragging up by 200 px in all moves the list on by
        // the same amount.
        for (var y = 330f; y >= 150f; y -= 20f) ui.MoveHeld(new Vector2(200f, y));
        ui.MoveHeld(new Vector2(200f, 150f)); // held still: no fling
        ui.MoveHeld(new Vector2(200f, 150f));
        ui.Release(new Vector2(200f, 150f));
        ui.Host.RunFrames(10);
        Assert.Equal(0, clicks);
        Assert.Equal(200f, list.ScrollPosition, 1);
        AssertShown(list, data, 2, 4);
    }

    [Fact]
    public void FlingCoastsAndStopsAndTheWheelAndScrollToMoveIt()
    {
        using var ui = new UiTestScene();
        var (list, data) = MakeList(ui, 50);
        ui.Press(new Vector2(200f, 350f));
        // Released straight after a 40 px move, without the pause of the drag test, so speed is
        // left over for the list to coast with.
        for (var y = 310f; y >= 150f; y -= 40f) ui.MoveHeld(new Vector2(200f, y));
        ui.Release(new Vector2(200f, 150f));
        var released = list.ScrollPosition;
        ui.Host.RunFrames(300);
        var rest = list.ScrollPosition;
        Assert.True(rest > released + 50f, $"coasted from {released} to {rest}");
        ui.Host.RunFrames(10);
        // Exact equality shows that the list has really stopped and is not just creeping.
        Assert.Equal(rest, list.ScrollPosition);

        list.ScrollPosition = 500f;
        ui.Engine.Input.SetWheel(-2f);
        // The pointer is put over the list, not pressed, so that the wheel has a target. Two
        // notches down move it 160 px.
        ui.Engine.Input.SetPointer(new Vector2(200f, 200f), false);
        ui.Host.RunFrames(1);
        Assert.Equal(660f, list.ScrollPosition);

        // Entry 10's point 30 % down its height should meet the middle of the view: 1000 + 30 −
        // 150 = 880.
        list.ScrollTo(10, viewOffset: 0.5f, cellOffset: 0.3f, duration: 1f);
        ui.Host.RunFrames(10);
        // Ten frames end well inside the one-second move, so the position must lie strictly
        // between start and target; a jump would fail.
        Assert.InRange(list.ScrollPosition, 660f + 0.01f, 880f - 0.01f);
        ui.Host.RunSeconds(1.1f);
        Assert.Equal(1000f + 30f - 150f, list.ScrollPosition, 2);
        AssertShown(list, data, 8, 11);
    }

    [Fact]
    public void RevealScrollsJustEnoughToShowAWholeEntryAndAFocusedListStepsWithTheArrows()
    {
        using var ui = new UiTestScene();
        var (list, _) = MakeList(ui, 50);
        list.ScrollPosition = 250f; // entries 2 (half hidden) to 5 (half shown)
        var child = new SceneObject(ui.Engine, "inside", new RectTransform());
        // The revealed object sits inside the cell, so the list has to find the entry that
        // contains it.
        child.SetParent(list.GetCell(5)!);
        list.Reveal(child);
        ui.Host.RunSeconds(0.3f);
        Assert.Equal(300f, list.ScrollPosition, 2); // entry 5's bottom at the view's bottom
        list.Reveal(list.GetCell(3)!);
        ui.Host.RunSeconds(0.3f);
        Assert.Equal(300f, list.ScrollPosition, 2); // already wholly shown
        list.ScrollPosition = 250f;
        // Entry 2 starts at 200, above the view's top at 250, so this time its top edge is the one
        // lined up.
        list.Reveal(list.GetCell(2)!);
        ui.Host.RunSeconds(0.3f);
        Assert.Equal(200f, list.ScrollPosition, 2);

        IFocusTarget focus = list;
        Assert.False(focus.CanFocus); // lists take the focus only when asked to
        list.Focusable = true;
        Assert.True(focus.CanFocus);
        Assert.True(focus.Navigate(FocusDirection.Down));
        // The second step builds on the first one's target, not on the position so far, giving 200
        // + 100 + 100 = 400.
        Assert.True(focus.Navigate(FocusDirection.Down)); // a second step before the first ends adds up
        ui.Host.RunSeconds(0.3f);
        Assert.Equal(400f, list.ScrollPosition, 2);
        // A false result means that the list did not use the key; it scrolls only up and down.
        Assert.False(focus.Navigate(FocusDirection.Left));
        list.ScrollPosition = 0f;
        Assert.False(focus.Navigate(FocusDirection.Up)); // at the top the arrow moves the focus on
    }
}
