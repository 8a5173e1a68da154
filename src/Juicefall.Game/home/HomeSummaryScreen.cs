/*
 * Assembles the home's widget tree in code and hands the parts that change later to a
 * HomeSummaryWindow on the root. Build reads no player data: amounts start at "0", and stage, cost
 * and message start empty, until the window fills them once loading reaches 1. Chip makes one
 * currency box and returns its amount label for the window to write to. The widgets must exist
 * before the window is added, because its Awake subscribes to the Play button.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home;

/// <summary>
/// Builds the home screen: the currency chips along the top, the title ribbon, the stage panel and the Play
/// button at the bottom, where the thumb is.
/// </summary>
public static class HomeSummaryScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "HomeSummaryWindow").SceneObject;
        ui.Backdrop(root, UiPalette.MenuField);
        var icons = ui.CurrencyIcons();
        var gold = Chip(ui, root, "Gold", UiSprites.IconGold, -230f, Color.FromBytes(0xFF, 0xC8, 0x2E));
        var gem = Chip(ui, root, "Gem", UiSprites.IconGem, 0f, Color.FromBytes(0xB0, 0x5C, 0xF0));
        var stamina = Chip(ui, root, "Stamina", UiSprites.IconStamina, 230f, Color.FromBytes(0x4C, 0xB8, 0xF5));

        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 380f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(root, "Title", "Juicefall", new Vector2(0f, 386f), new Vector2(520f, 100f), 64f);

        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 0f), new Vector2(640f, 520f), UiPalette.LoadingField);
        var stage = ui.Text(root, "Stage", "", new Vector2(0f, 120f), new Vector2(560f, 100f), 56f);
        var cost = ui.Text(root, "Cost", "", new Vector2(0f, 0f), new Vector2(400f, 80f), 48f);
        // The window writes the cost with a sprite tag of index 2 before the number, which is
        // looked up in this set.
        cost.Sprites = icons;
        var message = ui.Text(root, "Message", "", new Vector2(0f, -130f), new Vector2(560f, 80f), 40f);
        message.Color = UiPalette.Warning;
        message.OutlineColor = Color.White;

        var play = ui.PillButton(root, "Play", "PLAY", new Vector2(0f, -420f));
        // Off until the window receives a loading value of 1 or more, which turns it on.
        play.Interactable = false;
        var window = root.AddComponent(new HomeSummaryWindow
        {
            textGold = gold,
            textGem = gem,
            textStamina = stamina,
            textStage = stage,
            textCost = cost,
            textMessage = message,
            buttonPlay = play,
        });
        ui.Shortcut(window, play, Key.Enter, Key.Space);
        return root;
    }

    /// <summary>
    /// x is the chip's centre: at -230, 0 and 230 with a width of 210, neighbours keep a gap of 20.
    /// </summary>
    static Label Chip(UiBuilder ui, SceneObject root, string name, string icon, float x, Color iconColor)
    {
        var chip = ui.Picture(root, name, UiSprites.Chip, new Vector2(x, 560f), new Vector2(210f, 76f), UiPalette.Ink);
        ui.Picture(chip.SceneObject, "Icon", icon, new Vector2(-70f, 0f), new Vector2(64f, 64f), iconColor);
        // Spans -31 to 95 in a chip that reaches from -105 to 105, so it clears the icon, which
        // ends at -38.
        var amount = ui.Text(chip.SceneObject, "Amount", "0", new Vector2(32f, 0f), new Vector2(126f, 60f), 30f);
        amount.HorizontalAlignment = TextHorizontalAlignment.Right;
        return amount;
    }
}
