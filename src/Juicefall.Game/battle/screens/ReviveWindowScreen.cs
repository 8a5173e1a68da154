/*
 * Assembles the revive offer: Build places the panel, texts and three pills, then gives the pills
 * to a ReviveWindowController that handles the presses. The price pill is left without a caption
 * because the controller writes the price, and hides the pill when the player can't pay, on each
 * opening.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Battle.Screens;

/// <summary>Builds the revive window: a ribbon, the offer, a price pill, an advertisement pill and a way to decline.</summary>
public static class ReviveWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "ReviveWindow").SceneObject;
        ui.Backdrop(root, UiPalette.Outline with { A = 0.55f });
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 0f), new Vector2(640f, 520f), UiPalette.LoadingField);
        var ribbon = ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 270f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(ribbon.SceneObject, "Title", "Revive?", new Vector2(0f, 6f), new Vector2(500f, 96f), 60f);
        ui.Text(root, "Offer", "Keep juicing where you fell!", new Vector2(0f, 156f), new Vector2(560f, 60f), 38f);
        var gem = ui.PillButton(root, "ReviveGem", "", new Vector2(0f, 36f));
        var gemText = gem.SceneObject.Children[0].GetComponent<Label>()!;
        // The controller writes the price as a sprite tag plus the amount, so the label needs the
        // currency icons to draw the tag.
        gemText.Sprites = ui.CurrencyIcons();
        var ads = ui.PillButton(root, "ReviveAds", "WATCH AD", new Vector2(0f, -140f));
        var no = ui.PillButton(root, "NoRevive", "NO THANKS", new Vector2(0f, -340f));
        no.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1f);
        var window = root.AddComponent(new ReviveWindowController
        {
            reviveGem = gem,
            reviveAds = ads,
            buttonNoRevive = no,
            textReviveGem = gemText,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
        });
        ui.Shortcut(window, gem, Key.Digit1);
        // Enter and Space pick the advertisement, while paying has a key of its own, so the usual
        // confirm keys don't spend currency.
        ui.Shortcut(window, ads, Key.Enter, Key.Space);
        ui.Shortcut(window, no, Key.Escape);
        return root;
    }
}
