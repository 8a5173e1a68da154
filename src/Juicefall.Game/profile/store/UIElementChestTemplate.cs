using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Profile.Store;

/// <summary>
/// Builds a chest card: the card, the chest's name, its picture with the pictures that burst out of it, and the
/// button, a green pill holding the price or the openings left (with the advertisement badge for a chest opened by
/// watching one). The chest's pictures are set when its id is.
/// </summary>
public static class UIElementChestTemplate
{
    public const string TemplatePath = "Prefabs/UI/UIElementChest";
    public const int BurstPieces = 5;
    public static readonly Vector2 Size = new(224f, 300f);

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, "UIElementChest", Vector2.Zero, Size).SceneObject;
        var face = ui.Picture(root, "Card", HomeSprites.PackCard, Vector2.Zero, Size, UiPalette.LoadingField).SceneObject;
        var name = HomeUi.InkText(ui, face, "Name", "", new Vector2(0f, 118f), new Vector2(196f, 44f), 30f);
        var chest = ui.Picture(face, "Chest", UiSprites.Chip, new Vector2(0f, 22f), new Vector2(ChestPictures.Width, ChestPictures.Height),
            Color.FromBytes(0xC8, 0x8A, 0x4E));
        chest.PreserveAspect = true;
        var pieces = new List<Image>();
        for (var i = 0; i < BurstPieces; i++)
        {
            var piece = ui.Picture(face, "Burst" + i, UiSprites.Chip, new Vector2(0f, 22f), new Vector2(72f, 72f), Color.White);
            piece.SceneObject.SetActive(false);
            pieces.Add(piece);
        }
        var pill = ui.Picture(face, "Button", UiSprites.Button, new Vector2(0f, -104f), new Vector2(196f, 72f), UiPalette.BarFill);
        pill.RaycastTarget = true;
        var badge = ui.Picture(pill.SceneObject, "AdBadge", CardWindowSprites.AdBadge, new Vector2(-62f, 4f), new Vector2(50f, 38f), UiPalette.Warning);
        var status = ui.Text(pill.SceneObject, "Status", "", new Vector2(0f, 4f), new Vector2(172f, 46f), 32f);
        status.Sprites = ui.CurrencyIcons();
        var burst = root.AddComponent(new ChestOpenBurst { chest = chest, pieces = pieces });
        root.AddComponent(new UIElementChest
        {
            nameChest = name,
            textResourcesOpen = status,
            buttonChest = pill.SceneObject.AddComponent<Button>(),
            adBadge = badge.SceneObject,
            burst = burst,
        });
        return root;
    }
}
