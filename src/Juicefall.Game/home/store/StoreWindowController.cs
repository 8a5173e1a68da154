using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Data;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Profile.Quests;
using Juicefall.Game.Profile.Store;
using Juicefall.Game.Services.Ads;

namespace Juicefall.Game.Home.Store;

/// <summary>
/// The store: the chests, the daily free gems and gold paid by advertisements, and the gem and gold packs, as sections
/// of a list that scrolls. Each time its properties are set it gives chest i of the chest table to its i-th chest card,
/// pack i of each pack list to its i-th card (cards without one hide), and refreshes the advertisement offers. A
/// section scrolled out of view is put to sleep, so its chest countdowns stop and start again, from the stored end of
/// the wait, when it comes back. Esc goes back to the world map.
/// </summary>
public sealed class StoreWindowController : WindowController, IScrollListSource
{
    public float sizeCell = 350f;
    public ScrollList scroller = null!;
    /// <summary>The sections in list order; each sleeps under <see cref="parked"/> while no cell shows it.</summary>
    public List<SceneObject> sections = new();
    public SceneObject parked = null!;
    public List<UIElementChest> chests = new();
    public List<UIElementStorePack> gemPacks = new();
    public List<UIElementStorePack> goldPacks = new();
    public UIElementWatchAdsGem watchAdsGem = null!;
    public UIElementWatchAdsGold watchAdsGold = null!;

    public int Count => sections.Count;

    QuestManager? quests;

    protected override void Awake()
    {
        DefaultFocus = chests.Count > 0 ? chests[0].buttonChest : scroller;
        // A new game day while the store is open gives back today's advertisement openings.
        quests = QuestManager.Existing;
        if (quests != null) quests.QuestsRenewed += OnNewDay;
    }

    protected override void OnDestroy()
    {
        if (quests != null) quests.QuestsRenewed -= OnNewDay;
        base.OnDestroy();
    }

    protected override void OnPropertiesSet()
    {
        var tables = ObjectDataManager.Instance;
        var chestTable = tables?.ChestData?.chestDatas ?? [];
        for (var i = 0; i < chests.Count; i++)
        {
            var shown = i < chestTable.Count;
            if (shown) chests[i].SetChest(chestTable[i].id);
            chests[i].SceneObject.SetActive(shown);
        }
        Warn("chests", chests.Count, chestTable.Count);
        var shop = tables?.ShopData;
        ShowPacks(gemPacks, shop?.dataGemPacks ?? [], "gem packs");
        ShowPacks(goldPacks, shop?.dataGoldPacks ?? [], "gold packs");
        RefreshOffers();
        watchAdsGem.SceneObject.SetActive(shop?.dataAdsPackGem != null);
        watchAdsGold.SceneObject.SetActive(shop?.dataAdsPackGold != null);
        scroller.CellHeight = sizeCell;
        scroller.Source = this;
    }

    void OnNewDay()
    {
        foreach (var chest in chests)
            if (chest.SceneObject.ActiveSelf) chest.Refresh();
        RefreshOffers();
    }

    void RefreshOffers()
    {
        foreach (var offer in (ReadOnlySpan<BaseUIWatchAds>)[watchAdsGem, watchAdsGold])
        {
            offer.SetDataAdsClaim();
            offer.CheckRemainTimeDelayClaim();
        }
    }

    void ShowPacks(List<UIElementStorePack> cards, List<Data.Economy.DataPack> packs, string what)
    {
        for (var i = 0; i < cards.Count; i++)
        {
            var shown = i < packs.Count;
            cards[i].SceneObject.SetActive(shown);
            if (shown) cards[i].SetDataPack(packs[i]);
        }
        Warn(what, cards.Count, packs.Count);
    }

    void Warn(string what, int cards, int rows)
    {
        if (rows > cards) Engine.Log.WarningOnce("store " + what, $"The store shows {cards} {what}; the tables have {rows}.");
    }

    protected override bool OnBack()
    {
        if (UIHomeController.Instance.NavigatePanel is not { } navigation) return false;
        navigation.ClickNavigationButton(NavigationButton.Battle);
        return true;
    }

    public SceneObject CreateCell() => new(Engine, "Section", new RectTransform());

    /// <summary>A cell shows one section; the one it showed before goes back to sleep.</summary>
    public void BindCell(SceneObject cell, int index)
    {
        var children = cell.Children;
        for (var i = children.Count - 1; i >= 0; i--) children[i].SetParent(parked);
        var section = sections[index];
        section.SetParent(cell);
        ((RectTransform)section.Transform).Stretch();
    }
}
