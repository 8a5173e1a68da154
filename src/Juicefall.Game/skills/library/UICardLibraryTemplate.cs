/*
 * Lays out an empty entry once, and leaves its contents to UICardLibrary.SetData, which runs when
 * the list binds a cell to a skill. Build makes the pictures and labels from fixed positions and
 * sizes, then hands the ones that change to the UICardLibrary component on the root. The numbers
 * depend on each other, so moving one element usually means moving its neighbours.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Text;
using Juicefall.Game.Battle.Art;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Skills.Library;

/// <summary>
/// Builds a library entry: a card tinted by tier with the skill's icon in its ring and the tier under it on the
/// left, the name on top and the texts on a light plate on the right.
/// </summary>
public static class UICardLibraryTemplate
{
    public const string TemplatePath = "Prefabs/UI/UICardLibrary";
    /// <summary>
    /// LibraryWindowScreen also uses this as the list's cell height, so entry and row stay equal.
    /// The card is 10 shorter, which leaves a gap between neighbouring entries.
    /// </summary>
    public const float Height = 300f;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Rect(null, "UICardLibrary", Vector2.Zero, new Vector2(720f, Height)).SceneObject;
        var card = ui.Picture(root, "Card", HomeSprites.LibraryCard, Vector2.Zero, new Vector2(680f, Height - 10f), Color.White);
        var iconAt = new Vector2(-240f, 36f);
        var frame = ui.Picture(root, "IconFrame", CardWindowSprites.IconFrame, iconAt, new Vector2(160f, 160f), Color.White);
        var icon = ui.Blank(root, "Icon", iconAt, new Vector2(140f, 140f));
        icon.PreserveAspect = true;
        // Placed relative to the icon: the frame reaches 80 below iconAt and the tag 20 above its
        // own centre, so an offset of 104 leaves 4 between them.
        var tag = ui.Picture(root, "TierTag", CardWindowSprites.TierTag, iconAt + new Vector2(0f, -104f), new Vector2(168f, 40f), Color.White);
        var tier = ui.Text(tag.SceneObject, "Tier", "", new Vector2(0f, 1f), new Vector2(150f, 34f), 26f);
        var name = ui.Text(root, "Name", "", new Vector2(84f, 110f), new Vector2(460f, 52f), 36f);
        name.HorizontalAlignment = TextHorizontalAlignment.Left;
        // The plate's top edge, -26 + 110 = 84, meets the bottom of the name, 110 - 26 = 84; a
        // taller name or plate would make them overlap.
        ui.Picture(root, "Plate", HomeSprites.LibraryPlate, new Vector2(84f, -26f), new Vector2(470f, 220f), UiPalette.LoadingField);
        var description = HomeUi.InkText(ui, root, "Description", "", new Vector2(84f, -26f), new Vector2(444f, 200f), 24f);
        description.Wrap = true;
        description.HorizontalAlignment = TextHorizontalAlignment.Left;
        description.VerticalAlignment = TextVerticalAlignment.Middle;
        // SetData appends three lines of level and evolution values to the card text, so long
        // entries need room to go below the starting size of 24.
        description.MinFontSize = 16f;
        root.AddComponent(new UICardLibrary
        {
            textDescription = description,
            textName = name,
            textTier = tier,
            icon = icon,
            tierTinted = [card, frame, tag],
        });
        return root;
    }
}
