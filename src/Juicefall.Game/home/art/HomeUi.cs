using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home.Art;

/// <summary>The home's recurring pieces, made with the menu builder: round picture buttons, close buttons, small text.</summary>
public static class HomeUi
{
    /// <summary>A button that is its picture (a round candy button, an arrow).</summary>
    public static Button PictureButton(UiBuilder ui, SceneObject parent, string name, string sprite, Vector2 position, Vector2 size,
        Color fallback)
    {
        var face = ui.Picture(parent, name, sprite, position, size, fallback);
        face.RaycastTarget = true;
        return face.SceneObject.AddComponent<Button>();
    }

    /// <summary>Pixels of the panel picture's rim kept when it is stretched.</summary>
    public const float PanelBorder = 56f;

    /// <summary>A cream panel of any size: the menu's panel picture cut in nine, so its corners keep their shape.</summary>
    public static Image Panel(UiBuilder ui, SceneObject parent, string name, Vector2 position, Vector2 size)
    {
        var panel = ui.Picture(parent, name, UiSprites.PanelLarge, position, size, UiPalette.LoadingField);
        panel.Type = ImageType.Sliced;
        panel.SliceBorder = PanelBorder;
        return panel;
    }

    /// <summary>The red round close button in a panel's top-right corner.</summary>
    public static Button CloseButton(UiBuilder ui, SceneObject parent, Vector2 position) =>
        PictureButton(ui, parent, "Close", HomeSprites.ButtonClose, position, new Vector2(88f, 88f), UiPalette.Warning);

    /// <summary>Dark text without an outline, for light plates and panels.</summary>
    public static Label InkText(UiBuilder ui, SceneObject parent, string name, string text, Vector2 position, Vector2 size,
        float fontSize)
    {
        var label = ui.Text(parent, name, text, position, size, fontSize);
        label.Color = UiPalette.Ink;
        label.OutlineWidth = 0f;
        return label;
    }

    /// <summary>A left-aligned label.</summary>
    public static Label LeftText(UiBuilder ui, SceneObject parent, string name, string text, Vector2 position, Vector2 size,
        float fontSize)
    {
        var label = ui.Text(parent, name, text, position, size, fontSize);
        label.HorizontalAlignment = TextHorizontalAlignment.Left;
        return label;
    }

    /// <summary>A pill button of another size than the standard one, its caption scaled with it.</summary>
    public static Button SmallPill(UiBuilder ui, SceneObject parent, string name, string caption, Vector2 position, float scale)
    {
        var button = ui.PillButton(parent, name, caption, position);
        button.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return button;
    }
}
