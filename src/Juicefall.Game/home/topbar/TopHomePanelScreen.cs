/*
 * Builds the top bar's object tree in code and hands its live parts to a TopHomePanelController,
 * which writes the amounts, resizes the gauge and answers the buttons. Build places everything
 * around the canvas centre, Chip makes the gold and gem counters, and Plus makes the button that
 * they and the gauge share. The texts set here only stand until the controller's first refresh.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.TopBar;

/// <summary>
/// Builds the top bar: a band along the top of the canvas with the settings button on the left, then the gold and gem
/// chips (icon, amount, a plus to the store) and the stamina gauge (bolt, amount over the gauge, a plus to the
/// stamina panel, the wait for the next point under it).
/// </summary>
public static class TopHomePanelScreen
{
    public const float BarHeight = 150f;
    static readonly Vector2 ChipSize = new(185f, 64f);
    static readonly Vector2 GaugeSize = new(224f, 64f);

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "TopHomePanel").SceneObject;
        // Half the canvas height less half the bar's puts the bar's top edge on the canvas's top
        // edge.
        var y = (UiCanvas.Height - BarHeight) * 0.5f;
        var bar = ui.Picture(root, "Bar", HomeSprites.TopBar, new Vector2(0f, y), new Vector2(720f, BarHeight), UiPalette.Ink);
        bar.RaycastTarget = true;
        // The row sits 8 above the bar's middle, which leaves room inside the band for the refill
        // text under the gauge.
        var rowY = y + 8f;
        var settings = HomeUi.PictureButton(ui, root, "Settings", HomeSprites.ButtonSettings, new Vector2(-312f, rowY), new Vector2(80f, 80f),
            UiPalette.BarBack);
        // The row is packed tightly: gold spans -261.5 to -76.5, gem -67.5 to 117.5 and the gauge
        // 126 to 350, so a wider chip needs its neighbours moved.
        var (gold, goldShop) = Chip(ui, root, "Gold", UiSprites.IconGold, new Vector2(-169f, rowY), Color.FromBytes(0xFF, 0xC8, 0x2E));
        var (gem, gemShop) = Chip(ui, root, "Gem", UiSprites.IconGem, new Vector2(25f, rowY), Color.FromBytes(0xB0, 0x5C, 0xF0));

        var gauge = ui.Picture(root, "Stamina", HomeSprites.GaugeBack, new Vector2(238f, rowY), GaugeSize, UiPalette.BarBack);
        // Must stay a direct child of the gauge: the controller sets its width to the stamina
        // share of the parent's width less 2, so half stamina gives 0.5 * 222 = 111.
        var slide = ui.Rect(gauge.SceneObject, "Slide", Vector2.Zero, new Vector2(GaugeSize.X - 2f, GaugeSize.Y - 8f));
        // Anchored and pivoted on the left, so a change of width moves only the right edge.
        slide.AnchorMin = slide.AnchorMax = slide.Pivot = new Vector2(0f, 0.5f);
        slide.AnchoredPosition = new Vector2(1f, 0f);
        // The mask cuts the fill, which keeps its full size, so the picture is uncovered rather
        // than squeezed as stamina grows.
        slide.SceneObject.AddComponent<RectMask>();
        var fill = ui.Picture(slide.SceneObject, "Fill", HomeSprites.GaugeFill, Vector2.Zero, new Vector2(GaugeSize.X - 8f, GaugeSize.Y - 8f),
            UiPalette.BarFill);
        var fillRect = fill.Rect;
        fillRect.AnchorMin = fillRect.AnchorMax = fillRect.Pivot = new Vector2(0f, 0.5f);
        fillRect.AnchoredPosition = new Vector2(3f, 0f);
        ui.Picture(gauge.SceneObject, "Icon", UiSprites.IconStamina, new Vector2(-GaugeSize.X * 0.5f + 22f, 0f), new Vector2(56f, 56f),
            Color.FromBytes(0x4C, 0xB8, 0xF5));
        var stamina = ui.Text(gauge.SceneObject, "Amount", "0/200", new Vector2(-2f, 0f), new Vector2(124f, 48f), 30f);
        var staminaButton = Plus(ui, gauge.SceneObject, GaugeSize.X);
        var refill = ui.Text(root, "Refill", "", new Vector2(238f, rowY - 50f), new Vector2(220f, 32f), 22f);

        // The fields are filled before the component is added, because the controller's Awake
        // subscribes to these buttons.
        root.AddComponent(new TopHomePanelController
        {
            textGold = gold,
            textGem = gem,
            textStamina = stamina,
            slideStamina = slide,
            textRefill = refill,
            buttonSettings = settings,
            shopButtons = [goldShop, gemShop],
            buttonStamina = staminaButton,
        });
        return root;
    }

    static (Label Amount, Button Shop) Chip(UiBuilder ui, SceneObject root, string name, string icon, Vector2 at, Color iconColor)
    {
        var chip = ui.Picture(root, name, UiSprites.Chip, at, ChipSize, UiPalette.Ink);
        ui.Picture(chip.SceneObject, "Icon", icon, new Vector2(-ChipSize.X * 0.5f + 26f, 0f), new Vector2(56f, 56f), iconColor);
        var amount = ui.Text(chip.SceneObject, "Amount", "0", new Vector2(-4f, 0f), new Vector2(84f, 48f), 30f);
        amount.HorizontalAlignment = TextHorizontalAlignment.Right;
        return (amount, Plus(ui, chip.SceneObject, ChipSize.X));
    }

    // A small green plus on the right end of a chip or the gauge.
    static Button Plus(UiBuilder ui, SceneObject parent, float width) =>
        HomeUi.PictureButton(ui, parent, "Plus", HomeSprites.ButtonPlus, new Vector2(width * 0.5f - 26f, 0f), new Vector2(44f, 44f),
            UiPalette.BarFill);
}
