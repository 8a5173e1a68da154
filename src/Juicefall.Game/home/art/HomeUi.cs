using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Home.TopBar;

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

    /// <summary>
    /// The top of a main window between the home's bars: the home's field and the title on its ribbon under the top
    /// bar. Returns the canvas height just under the ribbon.
    /// </summary>
    public static float TitledWindow(UiBuilder ui, SceneObject root, string title)
    {
        ui.Backdrop(root, UiPalette.MenuField);
        var top = UiCanvas.Height * 0.5f - TopHomePanelScreen.BarHeight;
        ui.Picture(root, "Ribbon", UiSprites.Ribbon, new Vector2(0f, top - 66f), new Vector2(520f, 112f), UiPalette.Warning);
        ui.Text(root, "Title", title, new Vector2(0f, top - 60f), new Vector2(460f, 80f), 48f);
        return top - 128f;
    }

    /// <summary>A list across the canvas from <paramref name="top"/> down to the navigation bar.</summary>
    public static ScrollList ListDownToTheBar(UiBuilder ui, SceneObject root, string name, float top)
    {
        var bottom = -UiCanvas.Height * 0.5f + NavigationPanelScreen.BarHeight + 6f;
        var list = ui.Rect(root, name, new Vector2(0f, (top + bottom) * 0.5f), new Vector2(UiCanvas.Width, top - bottom));
        list.SceneObject.AddComponent<Image>().Color = Color.Clear; // a drag anywhere on the list scrolls it
        return list.SceneObject.AddComponent<ScrollList>();
    }

    /// <summary>A pill button of another size than the standard one, its caption scaled with it.</summary>
    public static Button SmallPill(UiBuilder ui, SceneObject parent, string name, string caption, Vector2 position, float scale)
    {
        var button = ui.PillButton(parent, name, caption, position);
        button.Transform.LocalScale = new Vector3(scale, scale, 1f);
        return button;
    }
}
