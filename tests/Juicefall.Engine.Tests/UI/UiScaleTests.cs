/*
 * Checks how the engine-wide UI scale acts on canvases: they keep filling the same area while
 * their contents grow, and a change reaches canvases that already exist. One test reads canvas
 * bounds after a frame; the other proves the new size through a pointer click.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

public class UiScaleTests
{
    [Theory]
    [InlineData(1f)]
    [InlineData(1.2f)]
    [InlineData(0.8f)]
    public void AScaledCanvasStillFillsTheCanvasAndItsCornerPieceGrowsAboutItsCorner(float scale)
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        engine.Ui.Scale = scale;
        var canvas = new SceneObject(engine, "Canvas", new RectTransform());
        canvas.AddComponent<UiCanvas>();
        // Anchors and pivot all sit at (0, 1), the top-left corner, so the piece can grow only
        // right and down.
        var corner = new RectTransform { AnchorMin = Vector2.UnitY, AnchorMax = Vector2.UnitY, Pivot = Vector2.UnitY, SizeDelta = new Vector2(100f, 50f) };
        new SceneObject(engine, "Corner", corner).SetParent(canvas);
        host.RunFrames(1);

        var all = ((RectTransform)canvas.Transform).CanvasBounds();
        Assert.Equal(new Vector4(0f, 0f, UiCanvas.Width, UiCanvas.Height), all, new NearVectors(0.01f));
        // The corner stays at (0, 0) and only the size follows the scale: 100 × 50 at 1.2 gives
        // 120 × 60.
        Assert.Equal(new Vector4(0f, 0f, 100f * scale, 50f * scale), corner.CanvasBounds(), new NearVectors(0.01f));
    }

    [Fact]
    public void ChangingTheScaleReachesCanvasesAlreadyShownAndIsHeldInItsRange()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var canvas = new SceneObject(engine, "Canvas", new RectTransform());
        canvas.AddComponent<UiCanvas>();
        var button = new RectTransform { SizeDelta = new Vector2(100f, 100f) };
        var obj = new SceneObject(engine, "Button", button);
        obj.SetParent(canvas);
        obj.AddComponent<Image>();
        var clicks = 0;
        obj.AddComponent<Button>().Clicked += () => clicks++;
        // Set only after the canvas and button exist, and above the range, so one assignment tests
        // both the limit and the update. Unscaled, the button reaches 50 px from its middle and
        // the press below would miss.
        engine.Ui.Scale = 5f;
        Assert.Equal(UiLayer.MaxScale, engine.Ui.Scale);
        // The centred button now reaches 60 px from the middle: a press 55 px off centre hits it.
        engine.Input.SetPointer(new Vector2(360f + 55f, 640f), true);
        host.RunFrames(1);
        // The release needs a frame of its own for the press and release to count as a click.
        engine.Input.SetPointer(new Vector2(360f + 55f, 640f), false);
        host.RunFrames(1);
        Assert.Equal(1, clicks);
    }
}
