/*
 * Creates the stamina panel's objects once, with empty pack cards, and wires them to a
 * StaminaPanelController on the root. The controller fills the cards and refreshes the offer each
 * time its properties are set, so no shop data is read here. The widgets must exist before the
 * controller is added, because it receives them through its initializer.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Profile.Store;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Home.Stamina;

/// <summary>
/// Builds the stamina panel: a shade over the home, the panel with its ribbon and close button, the free refill
/// offer on its own card, and a row of three pack cards.
/// </summary>
public static class StaminaPanelScreen
{
    /// <summary>
    /// The controller hides cards that have no pack and logs a warning when the shop table holds
    /// more packs than this.
    /// </summary>
    public const int PackSlots = 3;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "StaminaPanel").SceneObject;
        ui.Backdrop(root, new Color(0f, 0f, 0f, 0.6f));
        var panel = HomeUi.Panel(ui, root, "Panel", Vector2.Zero, new Vector2(680f, 880f)).SceneObject;
        // The panel's top edge is at 440, so the ribbon, 120 tall and centred at 420, stands 40
        // above it.
        ui.Picture(panel, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 420f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(panel, "Title", "Stamina", new Vector2(0f, 426f), new Vector2(500f, 90f), 56f);
        var close = HomeUi.CloseButton(ui, panel, new Vector2(292f, 386f));
        HomeUi.InkText(ui, panel, "Hint", "Every stage costs stamina. It comes back over time, or right now:", new Vector2(0f, 300f),
            new Vector2(580f, 80f), 30f).Wrap = true;

        var watchAds = WatchAdsOfferCard.Build<UIElementWatchAdsStamina>(ui, panel, "Offer", new Vector2(0f, 160f), UiSprites.IconStamina,
            Color.FromBytes(0x4C, 0xB8, 0xF5));

        ui.Text(panel, "PacksTitle", "Stamina packs", new Vector2(0f, 18f), new Vector2(500f, 56f), 40f);
        var template = new Template(UIElementStorePackTemplate.TemplatePath, UIElementStorePackTemplate.Build);
        var packs = new List<UIElementStorePack>();
        for (var i = 0; i < PackSlots; i++)
        {
            // Centres the row on the panel: for 3 slots the factors are -1, 0 and 1, each times a
            // card's width plus a gap of 14.
            var x = (i - (PackSlots - 1) * 0.5f) * (UIElementStorePackTemplate.Size.X + 14f);
            var card = template.Instantiate(engine, new Vector3(x, -196f, 0f), 0f, panel);
            packs.Add(card.GetComponent<UIElementStorePack>()!);
        }

        var panelController = root.AddComponent(new StaminaPanelController
        {
            packs = packs,
            watchAds = watchAds,
            buttonClose = close,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
            TransitionOut = root.AddComponent(new FadeScaleTransition { Appearing = false }),
        });
        ui.Shortcut(panelController, close, Key.Escape);
        return root;
    }
}
