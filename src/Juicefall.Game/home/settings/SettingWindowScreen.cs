using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.Settings;

/// <summary>
/// Builds the settings window: the home's field and a panel, as tall as its rows, with its ribbon and close button,
/// the column of the player's options, then the save folder, the defaults and coming-soon buttons, a line for
/// messages, the new-day button and the version line.
/// </summary>
public static class SettingWindowScreen
{
    /// <summary>Height of one row of the options column.</summary>
    public const float OptionRowHeight = 62f;
    const float PanelWidth = 640f;
    const float FooterRow = 78f;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "SettingWindow").SceneObject;
        ui.Backdrop(root, UiPalette.MenuField);
        var panelImage = HomeUi.Panel(ui, root, "Panel", new Vector2(0f, -20f), new Vector2(PanelWidth, 600f));
        var panel = panelImage.SceneObject;
        Top(ui.Picture(panel, "Ribbon", UiSprites.Ribbon, Vector2.Zero, new Vector2(560f, 120f), UiPalette.Warning).Rect, -6f);
        Top(ui.Text(panel, "Title", "Settings", Vector2.Zero, new Vector2(500f, 90f), 56f).Rect, 0f);
        var close = HomeUi.CloseButton(ui, panel, Vector2.Zero);
        Top((RectTransform)close.Transform, -62f, 262f);

        var options = Column(ui, panel, "Options", OptionRowHeight, 8f);
        var footer = Column(ui, panel, "Footer", FooterRow, 0f);
        var folderRow = Row(ui, footer, "FolderRow");
        var buttonsRow = Row(ui, footer, "ComingSoonRow");
        var statusRow = Row(ui, footer, "StatusRow");
        var status = ui.Text(statusRow, "Status", "", Vector2.Zero, new Vector2(PanelWidth - 100f, 56f), 26f);
        status.Color = UiPalette.Warning;
        status.OutlineWidth = 0f;
        var optionsController = SettingOptionsScreen.Build(ui, options, new SettingFooter
        {
            folderText = HomeUi.InkText(ui, folderRow, "Folder", "", new Vector2(-70f, 0f), new Vector2(410f, 60f), 22f),
            openFolder = HomeUi.SmallPill(ui, folderRow, "OpenFolder", "OPEN", new Vector2(210f, 0f), 0.5f),
            resetAll = HomeUi.SmallPill(ui, buttonsRow, "ResetAll", "DEFAULTS", new Vector2(-185f, 0f), 0.55f),
            status = status,
        });
        var comingSoon = HomeUi.SmallPill(ui, buttonsRow, "ComingSoon", "SUPPORT", new Vector2(0f, 0f), 0.55f);
        var quit = HomeUi.SmallPill(ui, buttonsRow, "Quit", "QUIT", new Vector2(185f, 0f), 0.55f);
        var newDayRow = Row(ui, footer, "NewDayRow");
        var newDay = HomeUi.SmallPill(ui, newDayRow, "NewDay", "NEW DAY", Vector2.Zero, 0.62f);
        var version = HomeUi.InkText(ui, Row(ui, footer, "VersionRow"), "Version", "", Vector2.Zero, new Vector2(320f, 44f), 28f);
        // The version line is the hidden control: it answers taps like a button without looking like one.
        version.SceneObject.AddComponent<Image>().Color = Color.Clear;
        var window = root.AddComponent(new SettingWindowController
        {
            textVersion = version,
            buttonVersion = version.SceneObject.AddComponent<Button>(),
            buttonComingSoon = comingSoon,
            buttonNewDay = newDay,
            rowNewDay = newDayRow,
            buttonClose = close,
            buttonQuit = quit,
            options = optionsController,
            panelOptions = (RectTransform)options.Transform,
            layout = optionsController.layout = new SettingWindowLayout { panel = panelImage.Rect, options = options, footer = footer },
            TransitionIn = root.AddComponent(new FadeScaleTransition { FromScale = 1f, FromAlpha = 0.2f }),
        });
        ui.Shortcut(window, close, Key.Escape);
        return root;
    }

    // A row of the footer: the grid sizes the row, whatever sits in it keeps its own size.
    static SceneObject Row(UiBuilder ui, GridLayout column, string name) =>
        ui.Rect(column.SceneObject, name, Vector2.Zero, column.CellSize).SceneObject;

    // Hung from the panel's top edge, <paramref name="fromTop"/> pixels down to its centre.
    static void Top(RectTransform rect, float fromTop, float x = 0f)
    {
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.AnchoredPosition = new Vector2(x, fromTop);
    }

    // A column of rows hanging from the panel's top; the layout gives it its place and height.
    static GridLayout Column(UiBuilder ui, SceneObject panel, string name, float row, float spacing)
    {
        var rect = ui.Rect(panel, name, Vector2.Zero, new Vector2(PanelWidth - 80f, 0f));
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.Pivot = new Vector2(0.5f, 1f);
        return rect.SceneObject.AddComponent(new GridLayout
        {
            ColumnCount = 1,
            CellSize = new Vector2(PanelWidth - 80f, row),
            Spacing = new Vector2(0f, spacing),
            ChildAlignment = ChildAlignment.UpperCenter,
        });
    }
}
