/*
 * Sends key presses to a MenuFixture and follows the layer's focus to see which controls can be
 * reached. Home builds a loaded menu on the wanted page, TabThrough collects whatever takes the
 * focus, and TabTo walks to one control before Enter or an arrow is pressed. Steps within a test
 * depend on each other, because focus, scroll position and open popups carry over. The idle test
 * presses nothing and measures the bytes allocated on its own thread.
 */
using Juicefall.Engine.Input;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Artifacts;
using Juicefall.Game.Home.Store;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home;

/// <summary>The store and the artifact window by keyboard alone, and both left idle allocate nothing frame to frame.</summary>
public class StoreAndArtifactKeysTests
{
    /// <summary>
    /// The caller owns the fixture that comes back and must dispose it.
    /// </summary>
    static MenuFixture Home(HomeView view, Action<DataCreatePlayer>? profile = null)
    {
        var game = new MenuFixture(profile);
        game.OpenMenu();
        game.RunUntilLoaded();
        game.Home.Open(view);
        game.Host.RunSeconds(0.5f); // the page has slid in
        return game;
    }

    static void TabTo(MenuFixture game, object target)
    {
        // Stops after 60 presses, so a target that Tab cannot reach fails the assert below instead
        // of looping forever.
        for (var i = 0; i < 60 && game.Layer.Focus.Focused != target; i++) game.Press(Key.Tab);
        Assert.Same(target, game.Layer.Focus.Focused);
    }

    /// <summary>
    /// Collects the distinct focus owners over a fixed number of presses and skips presses that
    /// leave nothing focused. The count has to be large enough to go round the controls in view.
    /// </summary>
    static HashSet<object> TabThrough(MenuFixture game, int presses)
    {
        var reached = new HashSet<object>();
        for (var i = 0; i < presses; i++)
        {
            game.Press(Key.Tab);
            if (game.Layer.Focus.Focused is { } target) reached.Add(target);
        }
        return reached;
    }

    [Fact]
    public void TabReachesTheStoresButtonsInViewTheArrowsOnTheListTheRestAndEnterBuys()
    {
        using var game = Home(HomeView.Store);
        var store = game.Screen<StoreWindowController>(ScreenIds.StoreWindow);
        var reached = TabThrough(game, 30);
        foreach (var chest in store.chests) Assert.Contains(chest.buttonChest, reached);
        Assert.Contains(store.watchAdsGem.buttonWatch, reached);

        TabTo(game, store.scroller);
        for (var i = 0; i < 3; i++) game.Press(Key.Down);
        // The scroll needs time to settle before its position is compared, to one decimal place,
        // with the end of the list.
        game.Host.RunSeconds(0.5f);
        Assert.Equal(store.scroller.MaxScrollPosition, store.scroller.ScrollPosition, 1);
        reached = TabThrough(game, 30);
        foreach (var pack in store.goldPacks) Assert.Contains(pack.button, reached);

        // The arrows move the list only while it has the focus, and the chests have to be back in
        // view before Tab can land on one.
        TabTo(game, store.scroller);
        for (var i = 0; i < 3; i++) game.Press(Key.Up);
        game.Host.RunSeconds(0.5f);
        TabTo(game, store.chests[1].buttonChest);
        game.Press(Key.Enter);
        game.Host.RunSeconds(1f);
        // The chest may hand out gold itself, so the drawn gold is taken off first: 1200 less the
        // price of 800 leaves 400, and a draw of 150 would show 550 - 150 = 400.
        Assert.Equal(1200 - 800, ResourcesUtil.Instance!.GetResourceGold() - GoldDrawn(game));
        game.Press(Key.Escape); // the reward popup
        game.Host.RunSeconds(0.5f);
        game.Press(Key.Escape); // the store: back to the map
        Assert.True(game.Layer.IsVisible(ScreenIds.HomeWindow));
    }

    static long GoldDrawn(MenuFixture game) =>
        game.Screen<PopupRewardController>(ScreenIds.PopupReward).Items.Where(i => i.type == TypeResources.Resources && i.id == 0).Sum(i => (long)i.value);

    [Fact]
    public void TheArtifactWindowOpensItsPopupByKeyboardAndEscClosesIt()
    {
        using var game = Home(HomeView.Artifacts, p => p.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = 1, level = 1 }));
        var window = game.Screen<ArtifactWindowController>(ScreenIds.ArtifactWindow);
        var reached = TabThrough(game, 12);
        Assert.Contains(window.buttonStats, reached);
        // Finds the list row that holds artifact 1, then the element for it inside that row's
        // cell. The row must be in view, or there is no cell to search.
        var owned = window.scroller.GetCell(window.listItem.FindIndex(row => row.items.Exists(a => a.idItem == 1)))!
            .GetComponent<GroupArtifactInventory>()!.elements.First(e => e.properties?.itemArtifact.idItem == 1);
        Assert.Contains(owned.buttonClick, reached);

        TabTo(game, owned.buttonClick);
        game.Press(Key.Enter);
        game.Host.RunSeconds(0.5f);
        var popup = game.Screen<PopupArtifactController>(ScreenIds.PopupArtifact);
        Assert.True(popup.IsVisible);
        game.Press(Key.Escape);
        game.Host.RunSeconds(0.5f);
        Assert.False(popup.IsVisible);
        Assert.True(window.IsVisible);
    }

    [Theory]
    [InlineData(HomeView.Store)]
    [InlineData(HomeView.Artifacts)]
    public void TheIdleWindowWithItsCountdownsAllocatesNothing(HomeView view)
    {
        using var game = Home(view, p =>
        {
            p.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = 3, level = 2, fragment = 1 });
            p.dataUserDaily.numberAdsClaimChest = 1;
            p.timeRewardVideoClaimChest.SetTime(new DateTime(2026, 1, 1, 12, 10, 0, DateTimeKind.Utc)); // a wait running
        });
        // Lets the page finish its opening work, so that only idle frames are measured.
        game.Host.RunSeconds(2f);
        // A countdown's text changes once a second; the quietest of four short passes is the one that counts.
        var allocated = long.MaxValue;
        // The four passes cover 1.6 seconds, which can hold at most two of the once-a-second text
        // changes, so at least two passes are free of them and the minimum must be zero.
        for (var pass = 0; pass < 4; pass++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunSeconds(0.4f);
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, allocated);
    }
}
