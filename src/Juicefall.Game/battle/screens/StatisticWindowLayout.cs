using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Battle.Screens;

/// <summary>
/// The statistics block the end and pause windows share, top to bottom: the title on its ribbon, the stage line,
/// the time left, the skills in up to two rows (every skill there is fits), then room for the window's own lines;
/// the panel ends above the pill buttons, which sit in two rows under it.
/// </summary>
public static class StatisticWindowLayout
{
    /// <summary>Heights (canvas pixels from the centre, y up) of the pill under the panel and of the exits under that.</summary>
    public const float ActionRowY = -290f;
    public const float ExitRowY = -455f;

    /// <summary>Where the window's own lines go: the space between the skills and the panel's bottom edge.</summary>
    public const float ContentTop = 44f;
    public const float ContentBottom = -178f;

    const int SkillColumns = 9;
    const int SkillRows = 2;
    static readonly Vector2 SkillSize = new(56f, 70f);
    static readonly Vector2 SkillSpacing = new(6f, 6f);

    public static SceneObject Root(UiBuilder ui, string name)
    {
        var root = ui.Fill(null, name).SceneObject;
        ui.Backdrop(root, UiPalette.Outline with { A = 0.55f });
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 93f), new Vector2(640f, 590f), UiPalette.LoadingField);
        return root;
    }

    public static void Fill(UiBuilder ui, SceneObject root, BaseStatisticWindowController window)
    {
        var ribbon = ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 400f), new Vector2(560f, 120f), UiPalette.Warning);
        window.textTitle = ui.Text(ribbon.SceneObject, "Title", "", new Vector2(0f, 6f), new Vector2(500f, 96f), 60f);
        window.textStage = ui.Text(root, "Stage", "", new Vector2(0f, 308f), new Vector2(580f, 52f), 38f);
        var clock = ui.Picture(root, "Clock", Art.BattleSprites.HudClock, new Vector2(0f, 240f), new Vector2(200f, 72f), UiPalette.BarBack);
        window.textTime = ui.Text(clock.SceneObject, "Time", "", Vector2.Zero, new Vector2(180f, 64f), 44f);
        // The window puts its skills panel back to (0, 0) whenever it opens, as a scroll view's content: it lies in
        // an area that holds the place.
        var rowsHeight = SkillRows * SkillSize.Y + (SkillRows - 1) * SkillSpacing.Y;
        var area = ui.Rect(root, "SkillArea", new Vector2(0f, 196f - rowsHeight * 0.5f), new Vector2(580f, rowsHeight));
        window.panelSkill = ui.Fill(area.SceneObject, "PanelSkill");
        window.panelSkill.SceneObject.AddComponent(new GridLayout
        {
            ColumnCount = SkillColumns,
            CellSize = SkillSize,
            Spacing = SkillSpacing,
            ChildAlignment = ChildAlignment.MiddleCenter,
        });
        window.elementSkill = new Template("Screens/ElementSkill", BuildSkill);
        window.TransitionIn = root.AddComponent(new FadeScaleTransition());
    }

    // A skill of the row: its icon with the level under it.
    static SceneObject BuildSkill(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var entry = ui.Rect(null, "ElementSkill", Vector2.Zero, SkillSize).SceneObject;
        var icon = ui.Blank(entry, "Icon", new Vector2(0f, 12f), new Vector2(48f, 48f));
        icon.PreserveAspect = true;
        var level = ui.Text(entry, "Level", "", new Vector2(0f, -24f), new Vector2(56f, 24f), 20f);
        return entry.AddComponent(new UIElementSkill { imageIcon = icon, textLevel = level }).SceneObject;
    }
}
