using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Services.Ads;

/// <summary>Builds the stand-in advertisement: a dark full screen, a panel saying "Advertisement", its countdown and a pill button that Esc clicks.</summary>
public static class AdvertisementOverlayScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "AdvertisementOverlay").SceneObject;
        ui.Backdrop(root, new Color(0.08f, 0.05f, 0.1f, 0.92f));
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 60f), new Vector2(640f, 520f), UiPalette.LoadingField);
        ui.Text(root, "Title", AdvertisementOverlayPanel.Title, new Vector2(0f, 220f), new Vector2(560f, 90f), 60f);
        // Starts empty because the panel writes the whole seconds left, rounded up: 4.2 shows as
        // 5.
        var countdown = ui.Text(root, "Countdown", "", new Vector2(0f, 10f), new Vector2(300f, 200f), 96f);
        var button = ui.PillButton(root, "Close", AdvertisementOverlayPanel.TextSkip, new Vector2(0f, -420f));
        // The labels and the button are set before the component is attached, since the panel's
        // Awake already subscribes to buttonClose.
        var panel = root.AddComponent(new AdvertisementOverlayPanel
        {
            textCountdown = countdown,
            textButton = button.SceneObject.GetComponentInChildren<Label>()!,
            buttonClose = button,
        });
        ui.Shortcut(panel, button, Key.Escape);
        return root;
    }
}
