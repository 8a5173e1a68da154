/*
 * Assembles the loading panel's object tree in code and returns its root, with the fill image and
 * per-cent label wired into the LoadingPanelController that updates them on each progress event.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Core;

/// <summary>Builds the loading panel: a warm field, the title, the bar and the per-cent under it.</summary>
public static class LoadingPanelScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "LoadingPanel").SceneObject;
        ui.Backdrop(root, UiPalette.LoadingField);
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 220f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(root, "Title", "Juicefall", new Vector2(0f, 226f), new Vector2(520f, 100f), 64f);
        ui.Picture(root, "Bar", UiSprites.BarBack, new Vector2(0f, -300f), new Vector2(560f, 56f), UiPalette.BarBack);
        // Shares the bar's centre but is 12 units smaller each way, leaving a 6-unit rim of the
        // bar around it.
        var fill = ui.Picture(root, "Fill", UiSprites.BarFill, new Vector2(0f, -300f), new Vector2(548f, 44f), UiPalette.BarFill);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = FillOrigin.Left;
        // Starts empty; a first progress value of 0.03 then fills 3 % of the width.
        fill.FillAmount = 0f;
        var text = ui.Text(root, "Percent", "", new Vector2(0f, -380f), new Vector2(300f, 70f), 48f);
        // Both references are set before the component is added, because the handler its Awake
        // registers writes to them without a null check.
        var panel = new LoadingPanelController { slide = fill, textPercent = text, AboveWindows = true };
        root.AddComponent(panel);
        var fadeOut = root.AddComponent(new FadeScaleTransition { Appearing = false, Duration = 0.3f, FromScale = 1.08f });
        panel.TransitionOut = fadeOut;
        return root;
    }
}
