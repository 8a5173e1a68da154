/*
 * Builds the reusable cell that NodeStageScroller creates and binds to a stage. Only the fixed
 * layout is made here; NodeStage.SetData later sets the number, the state's picture and the
 * sideways places.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.Map;

/// <summary>
/// Builds one cell of the world map: the dots leading down to the next node, then the node itself, a round badge
/// with the stage number and the bobbing indicator over it.
/// </summary>
public static class NodeStageTemplate
{
    public const string TemplatePath = "Prefabs/UI/NodeStage";
    /// <summary>
    /// Also the list's row spacing. Neighbouring badges of 124 leave a gap of 66 for the dots.
    /// </summary>
    public const float CellHeight = 190f;
    const float BadgeSize = 124f;
    /// <summary>
    /// PlacePath spreads any number of dots sideways, but the heights in Build are tuned for three:
    /// a fourth, at 0.72 of the cell, would fall on the next badge.
    /// </summary>
    const int Dots = 3;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, "NodeStage", Vector2.Zero, new Vector2(720f, CellHeight)).SceneObject;
        var dots = new List<SceneObject>();
        for (var i = 0; i < Dots; i++)
        {
            // Gives 74.1, 95 and 115.9 pixels below the middle, between this badge's edge at 62
            // and the next one's at 128. The dots hang on the root because PlacePath gives them
            // their own x; under the body they would get the sway twice.
            var t = 0.39f + 0.11f * i;
            dots.Add(ui.Picture(root, "Dot" + i, HomeSprites.PathDot, new Vector2(0f, -CellHeight * t), new Vector2(22f, 22f),
                Color.White).SceneObject);
        }
        var body = ui.Rect(root, "Body", Vector2.Zero, new Vector2(BadgeSize, BadgeSize)).SceneObject;
        var icon = ui.Picture(body, "Badge", HomeSprites.NodeLock, Vector2.Zero, new Vector2(BadgeSize, BadgeSize), UiPalette.BarBack);
        icon.RaycastTarget = true;
        var number = ui.Text(icon.SceneObject, "Stage", "", new Vector2(0f, 4f), new Vector2(BadgeSize - 30f, 70f), 54f);
        var indicator = ui.Picture(body, "Indicator", HomeSprites.NodeIndicator, new Vector2(0f, BadgeSize * 0.5f + 34f), new Vector2(60f, 74f),
            UiPalette.Warning).SceneObject;
        var resources = engine.Resources;
        // Handed over already filled, because Awake subscribes to buttonStage and takes the
        // indicator's position as the rest point of its bob.
        root.AddComponent(new NodeStage
        {
            textStage = number,
            icon = icon,
            spriteLock = resources.LoadSprite(HomeSprites.NodeLock),
            spritePass = resources.LoadSprite(HomeSprites.NodePass),
            spriteCurrent = resources.LoadSprite(HomeSprites.NodeCurrent),
            indicator = indicator,
            buttonStage = icon.SceneObject.AddComponent<Button>(),
            body = body,
            pathDots = dots,
        });
        return root;
    }
}
