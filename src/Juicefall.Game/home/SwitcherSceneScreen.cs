using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home;

/// <summary>
/// Builds the curtain window: two candy-red panels that grow from the left and right edges until they meet a
/// little past the middle, and the logo on its ribbon over them.
/// </summary>
public static class SwitcherSceneScreen
{
    /// <summary>Each panel's closed size: just over half the canvas wide, taller than it.</summary>
    public static readonly Vector2 ClosedPanelSize = new(380f, 1400f);

    static readonly Color Curtain = Color.FromBytes(0xF2, 0x5C, 0x6E);

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "SwitcherSceneWindow").SceneObject;
        var left = Panel(ui, root, "Left", 0f);
        var right = Panel(ui, root, "Right", 1f);
        var logoRect = ui.Rect(root, "Logo", Vector2.Zero, new Vector2(560f, 120f));
        ui.Picture(logoRect.SceneObject, "Ribbon", UiSprites.Ribbon, Vector2.Zero, new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(logoRect.SceneObject, "Title", "Juicefall", new Vector2(0f, 6f), new Vector2(520f, 100f), 64f);
        var curtain = new SwitcherSceneCurtain
        {
            left = left,
            right = right,
            logo = logoRect.SceneObject.AddComponent<CanvasGroup>(),
            time = 0.5f,
            logoScaleIn = 1f,
            logoScaleOut = 1.4f,
            sizeDeltaIn = ClosedPanelSize,
            sizeDeltaOut = ClosedPanelSize,
        };
        root.AddComponent(new SwitcherSceneWindowController
        {
            TransitionIn = root.AddComponent(new SwitcherSceneAnimIn { curtain = curtain }),
            TransitionOut = root.AddComponent(new SwitcherSceneAnimOut { curtain = curtain }),
        });
        return root;
    }

    // Anchored to its own edge, so growing its width brings it in toward the middle.
    static RectTransform Panel(UiBuilder ui, SceneObject root, string name, float edge)
    {
        var rect = ui.Rect(root, name, Vector2.Zero, Vector2.Zero);
        rect.AnchorMin = new Vector2(edge, 0.5f);
        rect.AnchorMax = new Vector2(edge, 0.5f);
        rect.Pivot = new Vector2(edge, 0.5f);
        rect.SceneObject.AddComponent<Image>().Color = Curtain;
        return rect;
    }
}
