/*
 * Assembles the battle HUD in code and returns the UIManager that drives it. Build hangs a root
 * beside the window layer on their shared canvas, places the widgets on one strip at the top, and
 * hands UIManager the ones that change during play. Bar makes the health and shield sliders alike.
 * The layer must already have a parent when Build runs.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.GameScenes;

namespace Juicefall.Game.Battle.Hud;

/// <summary>
/// Builds the battle HUD under the window layer's canvas, behind every window: health with the shield over it at
/// the top, the experience bar with the level badge, the clock top centre, the pause button top right.
/// </summary>
public static class UIManagerScreen
{
    public static UIManager Build(Juicefall.Engine.Engine engine, WindowLayer layer)
    {
        var ui = new UiBuilder(engine);
        var canvas = layer.SceneObject.Parent!;
        var root = ui.Fill(canvas, "HUD");
        // Windows draw over the HUD: the layer goes back to the end of the canvas.
        layer.SceneObject.SetParent(null);
        layer.SceneObject.SetParent(canvas);
        var top = ui.Rect(root.SceneObject, "Top", Vector2.Zero, new Vector2(720f, 240f));
        // Anchors and pivot share the top centre, so the strip hangs from the canvas's upper edge
        // whatever the screen height.
        top.AnchorMin = new Vector2(0.5f, 1f);
        top.AnchorMax = new Vector2(0.5f, 1f);
        top.Pivot = new Vector2(0.5f, 1f);
        var topObj = top.SceneObject;
        var hp = Bar(ui, topObj, "HpBar", BattleSprites.HudHealthFill, new Vector2(-30f, 50f), UiPalette.Warning);
        // Takes the same place as the health bar and is made after it, so it covers health while
        // shown; UpdateShieldBar shows it only while the shield is above zero.
        var shield = Bar(ui, topObj, "ShieldBar", BattleSprites.HudShieldFill, new Vector2(-30f, 50f), Color.FromBytes(0x5A, 0xB8, 0xF0));
        shield.SceneObject.SetActive(false);
        var expBack = ui.Picture(topObj, "ExpBar", BattleSprites.HudBarBack, new Vector2(-30f, -6f), new Vector2(560f, 40f), UiPalette.BarBack);
        var expFill = ui.Picture(expBack.SceneObject, "Fill", BattleSprites.HudExpFill, Vector2.Zero, new Vector2(0f, 24f), UiPalette.BarFill);
        var fillRect = (RectTransform)expFill.Transform;
        fillRect.AnchorMin = new Vector2(0f, 0.5f);
        fillRect.AnchorMax = new Vector2(0f, 0.5f);
        // With the pivot on the left edge, DrawExp only has to change the width and the fill grows
        // rightwards. It uses the parent's width less 8, so half the experience gives 0.5 * (560 -
        // 8) = 276, and the 4 offset below centres a full fill.
        fillRect.Pivot = new Vector2(0f, 0.5f);
        fillRect.AnchoredPosition = new Vector2(4f, 0f);
        var textExp = ui.Text(expBack.SceneObject, "TextExp", "", Vector2.Zero, new Vector2(540f, 36f), 28f);
        ui.Picture(topObj, "LevelBadge", BattleSprites.HudLevelBadge, new Vector2(-300f, -6f), new Vector2(88f, 88f), UiPalette.BarFill);
        // UIManager rewrites this only on a level-up, as NewLevel + 1, so the starting level has
        // to be spelled out here.
        var textLevel = ui.Text(topObj, "TextLevel", "Lv.1", new Vector2(-300f, -6f), new Vector2(84f, 50f), 30f);
        ui.Picture(topObj, "Clock", BattleSprites.HudClock, new Vector2(0f, -80f), new Vector2(200f, 72f), UiPalette.BarBack);
        var textTime = ui.Text(topObj, "TextTime", "", new Vector2(0f, -80f), new Vector2(180f, 64f), 48f);
        // Shares the clock's position; UpdateTimePlay shows one of the two texts and hides the
        // other.
        var textSmash = ui.Text(topObj, "TextSmash", "SMASH THEM ALL!", new Vector2(0f, -80f), new Vector2(560f, 72f), 56f);
        textSmash.SceneObject.SetActive(false);
        var pause = ui.Picture(topObj, "Pause", BattleSprites.HudPause, new Vector2(306f, 22f), new Vector2(88f, 88f), UiPalette.Ink);
        // The Button added to this picture below needs it to take pointer hits.
        pause.RaycastTarget = true;
        return root.SceneObject.AddComponent(new UIManager
        {
            hpBar = hp,
            shieldBar = shield,
            expBar = fillRect,
            textExp = textExp,
            textTime = textTime,
            textSmash = textSmash,
            textLevel = textLevel,
            buttonPause = pause.SceneObject.AddComponent<Button>(),
            uiFrame = layer,
        });
    }

    // A back picture with a fill the slider stretches from the left; the slider's first child is that back.
    static Slider Bar(UiBuilder ui, SceneObject parent, string name, string fill, Vector2 position, Color fallback)
    {
        var bar = ui.Rect(parent, name, position, new Vector2(560f, 40f));
        // Must stay the first child, since UpdateShieldBar switches children[0] along with the
        // bar.
        ui.Picture(bar.SceneObject, "Back", BattleSprites.HudBarBack, Vector2.Zero, new Vector2(560f, 40f), UiPalette.BarBack);
        var fillImage = ui.Picture(bar.SceneObject, "Fill", fill, Vector2.Zero, Vector2.Zero, fallback);
        var fillRect = (RectTransform)fillImage.Transform;
        fillRect.AnchorMin = Vector2.Zero;
        fillRect.AnchorMax = Vector2.One;
        // Stretched anchors make this relative to the bar: 560 by 40 leaves a full fill of 552 by
        // 32, a rim of 4 all round.
        fillRect.SizeDelta = new Vector2(-8f, -8f);
        var slider = bar.SceneObject.AddComponent<Slider>();
        // The bar only displays a value, so the player cannot drag it.
        slider.Interactable = false;
        slider.FillRect = fillRect;
        slider.SetValueWithoutNotify(1f);
        return slider;
    }
}
