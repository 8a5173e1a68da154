/*
 * Builds the object tree of a reward view and returns its root, carrying a UIItemView already
 * wired to the widgets. The texts and pictures given here are only initial ones until SetData
 * fills the view.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.Ui;

namespace Juicefall.Game.Home;

/// <summary>Builds a reward view: a 150-pixel square with a rounded background, the picture and the amount under it.</summary>
public static class UIItemViewTemplate
{
    public const float Size = 150f;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, "UIItemView", Vector2.Zero, new Vector2(Size, Size)).SceneObject;
        var background = ui.Picture(root, "Background", UiSprites.Chip, Vector2.Zero, new Vector2(Size, Size), UiPalette.BarBack);
        var currency = ui.Picture(root, "IconCurrency", UiSprites.IconGold, new Vector2(0f, 18f), new Vector2(90f, 90f),
            Color.FromBytes(0xFF, 0xC8, 0x2E));
        // Shares its centre with the currency picture, which works because SetData shows at most
        // one of the two.
        var artifact = ui.Picture(root, "IconArtifact", UiSprites.Chip, new Vector2(0f, 18f), new Vector2(110f, 110f),
            Color.FromBytes(0xB0, 0x5C, 0xF0));
        var level = ui.Text(root, "LevelArtifact", "Lv.1", new Vector2(-30f, 58f), new Vector2(80f, 34f), 28f);
        // Centred at -52 and 46 high, so its lower edge is at -75, the bottom of the 150 square.
        var number = ui.Text(root, "Number", "", new Vector2(0f, -52f), new Vector2(Size, 46f), 34f);
        root.AddComponent(new UIItemView
        {
            iconCurrency = currency,
            textNumber = number,
            textLevelArtifact = level,
            iconArtifact = artifact,
            backgroundResource = background,
        });
        return root;
    }
}
