/*
 * Lays out an empty pack card in code and wires its pieces into a UIElementStorePack on the root.
 * Build runs once per card and leaves the texts blank; SetDataPack later fills them and switches
 * the decorations on or off. Fixed offsets place the pieces, so moving one does not shift the
 * others.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Profile.Store;

/// <summary>
/// Builds a pack card: the highlight behind it, the card with the sale ribbon, like mark and star on top, the pack's
/// picture, what it gives, the price before the discount struck through and the price on a green pill.
/// </summary>
public static class UIElementStorePackTemplate
{
    public const string TemplatePath = "Prefabs/UI/UIElementStorePack";
    public static readonly Vector2 Size = new(204f, 330f);

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, "UIElementStorePack", Vector2.Zero, Size).SceneObject;
        // Made before the card and under the root, not the face, so it lies behind; at 260 wide
        // against the card's 204 it shows 28 past each side.
        var glow = ui.Picture(root, "Glow", HomeSprites.GlowGood, new Vector2(0f, 50f), new Vector2(260f, 260f), UiPalette.LoadingField);
        var card = ui.Picture(root, "Card", HomeSprites.PackCard, Vector2.Zero, Size, UiPalette.LoadingField);
        card.RaycastTarget = true;
        var face = card.SceneObject;
        // This picture stays for packs that give neither gold nor gems, since PackPicture returns
        // null for them.
        var icon = ui.Picture(face, "Icon", HomeSprites.PackStamina, new Vector2(0f, 58f), new Vector2(150f, 130f), Color.FromBytes(0x4C, 0xB8, 0xF5));
        icon.PreserveAspect = true;
        var value = ui.Text(face, "Value", "", new Vector2(0f, -32f), new Vector2(180f, 56f), 46f);
        var origin = HomeUi.InkText(ui, face, "PriceOrigin", "", new Vector2(0f, -78f), new Vector2(120f, 32f), 26f);
        origin.Color = UiPalette.BarBack;
        // A child of the old price, so it is hidden and shown along with it; its width is fixed at
        // 70, whatever the text's length.
        ui.Blank(origin.SceneObject, "Strike", Vector2.Zero, new Vector2(70f, 4f)).Color = UiPalette.Warning;
        var pill = ui.Picture(face, "PricePill", UiSprites.Button, new Vector2(0f, -128f), new Vector2(176f, 66f), UiPalette.BarFill);
        var price = ui.Text(pill.SceneObject, "Price", "", new Vector2(0f, 4f), new Vector2(150f, 44f), 32f);
        // The price text carries a sprite tag for the currency, which needs these icons.
        price.Sprites = ui.CurrencyIcons();
        var tag = ui.Picture(face, "TagSale", HomeSprites.TagSale, new Vector2(0f, 156f), new Vector2(180f, 46f), UiPalette.Warning);
        var tagText = ui.Text(tag.SceneObject, "Text", "", new Vector2(0f, 2f), new Vector2(160f, 34f), 24f);
        var like = ui.Picture(face, "Like", HomeSprites.MarkLike, new Vector2(-86f, 120f), new Vector2(52f, 52f), UiPalette.Warning);
        var star = ui.Picture(face, "Star", HomeSprites.MarkStar, new Vector2(86f, 120f), new Vector2(52f, 52f), UiPalette.LoadingField);
        var resources = engine.Resources;
        // The initializer fills the fields before AddComponent gets the component, because its
        // Awake subscribes to button. The button sits on the face, whose picture is the raycast
        // target.
        root.AddComponent(new UIElementStorePack
        {
            price = price,
            priceOrigin = origin,
            value = value,
            textTagSale = tagText,
            icon = icon,
            tagSale = tag.SceneObject,
            like = like.SceneObject,
            glow = glow,
            star = star.SceneObject,
            glow0 = resources.LoadSprite(HomeSprites.GlowSpecial),
            glow1 = resources.LoadSprite(HomeSprites.GlowGood),
            colorGold = Color.FromBytes(0xFF, 0xD2, 0x4A),
            colorGem = Color.FromBytes(0xD0, 0x8A, 0xFF),
            button = face.AddComponent<Button>(),
        });
        return root;
    }
}
