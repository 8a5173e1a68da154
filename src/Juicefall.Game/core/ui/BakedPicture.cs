using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Game.Core.Ui;

/// <summary>Puts a picture on an image, untinted; without one (headless runs bake none) the image keeps its flat colour.</summary>
public static class BakedPicture
{
    /// <returns>Whether there was a picture to show.</returns>
    public static bool Show(Image image, Sprite? sprite)
    {
        if (sprite == null) return false;
        image.Sprite = sprite;
        image.Color = Color.White;
        return true;
    }
}
