using System.Numerics;
using Juicefall.Engine.Content;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;
using Juicefall.Game.Data;
using Juicefall.Game.Home.Navigation;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;

namespace Juicefall.Game.Home.Artifacts;

/// <summary>
/// The artifact window: the four equip slots, and under them the inventory grid (owned artifacts first in their
/// sorted order, then the ones not owned) or the stats page, one toggle apart. Setting its properties rebuilds the
/// grid's artifacts and asks for a sort, which the next opening shows. Equip changes redraw the slots and the grid's
/// ticks; upgrades rebuild the grid. An artifact the table does not know is left out of the grid (it stays owned);
/// a slot holding one, or one not owned, still shows it so that it can be unequipped. Esc goes back to the map.
/// </summary>
public sealed class ArtifactWindowController : WindowController, IScrollListSource
{
    public const string TextShowStats = "Stats";
    public const string TextShowInventory = "Inventory";
    public const string TextEmpty = "It seems you don't own any artifacts yet. Play the game to see your total stats!";
    const float SlideSeconds = 0.25f;
    const float SlideDistance = 720f;

    public float sizeCell = GroupArtifactInventoryTemplate.Height;
    public int numberCellInGroup = GroupArtifactInventoryTemplate.Columns;
    public ScrollList scroller = null!;
    public Template prefabGroup = null!;
    public List<UIElementArtifact> uiElementArtifacts = new();
    public Sprite? spriteEmptySlot;
    public RectTransform uiInventoryArtifact = null!;
    public RectTransform uiStatsArtifact = null!;
    public Button buttonStats = null!;
    public Label textStats = null!;
    public RectTransform empty = null!;
    public Label textEmpty = null!;

    /// <summary>The artifacts of the grid, in grid order.</summary>
    public readonly List<ItemArtifact> dataArtifact = new();

    /// <summary>The grid's rows of <see cref="numberCellInGroup"/> artifacts, the last one maybe shorter.</summary>
    public readonly List<CellData> listItem = new();

    public bool isShowInventory;

    public int Count => listItem.Count;

    protected override void Awake()
    {
        var bus = EventDispatcher.Instance;
        bus.Register(this, EventID.ChangeEquipArtifact, (_, _) =>
        {
            RefreshSlots();
            // The grid's ticks and the actions its elements made would be stale.
            scroller.ReloadData();
            RefreshEmpty();
        });
        bus.Register(this, EventID.UpgradeArtifact, (_, _) => Rebuild());
        buttonStats.Clicked += StatsClick;
        textEmpty.Text = TextEmpty;
        DefaultFocus = buttonStats;
    }

    protected override void Start()
    {
        uiInventoryArtifact.SceneObject.SetActive(false);
        uiStatsArtifact.SceneObject.SetActive(false);
        isShowInventory = false;
        StatsClick();
    }

    protected override void OnPropertiesSet() => Rebuild();

    protected override bool OnBack()
    {
        if (UIHomeController.Instance.NavigatePanel is not { } navigation) return false;
        navigation.ClickNavigationButton(NavigationButton.Battle);
        return true;
    }

    void Rebuild()
    {
        var game = GameManager.Instance;
        var tables = ObjectDataManager.Instance;
        if (game == null || tables == null) return;
        dataArtifact.Clear();
        foreach (var entry in game.dataCreatePlayer.inventoryNew.artifacts)
            if (tables.ArtifactDataDict.ContainsKey(entry.idItem) && game.GetOwnerArtifact(entry.idItem) == entry) dataArtifact.Add(entry);
        dataArtifact.AddRange(tables.GetArtifactNotOwned());
        listItem.Clear();
        for (var i = 0; i < dataArtifact.Count; i += numberCellInGroup)
        {
            var row = new CellData();
            for (var k = i; k < i + numberCellInGroup && k < dataArtifact.Count; k++) row.items.Add(dataArtifact[k]);
            listItem.Add(row);
        }
        scroller.CellHeight = sizeCell;
        scroller.Source = this;
        game.dataCreatePlayer.inventoryNew.SortAll();
        RefreshSlots();
        RefreshEmpty();
    }

    void RefreshSlots()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        var slots = game.dataCreatePlayer.slotEquipArtifact;
        for (var i = 0; i < uiElementArtifacts.Count && i < slots.Length; i++)
        {
            var element = uiElementArtifacts[i];
            element.empty = spriteEmptySlot;
            element.SceneObject.SetActive(true);
            var id = slots[i];
            if (id == 0) element.SetDefault();
            else element.SetData(game.GetOwnerArtifact(id) ?? new ItemStack { type = TypeResources.Artifact, idItem = id, level = 0 });
        }
    }

    /// <summary>Shows the other page: the stats slide in over the inventory, or the inventory comes back.</summary>
    public void StatsClick()
    {
        if (isShowInventory)
        {
            Slide(uiInventoryArtifact, 0f, -SlideDistance, () => uiInventoryArtifact.SceneObject.SetActive(false));
            uiStatsArtifact.SceneObject.SetActive(true);
            Slide(uiStatsArtifact, SlideDistance, 0f, null);
        }
        else
        {
            uiStatsArtifact.SceneObject.SetActive(false);
            uiInventoryArtifact.SceneObject.SetActive(true);
            Slide(uiInventoryArtifact, -SlideDistance, 0f, null);
        }
        isShowInventory = !isShowInventory;
        textStats.Text = isShowInventory ? TextShowStats : TextShowInventory;
        RefreshEmpty();
    }

    void Slide(RectTransform page, float from, float to, Action? then)
    {
        var tweens = Engine.Tweens;
        tweens.Kill(page.SceneObject);
        var y = page.AnchoredPosition.Y;
        page.AnchoredPosition = new Vector2(from, y);
        var move = tweens.Float(from, to, SlideSeconds, x => page.AnchoredPosition = new Vector2(x, y), page.SceneObject, Ease.OutCubic)
            .SetTime(TimeKind.Real);
        if (then != null) move.OnComplete(then);
    }

    /// <summary>The note on the stats page, shown exactly while that page is shown with no artifact equipped.</summary>
    void RefreshEmpty()
    {
        var none = GameManager.Instance?.GetIdArtifactEquip().Count is null or 0;
        empty.SceneObject.SetActive(!isShowInventory && none);
        empty.AnchoredPosition = Vector2.Zero;
    }

    public SceneObject CreateCell() => prefabGroup.Instantiate(Engine);

    public void BindCell(SceneObject cell, int index) => cell.GetComponent<GroupArtifactInventory>()!.SetData(listItem[index]);
}
