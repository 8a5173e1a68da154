/*
 * Lays out the level-up window and hands its changing parts to a SelectCardWindowController on the
 * root. Title and hint are fixed text; the slots get their content later, when the controller's
 * OnPropertiesSet hides them all and offers only those the hand fills.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Battle.Screens;

/// <summary>Builds the level-up window: a ribbon, three cards one under the other, the elite card, the reroll pill.</summary>
public static class SelectCardWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "SelectCardWindow").SceneObject;
        ui.Backdrop(root, UiPalette.Outline with { A = 0.6f });
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 462f), new Vector2(560f, 120f), UiPalette.Warning);
        ui.Text(root, "Title", "LEVEL UP!", new Vector2(0f, 468f), new Vector2(500f, 96f), 60f);
        ui.Text(root, "Hint", "Pick a skill", new Vector2(0f, 386f), new Vector2(500f, 48f), 34f);
        var cards = new UICardElement[ModeManager.CardsPerHand];
        // Centres step down by 215: a hand of three sits at 272, 57 and -158, with the elite card
        // below at -375. Digit1 + i relies on consecutive digit keys.
        for (var i = 0; i < cards.Length; i++)
            cards[i] = CardSlotLayout.Card(ui, root, "Card" + (i + 1), new Vector2(0f, 272f - 215f * i), Key.Digit1 + i);
        var elite = CardSlotLayout.Card(ui, root, "CardElite", new Vector2(0f, -375f), Key.E, paid: true);
        var reroll = ui.PillButton(root, "Reroll", "REROLL", new Vector2(0f, -560f));
        reroll.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        CardSlotLayout.AdBadge(ui, reroll.SceneObject, new Vector2(150f, 40f));
        ui.KeyCap(reroll.SceneObject, new Vector2(-150f, 40f), Key.R);
        // The initializer sets these fields before the controller is attached, since its Awake
        // subscribes to buttonAdsRevive.Clicked and would fail on null.
        var window = root.AddComponent(new SelectCardWindowController
        {
            uICardElements = cards,
            uiCardElite = elite,
            buttonAdsRevive = reroll,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
        });
        // Must use the same keys as were passed to the slots above.
        for (var i = 0; i < cards.Length; i++) window.BindKey(Key.Digit1 + i, cards[i].button);
        window.BindKey(Key.E, elite.button);
        window.BindKey(Key.R, reroll);
        return root;
    }
}
