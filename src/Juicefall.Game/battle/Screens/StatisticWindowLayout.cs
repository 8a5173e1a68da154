/*
 * Lays out the statistics block in two steps around the caller's controller. Root creates the
 * window object with its background pictures, the caller adds a controller to it, and Fill then
 * creates the texts and hands them to that controller.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.GameScenes;

namespace Juicefall.Game.Battle.Screens;

/// <summary>The statistics block the end and pause windows share: a panel under a title ribbon, the stage line, the time left, the skills row.</summary>
public static class StatisticWindowLayout
{
    public static SceneObject Root(UiBuilder ui, string name)
    {
        var root = ui.Fill(null, name).SceneObject;
        ui.Backdrop(root, UiPalette.Outline with { A = 0.55f });
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 40f), new Vector2(660f, 900f), UiPalette.LoadingField);
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 470f), new Vector2(560f, 120f), UiPalette.Warning);
        return root;
    }

    /// <summary>
    /// Call once per root: each call adds another set of children and another transition. The texts
    /// start empty.
    /// </summary>
    public static void Fill(UiBuilder ui, SceneObject root, BaseStatisticWindowController window)
    {
        window.textTitle = ui.Text(root, "Title", "", new Vector2(0f, 476f), new Vector2(500f, 96f), 60f);
        window.textStage = ui.Text(root, "Stage", "", new Vector2(0f, 360f), new Vector2(600f, 60f), 40f);
        // Plate and time text share the centre (0, 280), so move them together.
        ui.Picture(root, "Clock", Art.BattleSprites.HudClock, new Vector2(0f, 280f), new Vector2(200f, 72f), UiPalette.BarBack);
        window.textTime = ui.Text(root, "Time", "", new Vector2(0f, 280f), new Vector2(180f, 64f), 44f);
        window.panelSkill = ui.Rect(root, "PanelSkill", new Vector2(0f, 190f), new Vector2(600f, 100f));
        window.TransitionIn = root.AddComponent(new FadeScaleTransition());
    }
}
