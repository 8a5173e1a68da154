using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.Settings;

/// <summary>
/// Builds the settings window: the home's field, the panel with its ribbon and close button, the column for the
/// player's options, then the coming-soon and new-day buttons and the version line at the bottom.
/// </summary>
public static class SettingWindowScreen
{
    /// <summary>Height of one row of the options column.</summary>
    public const float OptionRowHeight = 96f;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "SettingWindow").SceneObject;
        ui.Backdrop(root, UiPalette.MenuField);
        var panel = ui.Picture(root, "Panel", HomeSprites.PanelSettings, new Vector2(0f, 0f), new Vector2(640f, 820f), UiPalette.LoadingField).SceneObject;
        ui.Picture(panel, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 390f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(panel, "Title", "Settings", new Vector2(0f, 396f), new Vector2(500f, 90f), 56f);
        var close = HomeUi.CloseButton(ui, panel, new Vector2(272f, 362f));

        var options = ui.Rect(panel, "Options", new Vector2(0f, 110f), new Vector2(560f, 380f));
        options.SceneObject.AddComponent(new GridLayout
        {
            ColumnCount = 1,
            CellSize = new Vector2(560f, OptionRowHeight),
            Spacing = new Vector2(0f, 12f),
            ChildAlignment = ChildAlignment.UpperCenter,
        });

        var comingSoon = HomeUi.SmallPill(ui, panel, "ComingSoon", "SUPPORT", new Vector2(0f, -150f), 0.9f);
        var newDay = HomeUi.SmallPill(ui, panel, "NewDay", "NEW DAY", new Vector2(0f, -270f), 0.9f);
        var version = HomeUi.InkText(ui, panel, "Version", "", new Vector2(0f, -360f), new Vector2(320f, 44f), 28f);
        // The version line is the hidden control: it answers taps like a button without looking like one.
        var catcher = version.SceneObject.AddComponent<Image>();
        catcher.Color = Color.Clear;
        root.AddComponent(new SettingWindowController
        {
            textVersion = version,
            buttonVersion = version.SceneObject.AddComponent<Button>(),
            buttonComingSoon = comingSoon,
            buttonNewDay = newDay,
            buttonClose = close,
            panelOptions = options,
            TransitionIn = root.AddComponent(new FadeScaleTransition { FromScale = 1f, FromAlpha = 0.2f }),
        });
        return root;
    }
}
