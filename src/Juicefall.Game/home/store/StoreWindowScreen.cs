/*
 * Builds the store's four sections and hands them, with their cards, to a StoreWindowController on
 * the root. The sections are created under an inactive object instead of in the list; the
 * controller's BindCell moves one into a cell when it is shown and parks it again when that cell
 * is bound to another. Cards are left without data here, since the controller fills them from the
 * tables when its properties are set.
 */
using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;
using Juicefall.Game.Profile.Store;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Home.Store;

/// <summary>
/// Builds the store: the home's field, a ribbon title under the top bar, and a list of four sections down to the
/// navigation bar: three chest cards; the free gems and free gold offers; four gem packs; four gold packs.
/// </summary>
public static class StoreWindowScreen
{
    public const int ChestSlots = 3;
    public const int PackSlots = 4;
    /// <summary>
    /// Also becomes the height of a list cell, through sizeCell, so a section and its cell keep the
    /// same height.
    /// </summary>
    public const float SectionHeight = 350f;
    const float PackScale = 0.82f;
    const float OfferScale = 0.86f;
    /// <summary>
    /// 175 - 26 = 149, which puts the top of the 52 tall heading exactly on the section's top edge.
    /// </summary>
    const float HeadingY = SectionHeight * 0.5f - 26f;

    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = ui.Fill(null, "StoreWindow").SceneObject;
        var listTop = HomeUi.TitledWindow(ui, root, "Store");
        var scroller = HomeUi.ListDownToTheBar(ui, root, "Sections", listTop);
        // The keyboard reaches what is in view; the arrows on the list bring the rest into it.
        scroller.Focusable = true;
        scroller.PaddingTop = 4f;
        scroller.PaddingBottom = 12f;
        var parked = ui.Rect(root, "Parked", Vector2.Zero, Vector2.Zero).SceneObject;
        // Switched off before any section is added, so whatever is parked stays inactive until a
        // cell takes it.
        parked.SetActive(false);

        var chests = new List<UIElementChest>();
        var chestSection = Section(ui, parked, "Chests", "Chests");
        var chestTemplate = new Template(UIElementChestTemplate.TemplatePath, UIElementChestTemplate.Build);
        for (var i = 0; i < ChestSlots; i++)
        {
            // For 3 chests the factors are -1, 0 and 1, which keeps the row centred in the
            // section.
            var x = (i - (ChestSlots - 1) * 0.5f) * (UIElementChestTemplate.Size.X + 10f);
            chests.Add(chestTemplate.Instantiate(engine, new Vector3(x, -22f, 0f), 0f, chestSection).GetComponent<UIElementChest>()!);
        }

        var offerSection = Section(ui, parked, "Offers", "Free every day");
        var gem = WatchAdsOfferCard.Build<UIElementWatchAdsGem>(ui, offerSection, "FreeGems", new Vector2(0f, 48f), UiSprites.IconGem,
            Color.FromBytes(0xB0, 0x5C, 0xF0));
        var gold = WatchAdsOfferCard.Build<UIElementWatchAdsGold>(ui, offerSection, "FreeGold", new Vector2(0f, -102f), UiSprites.IconGold,
            Color.FromBytes(0xFF, 0xC8, 0x2E));
        foreach (var offer in (ReadOnlySpan<BaseUIWatchAds>)[gem, gold]) offer.Transform.LocalScale = new Vector3(OfferScale, OfferScale, 1f);

        var gemSection = Section(ui, parked, "Gems", "Gems");
        var goldSection = Section(ui, parked, "Gold", "Gold");
        var packTemplate = new Template(UIElementStorePackTemplate.TemplatePath, UIElementStorePackTemplate.Build);
        // The order of sections is the scrolling order, because BindCell picks them by index. The
        // controller's Awake takes the first chest's button as the default focus, so the chest
        // list is filled before this point.
        root.AddComponent(new StoreWindowController
        {
            sizeCell = SectionHeight,
            scroller = scroller,
            sections = [chestSection, offerSection, gemSection, goldSection],
            parked = parked,
            chests = chests,
            gemPacks = Packs(engine, packTemplate, gemSection),
            goldPacks = Packs(engine, packTemplate, goldSection),
            watchAdsGem = gem,
            watchAdsGold = gold,
        });
        return root;
    }

    static SceneObject Section(UiBuilder ui, SceneObject parked, string name, string heading)
    {
        var section = ui.Rect(parked, name, Vector2.Zero, new Vector2(720f, SectionHeight)).SceneObject;
        ui.Text(section, "Heading", heading, new Vector2(0f, HeadingY), new Vector2(500f, 52f), 40f);
        return section;
    }

    static List<UIElementStorePack> Packs(Juicefall.Engine.Engine engine, Template template, SceneObject section)
    {
        var packs = new List<UIElementStorePack>();
        // Spacing has to use the scaled width, because each card is shrunk by PackScale below.
        // With 4 slots the factors are -1.5, -0.5, 0.5 and 1.5, so no card sits in the middle.
        var width = UIElementStorePackTemplate.Size.X * PackScale;
        for (var i = 0; i < PackSlots; i++)
        {
            var x = (i - (PackSlots - 1) * 0.5f) * (width + 8f);
            var card = template.Instantiate(engine, new Vector3(x, -24f, 0f), 0f, section);
            card.Transform.LocalScale = new Vector3(PackScale, PackScale, 1f);
            packs.Add(card.GetComponent<UIElementStorePack>()!);
        }
        return packs;
    }
}
