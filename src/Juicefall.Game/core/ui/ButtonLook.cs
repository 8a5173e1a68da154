using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Core.Ui;

/// <summary>Turns a picture button on or off so that it looks it: an off button is dimmed, not only deaf.</summary>
public static class ButtonLook
{
    static readonly Color Dimmed = new(0.62f, 0.62f, 0.68f, 1f);

    public static void SetEnabled(Button button, bool enabled)
    {
        button.Interactable = enabled;
        if (button.GetComponent<Image>() is { Sprite: not null } face) face.Color = enabled ? Color.White : Dimmed;
    }
}
