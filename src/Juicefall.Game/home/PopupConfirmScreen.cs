using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home;

/// <summary>Builds the confirm popup: a panel with the message and two pill buttons side by side.</summary>
public static class PopupConfirmScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "PopupConfirm").SceneObject;
        ui.Picture(root, "Panel", UiSprites.PanelLarge, Vector2.Zero, new Vector2(640f, 520f), UiPalette.LoadingField);
        var message = ui.Text(root, "Message", "", new Vector2(0f, 70f), new Vector2(560f, 260f), 44f);
        message.Wrap = true;
        message.Sprites = ui.CurrencyIcons(); // prices and shortfalls show their currency
        var confirm = ui.PillButton(root, "Confirm", "OK", new Vector2(150f, -150f));
        confirm.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        var cancel = ui.PillButton(root, "Cancel", "CANCEL", new Vector2(-150f, -150f));
        cancel.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1f);
        var popup = root.AddComponent(new PopupConfirmController
        {
            textMessage = message,
            buttonConfirm = confirm,
            buttonCancel = cancel,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
            TransitionOut = root.AddComponent(new FadeScaleTransition { Appearing = false }),
        });
        // Esc cancels; a message with only an OK is closed by it too.
        ui.Shortcut(popup, cancel, Key.Escape);
        ui.Shortcut(popup, confirm, Key.Enter, Key.Space, Key.Escape);
        return root;
    }
}
