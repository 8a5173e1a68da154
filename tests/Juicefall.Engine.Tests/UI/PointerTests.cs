/*
 * Checks how pointer input reaches widgets: which image a point hits, when a button reports a
 * click, and how a slider turns a position into a value. Tests drive the scene through Press,
 * MoveHeld and Release in that order, or Tap for a whole click, and count the events raised. The
 * hit test is also queried directly through Raycast, with no input involved. Positions are canvas
 * pixels with y down.
 */
using System.Numerics;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

public class PointerTests
{
    [Theory]
    // press at, release at → clicks
    [InlineData(150f, 150f, 160f, 160f, 1)]   // press and release inside
    [InlineData(150f, 150f, 400f, 400f, 0)]   // slid off before releasing
    [InlineData(400f, 400f, 150f, 150f, 0)]   // pressed elsewhere, released over it
    public void ClicksOnlyOnReleaseInsideAfterPressInside(float px, float py, float rx, float ry, int clicks)
    {
        using var ui = new UiTestScene();
        var button = ui.ButtonAt("ok", 100f, 100f, 100f, 100f);
        var count = 0;
        button.Clicked += () => count++;
        ui.Press(new Vector2(px, py));
        // The pointer moves before it is released, so the button has seen it leave or enter while
        // held.
        ui.MoveHeld(new Vector2(rx, ry));
        ui.Release(new Vector2(rx, ry));
        Assert.Equal(clicks, count);
    }

    [Fact]
    public void PressOnUiClaimsThePointerAndNonInteractableButtonsStaySilent()
    {
        using var ui = new UiTestScene();
        var button = ui.ButtonAt("ok", 100f, 900f, 200f, 200f);
        var count = 0;
        button.Clicked += () => count++;
        ui.Press(new Vector2(150f, 950f));
        // The claim is visible while the pointer is still down, which lets other readers of the
        // input tell a press on the UI from one beside it.
        Assert.True(ui.Engine.Input.PointerClaimed);
        Assert.True(button.IsPressed);
        ui.Release(new Vector2(150f, 950f));
        Assert.Equal(1, count);

        ui.Press(new Vector2(500f, 950f)); // nothing there
        // A press that hits no widget has to leave the pointer unclaimed, even though the previous
        // press was claimed.
        Assert.False(ui.Engine.Input.PointerClaimed);
        ui.Release(new Vector2(500f, 950f));

        button.Interactable = false;
        ui.Tap(new Vector2(150f, 950f));
        // The button's own flag is restored first, so only the group can be what blocks the second
        // tap.
        button.Interactable = true;
        button.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        ui.Tap(new Vector2(150f, 950f));
        Assert.Equal(1, count);
    }

    [Fact]
    public void TopmostHitFollowsDrawOrderMasksAndActivity()
    {
        using var ui = new UiTestScene();
        var below = ui.Picture("below", 0f, 0f, 300f, 300f);
        var above = ui.Picture("above", 100f, 100f, 300f, 300f);
        var child = ui.Picture("child", 0f, 0f, 50f, 50f, below.SceneObject);
        // Later siblings lie on top, and a child lies above its parent: 150, 150 is inside both
        // pictures, while 50, 150 is left of the upper one.
        Assert.Same(above, ui.Engine.Ui.Raycast(new Vector2(150f, 150f)));
        Assert.Same(below, ui.Engine.Ui.Raycast(new Vector2(50f, 150f)));
        Assert.Same(child, ui.Engine.Ui.Raycast(new Vector2(25f, 25f)));

        above.SceneObject.SetActive(false);
        Assert.Same(below, ui.Engine.Ui.Raycast(new Vector2(150f, 150f)));
        above.SceneObject.SetActive(true);
        // An image that is no raycast target lets the hit through to what lies beneath, and stays
        // that way for the checks below.
        above.RaycastTarget = false;
        Assert.Same(below, ui.Engine.Ui.Raycast(new Vector2(150f, 150f)));

        // A child reaching outside its masked parent cannot be hit out there.
        below.SceneObject.AddComponent<RectMask>();
        var spill = ui.Picture("spill", 250f, 250f, 200f, 200f, below.SceneObject);
        Assert.Same(spill, ui.Engine.Ui.Raycast(new Vector2(280f, 280f)));
        // The point is inside the spilling child, which reaches to 450, but outside the mask
        // ending at 300. The other picture there is no target, so nothing is left to hit.
        Assert.Null(ui.Engine.Ui.Raycast(new Vector2(350f, 350f)));

        // A later-sorted canvas is on top.
        var top = new Juicefall.Engine.Scenes.SceneObject(ui.Engine, "Top", new RectTransform()).AddComponent<UiCanvas>();
        top.SortOrder = 5;
        var overlay = ui.Picture("overlay", 0f, 0f, 720f, 1280f, top.SceneObject);
        Assert.Same(overlay, ui.Engine.Ui.Raycast(new Vector2(25f, 25f)));
        // Sort order decides before anything within a canvas does, so raising this one above 5
        // brings its child back on top.
        ui.Canvas.SortOrder = 10;
        Assert.Same(child, ui.Engine.Ui.Raycast(new Vector2(25f, 25f)));
    }

    [Fact]
    public void SliderFollowsThePointerAndDrivesItsFill()
    {
        using var ui = new UiTestScene();
        var slider = ui.Picture("slider", 100f, 100f, 200f, 20f).SceneObject.AddComponent<Slider>();
        var fill = ui.Box("fill", 100f, 100f, 200f, 20f, slider.SceneObject);
        slider.FillRect = (RectTransform)fill.Transform;
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;
        // Subscribing comes first, so the list of seen values also proves that changing the
        // maximum raises no event.
        slider.MaxValue = 10f;
        slider.Value = 2.5f;
        // The fill is driven through its anchor: 2.5 of 10 puts the right anchor at a quarter of
        // the width.
        Assert.Equal(new Vector2(0.25f, 1f), slider.FillRect.AnchorMax);
        // 50 px into the 200 px track is again 2.5, so this press raises no event. The later moves
        // give 150 / 200 × 10 = 7.5 and then a value clamped to 10.
        ui.Press(new Vector2(150f, 110f));
        ui.MoveHeld(new Vector2(250f, 110f));
        ui.MoveHeld(new Vector2(900f, 110f));
        ui.Release(new Vector2(900f, 110f));
        Assert.Equal(new[] { 2.5f, 7.5f, 10f }, seen);
        slider.Interactable = false;
        // The left end would mean 0 if the slider still listened.
        ui.Tap(new Vector2(100f, 110f));
        Assert.Equal(10f, slider.Value);
    }
}
