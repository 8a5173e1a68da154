using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Battle.Hud;

/// <summary>Builds the first-steps banner: a cream plate low on the screen, over the windows, that catches no press.</summary>
public static class FirstStepsScreen
{
    // Over the windows (their canvas is at 0) and under the log viewer.
    const int SortOrder = 500;
    static readonly Vector2 LowPlace = new(0f, -420f);

    public static FirstStepsHints Build(Juicefall.Engine.Engine engine, WindowLayer layer)
    {
        var ui = new UiBuilder(engine);
        var canvas = new SceneObject(engine, "FirstSteps", new RectTransform());
        canvas.AddComponent(new UiCanvas { SortOrder = SortOrder });
        var plate = HomeUi.Panel(ui, canvas, "Banner", LowPlace, new Vector2(660f, 120f));
        plate.RaycastTarget = false;
        var text = HomeUi.InkText(ui, plate.SceneObject, "Hint", "", Vector2.Zero, new Vector2(600f, 92f), 28f);
        text.Wrap = true;
        return canvas.AddComponent(new FirstStepsHints
        {
            banner = plate.Rect,
            text = text,
            layer = layer,
            lowPlace = LowPlace,
            topPlace = new Vector2(0f, UiCanvas.Height * 0.5f - 70f),
        });
    }
}
