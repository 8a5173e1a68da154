/*
 * Builds the artifact popup's tree in code and hands its changeable parts to a
 * PopupArtifactController on the root. Labels for the artifact's own data start empty and the
 * picture starts as the empty slot, because the controller's Draw fills them once the window
 * receives its properties. Positions inside the panel are therefore fixed here, while what is
 * visible and what it says is decided there.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// Builds the artifact popup: a shade, the panel with the name on its ribbon and the close button, the picture on
/// its glow with the level badge, the tier's word, the description, the stat lines on a plate, and at the foot the
/// equip button and the upgrade button under its gold price.
/// </summary>
public static class PopupArtifactScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "PopupArtifact").SceneObject;
        ui.Backdrop(root, new Color(0f, 0f, 0f, 0.6f));
        var panel = HomeUi.Panel(ui, root, "Panel", new Vector2(0f, -10f), new Vector2(660f, 980f)).SceneObject;
        ui.Picture(panel, "Ribbon", UiSprites.Ribbon, new Vector2(0f, 470f), new Vector2(600f, 120f), UiPalette.Warning);
        var name = ui.Text(panel, "Name", "", new Vector2(0f, 476f), new Vector2(500f, 80f), 44f);
        var close = HomeUi.CloseButton(ui, panel, new Vector2(300f, 430f));

        // Shares the icon's centre and is 320 wide against 220, so 50 shows on each side. It is
        // left active here; OnPropertiesSet hides it before drawing, and Upgrade shows it for half
        // a second.
        var effect = ui.Picture(panel, "UpgradeEffect", ArtifactSprites.UpgradeGlow, new Vector2(0f, 250f), new Vector2(320f, 320f), UiPalette.LoadingField);
        var icon = ui.Picture(panel, "Icon", ArtifactSprites.SlotEmpty, new Vector2(0f, 250f), new Vector2(220f, 220f), UiPalette.BarBack);
        icon.PreserveAspect = true;
        // A child of the icon, so its offset counts from the picture and the badge follows when
        // the picture is moved.
        var badge = ui.Picture(icon.SceneObject, "LevelBadge", ArtifactSprites.LevelBadge, new Vector2(-90f, 94f), new Vector2(96f, 60f), UiPalette.Ink);
        var level = ui.Text(badge.SceneObject, "Level", "", new Vector2(0f, 2f), new Vector2(88f, 44f), 32f);
        var rarity = ui.Text(panel, "Rarity", "", new Vector2(0f, 112f), new Vector2(400f, 50f), 40f);
        var description = HomeUi.InkText(ui, panel, "Description", "", new Vector2(0f, 40f), new Vector2(580f, 90f), 30f);
        description.Wrap = true;

        // Plate and text share the centre (0, -150); 600 x 260 against 560 x 236 leaves a margin
        // of 20 at the sides and 12 above and below. Move or resize them together.
        ui.Picture(panel, "StatsPlate", HomeSprites.LibraryPlate, new Vector2(0f, -150f), new Vector2(600f, 260f), Color.FromBytes(0xFF, 0xF6, 0xE4));
        var stats = HomeUi.InkText(ui, panel, "Stats", "", new Vector2(0f, -150f), new Vector2(560f, 236f), 30f);
        stats.Wrap = true;
        // Stat lines vary in number, so they start from the top left corner instead of shifting
        // with their count.
        stats.HorizontalAlignment = TextHorizontalAlignment.Left;
        stats.VerticalAlignment = TextVerticalAlignment.Top;

        // The captions given to the two pills are starting values: Draw switches them to UnEquip
        // or Max. The controller reaches them through a child named "Caption" that holds a Label,
        // so a pill without one would fail below.
        var equip = HomeUi.SmallPill(ui, panel, "Equip", PopupArtifactController.TextEquip, new Vector2(-150f, -392f), 0.8f);
        var upgrade = HomeUi.SmallPill(ui, panel, "Upgrade", PopupArtifactController.TextUpgrade, new Vector2(150f, -392f), 0.8f);
        var fragments = HomeUi.InkText(ui, panel, "Fragments", "", new Vector2(-150f, -306f), new Vector2(260f, 50f), 30f);
        // The coin and the amount are children of this chip, so hiding the one object removes the
        // whole price, as Draw does at the highest level, for an artifact not owned and for an
        // unknown one.
        var price = ui.Picture(panel, "PanelPrice", UiSprites.Chip, new Vector2(150f, -306f), new Vector2(210f, 56f), UiPalette.Ink).SceneObject;
        var priceText = ui.Text(price, "Price", "", new Vector2(12f, 0f), new Vector2(150f, 44f), 32f);
        ui.Picture(price, "Gold", UiSprites.IconGold, new Vector2(-74f, 0f), new Vector2(44f, 44f), Color.FromBytes(0xFF, 0xC8, 0x2E));

        // The initializer runs before the outer AddComponent call, so the controller already has
        // its parts when it joins the root, and Awake can hook the three buttons. Both transitions
        // are attached to the root first for the same reason.
        root.AddComponent(new PopupArtifactController
        {
            icon = icon,
            textPriceUpgrade = priceText,
            textStats = stats,
            textName = name,
            textDescription = description,
            textRarity = rarity,
            textLevel = level,
            textFragments = fragments,
            buttonEquip = equip,
            buttonUpgrade = upgrade,
            buttonClose = close,
            textButtonEquip = equip.SceneObject.FindChild("Caption")!.GetComponent<Label>()!,
            textUpgrade = upgrade.SceneObject.FindChild("Caption")!.GetComponent<Label>()!,
            effectUpgrade = effect.SceneObject,
            panelPrice = price,
            TransitionIn = root.AddComponent(new FadeScaleTransition()),
            TransitionOut = root.AddComponent(new FadeScaleTransition { Appearing = false }),
        });
        return root;
    }
}
