using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Services.Ads;

/// <summary>Builds the stand-in advertisement: a dark full screen, a panel naming the placement, a countdown and a pill button.</summary>
public static class AdvertisementOverlayScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "AdvertisementOverlay").SceneObject;
        ui.Backdrop(root, new Color(0.08f, 0.05f, 0.1f, 0.92f));
        ui.Picture(root, "Panel", UiSprites.PanelLarge, new Vector2(0f, 60f), new Vector2(640f, 520f), UiPalette.LoadingField);
        ui.Text(root, "Title", "Advertisement", new Vector2(0f, 240f), new Vector2(560f, 90f), 60f);
        var placement = ui.Text(root, "Placement", "", new Vector2(0f, 140f), new Vector2(560f, 60f), 32f);
        var countdown = ui.Text(root, "Countdown", "", new Vector2(0f, -10f), new Vector2(300f, 200f), 64f);
        var button = ui.PillButton(root, "Close", AdvertisementOverlayPanel.TextSkip, new Vector2(0f, -420f));
        root.AddComponent(new AdvertisementOverlayPanel
        {
            textPlacement = placement,
            textCountdown = countdown,
            textButton = button.SceneObject.GetComponentInChildren<Juicefall.Engine.UI.Widgets.Label>()!,
            buttonClose = button,
        });
        return root;
    }
}
