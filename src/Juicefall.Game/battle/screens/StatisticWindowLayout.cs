using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Battle.Screens;

/// <summary>The statistics block the end and pause windows share: a panel under a title ribbon (the buttons sit under the panel), the stage line, the time left, the skills row.</summary>
public static class StatisticWindowLayout
{
    const int SkillColumns = 8;
    static readonly Vector2 SkillSize = new(56f, 70f);

    public static SceneObject Root(UiBuilder ui, string name)
    {
        var root = ui.Fill(null, name).SceneObject;
        ui.Backdrop(root, UiPalette.Outline with { A = 0.55f });
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 120f), new Vector2(640f, 520f), UiPalette.LoadingField);
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 400f), new Vector2(560f, 120f), UiPalette.Warning);
        return root;
    }

    public static void Fill(UiBuilder ui, SceneObject root, BaseStatisticWindowController window)
    {
        window.textTitle = ui.Text(root, "Title", "", new Vector2(0f, 406f), new Vector2(500f, 96f), 60f);
        window.textStage = ui.Text(root, "Stage", "", new Vector2(0f, 298f), new Vector2(580f, 56f), 38f);
        ui.Picture(root, "Clock", Art.BattleSprites.HudClock, new Vector2(0f, 232f), new Vector2(200f, 72f), UiPalette.BarBack);
        window.textTime = ui.Text(root, "Time", "", new Vector2(0f, 232f), new Vector2(180f, 64f), 44f);
        window.panelSkill = ui.Rect(root, "PanelSkill", new Vector2(0f, 160f), new Vector2(580f, SkillSize.Y));
        window.panelSkill.SceneObject.AddComponent(new GridLayout
        {
            ColumnCount = SkillColumns,
            CellSize = SkillSize,
            Spacing = new Vector2(6f, 0f),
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
        var icon = ui.Blank(entry, "Icon", new Vector2(0f, 10f), new Vector2(48f, 48f));
        icon.PreserveAspect = true;
        var level = ui.Text(entry, "Level", "", new Vector2(0f, -24f), new Vector2(56f, 24f), 20f);
        return entry.AddComponent(new UIElementSkill { imageIcon = icon, textLevel = level }).SceneObject;
    }
}
