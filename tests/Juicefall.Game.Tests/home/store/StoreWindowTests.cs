/*
 * Drives the game's store screen from outside, by clicking its buttons and running the headless
 * host's frames, then reads the result from the window's texts, the player's profile and the
 * analytics reports. Each test builds the nested Store, which starts a MenuFixture, lets the test
 * overwrite configuration tables, loads the menu and opens the store view. Open plays one chest
 * through to its reward popup, with WatchToTheEnd in the middle for an advertisement chest. Waits
 * pass by running host seconds, so the order of clicks and runs is part of what each test checks.
 */
using Juicefall.Game.Home;
using Juicefall.Game.Home.Store;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Profile.Store;
using Juicefall.Game.Services.Ads;
using Juicefall.Game.Tests.Core;
using Juicefall.Game.Tests.Profile;

namespace Juicefall.Game.Tests.Home.Store;

/// <summary>
/// The store over the shipped tables or a table of the test's, with the desktop's stand-in advertisements (one-second
/// videos), a fixed seed and the fixture's stopped clock: the chests, their draws and payments, the advertisement
/// chest's daily openings and waits, the free offers and the packs.
/// </summary>
public class StoreWindowTests
{
    /// <summary>
    /// The column order that the chest rows in EdgeChests must follow; a blank cell stands where a
    /// chest has no such value, as the price of the advertisement chest.
    /// </summary>
    const string ChestHeader = "id,name,is_watch_ads,number_item,number_limit_ads,time_delay_ads,resources_price";
    const string RateHeader = "group,rate_group,reward,rate";

    /// <summary>Chest 1 opened by an advertisement, 3 a day 600 s apart; chest 2 of 3 draws for 100 gems, its groups 70 and 30.</summary>
    static void EdgeChests(MenuFixture game)
    {
        // The two chests are kept opposite: the first has a limit and a wait but no price, the
        // second a price but no limit or wait. Window indexes start at 0, so id 1 is Chest(0) and
        // id 2 is Chest(1).
        game.Write("Configuration/ShopData/ChestData", ChestHeader, "1,Ad Chest,true,2,3,600,", "2,Gem Chest,false,3,,,Resources:1:100");
        game.Write("Configuration/ShopData/ChestRate1", RateHeader, "1,1,Artifact:5:2~5,1");
        // Each group holds a single reward, so the artifact's id tells which group a draw came
        // from: 1 for the group rated 70, 2 for the one rated 30.
        game.Write("Configuration/ShopData/ChestRate2", RateHeader, "1,70,Artifact:1:1,1", "2,30,Artifact:2:1,1");
    }

    /// <summary>
    /// One running game with its store open. The static members read the GameManager and
    /// ResourcesUtil singletons on each call, so they belong to whichever game is running; dispose
    /// one Store before making another, as Draws does.
    /// </summary>
    sealed class Store : IDisposable
    {
        public Store(Action<MenuFixture>? tables = null, Action<DataCreatePlayer>? profile = null, int seed = 1)
        {
            Game = new MenuFixture(profile, ads: new AdsSettings { UseStandIn = true, VideoSeconds = 1f }, seed: seed);
            // The tables have to be written before OpenMenu, so that the load which follows finds
            // the test's rows.
            tables?.Invoke(Game);
            Game.OpenMenu();
            Game.RunUntilLoaded();
            // Put in place after the load and before the store opens, so what is reported while
            // loading stays out of the lists that Sources returns.
            GameManager.Instance!.Tracking = Reports;
            Game.Home.Open(HomeView.Store);
            Game.Host.RunFrames(1);
        }

        /// <summary>The resource reports to analytics from the opening of the store on.</summary>
        public RecordingTracking Reports { get; } = new();

        public MenuFixture Game { get; }
        public StoreWindowController Window => Game.Screen<StoreWindowController>(ScreenIds.StoreWindow);
        public UIElementChest Chest(int i) => Window.chests[i];
        public static DataCreatePlayer Profile => GameManager.Instance!.dataCreatePlayer;

        /// <summary>Today's progress of the quest of chest rewards (quest 4 of the shipped table).</summary>
        public static int ChestQuest => Profile.dataUserQuest.allQuestState.Single(q => q.id == 4).value;
        public static ResourcesUtil Resources => ResourcesUtil.Instance!;
        /// <summary>
        /// Null both when the popup was never made and when it exists but is hidden, so a test can
        /// ask for null to say that no reward is showing.
        /// </summary>
        public PopupRewardController? Reward => Game.Layer.GetScreen(ScreenIds.PopupReward) is PopupRewardController { IsVisible: true } popup ? popup : null;
        public void Dispose() => Game.Dispose();

        /// <summary>Clicks the chest (watching its advertisement to the end) and runs until its reward popup is up; the popup's items.</summary>
        public List<Item> Open(int i, bool video = false)
        {
            Chest(i).buttonChest.Click();
            if (video) WatchToTheEnd();
            // Runs past the chest's burst and the popup's delay, both taken from the game's own
            // constants, with a tenth of a second to spare. A shorter run would fail the assertion
            // below before the popup is up.
            Game.Host.RunSeconds(ChestOpenBurst.Seconds + UIHomeController.RewardPopupDelay + 0.1f);
            Assert.NotNull(Reward);
            // Copied before Close, so the list handed back does not depend on what the popup holds
            // afterwards.
            var items = Reward!.Items.ToList();
            Reward.Close();
            Game.Host.RunSeconds(0.5f);
            return items;
        }

        /// <summary>Runs the stand-in's one-second video out, then closes it as the player would.</summary>
        public void WatchToTheEnd()
        {
            // Must be longer than the VideoSeconds given in the constructor (1 s): closing any
            // earlier counts as skipping and gives no reward.
            Game.Host.RunSeconds(1.1f);
            Game.Screen<AdvertisementOverlayPanel>(AdvertisementOverlayPanel.ScreenPath).buttonClose.Click();
            Game.Host.RunFrames(2);
        }

        /// <summary>The sources of the resource reports of an action ("Spend", "Earn").</summary>
        public List<string> Sources(string action) =>
            [.. Reports.Reports.Select(r => r.Split('/')).Where(r => r.Length == 5 && r[4] == action).Select(r => r[2])];
    }

    [Fact]
    public void EveryChestOfTheTableShowsItsNameAndItsPriceOrItsOpeningsLeft()
    {
        using var store = new Store();
        var chests = store.Window.chests;
        Assert.Equal(["Fruit Basket", "Gold Crate", "Gem Chest"], chests.Select(c => c.nameChest.Text));
        Assert.Equal(["<color=green>3/3", "<sprite=0>800", "<sprite=1>150"], chests.Select(c => c.textResourcesOpen.Text));
        Assert.Equal([true, false, false], chests.Select(c => c.adBadge.ActiveSelf));
        // A chest the player cannot afford can still be clicked: the fixture's player has 50 gems
        // and the last chest costs 150. The refusal comes after the click, in a popup.
        Assert.All(chests, c => Assert.True(c.buttonChest.Interactable));
    }

    [Fact]
    public void BuyingAChestPaysThenGivesEachDrawAndCountsItForTheQuestsAndAchievements()
    {
        using var store = new Store();
        // Taken before the purchase because the check below is on the gain in fragments, not on
        // the total.
        var fragmentsBefore = Store.Profile.inventoryNew.artifacts.Sum(a => a.fragment);
        var rewards = store.Open(1);

        Assert.Equal(3, rewards.Count);
        // The fixture's player starts with 1200 gold and pays 800. Gold can itself be among the
        // draws, so whatever was drawn is added to the 400 left.
        Assert.Equal(1200 - 800 + rewards.Where(r => r.type == TypeResources.Resources && r.id == 0).Sum(r => r.value), Store.Resources.GetResourceGold());
        var artifacts = rewards.Where(r => r.type == TypeResources.Artifact).ToList();
        Assert.Equal(fragmentsBefore + artifacts.Sum(r => r.value), Store.Profile.inventoryNew.artifacts.Sum(a => a.fragment));
        Assert.Equal(3, Store.ChestQuest); // one for each reward drawn
        var collected = Store.Profile.dataUserAchievement;
        // Both achievement figures add up fragments, not rewards: one artifact reward of 3
        // fragments would count 3 here but 1 for the quest.
        Assert.Equal(artifacts.Sum(r => r.value), collected.totalCollectArtifactCounter.number);
        Assert.Equal(artifacts.Sum(r => r.value), collected.allAchievementState.Single(a => a.id == 12).value); // fragments in all
        Assert.Equal(["store_chest_artifact"], store.Sources("Spend").Distinct());
        Assert.Equal(["store_chest_artifact"], store.Sources("Earn").Distinct());
        GameManager.Instance!.LoadPlayerCreated(); // paid and given for good
        Assert.Equal(Store.Resources.GetResourceGold(), ResourcesUtil.Instance!.GetResourceGold());
    }

    [Fact]
    public void OneSeedDrawsTheSameRewardsAndEachRewardDrawsItsOwnGroup()
    {
        // Plays a whole game of its own for each call and disposes it on return, so the second run
        // with the same seed starts from the same state. Six openings at 100 gems take 600 of the
        // 1000 given.
        List<string> Draws(int seed)
        {
            using var store = new Store(EdgeChests, p => p.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 1, value = 1000 }), seed);
            var all = new List<string>();
            for (var i = 0; i < 6; i++) all.AddRange(store.Open(1).Select(r => r.ToString()));
            return all;
        }

        var first = Draws(3);
        Assert.Equal(first, Draws(3));
        // Six openings of three draws each. With the second group rated 30 of 100, about 5 of the
        // 18 are expected to be artifact 2, so seed 3 has ample room to show both groups.
        Assert.Equal(18, first.Count);
        Assert.Contains("Artifact:1:1", first);
        Assert.Contains("Artifact:2:1", first);
    }

    /// <summary>
    /// The two sides of the price: 99 gems are refused and left untouched, while exactly 100 are
    /// enough and leave 0.
    /// </summary>
    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void AChestOfAHundredGemsNeedsAHundredGems(int gems, bool opens)
    {
        using var store = new Store(EdgeChests, p => p.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 1, value = gems }));
        // Clicked directly and not through Open, which would fail in the refused case because it
        // insists on a reward popup.
        store.Chest(1).buttonChest.Click();
        store.Game.Host.RunSeconds(1f);

        var confirm = store.Game.Layer.GetScreen(ScreenIds.PopupConfirm) as PopupConfirmController;
        // The confirm popup may never have been made when the chest opens; the null-conditional
        // test then reads as not visible.
        Assert.Equal(!opens, confirm?.IsVisible == true);
        if (!opens)
        {
            Assert.Equal("Not enough <sprite=1> Gem", confirm!.textMessage.Text);
            Assert.False(confirm.buttonCancel.SceneObject.ActiveSelf);
        }
        Assert.Equal(opens, store.Reward != null);
        Assert.Equal(opens ? 0 : 99, Store.Resources.GetResourceGem());
        Assert.Equal(opens ? 3 : 0, Store.ChestQuest);
    }

    [Fact]
    public void TheAdvertisementChestWaitsTenMinutesAfterEachOpeningAndStopsAfterTheThird()
    {
        using var store = new Store(EdgeChests);
        var chest = store.Chest(0);

        var rewards = store.Open(0, video: true);
        Assert.Equal(2, rewards.Count);
        Assert.All(rewards, r => Assert.InRange(r.value, 2, 4)); // 2~5 never gives 5
        // The profile counts openings used while the chest shows openings left, so 1 here is the
        // 2/3 seen once the wait is over.
        Assert.Equal(1, Store.Profile.dataUserDaily.numberAdsClaimChest);
        Assert.Equal(1, Store.ChestQuest); // one per advertisement opening
        Assert.False(chest.buttonChest.Interactable);
        // The wait is 600 s, but Open runs on for a while after the wait starts, so any reading
        // from 10:00 down to 09:50 is accepted.
        Assert.Matches(@"^<color=green>(10:00|09:5\d)$", chest.textResourcesOpen.Text);
        var shown = chest.textResourcesOpen.Text;
        store.Game.Host.RunSeconds(1f);
        Assert.NotEqual(shown, chest.textResourcesOpen.Text);
        Assert.Equal(["store_chest_ads_artifact"], store.Sources("Earn").Distinct());

        chest.Click(); // asked again, not left to the disabled button: nothing plays
        Assert.False(store.Game.Layer.IsVisible(AdvertisementOverlayPanel.ScreenPath));
        // Time has already passed since the opening, so 600 s more is enough to end the wait and
        // bring the count back in place of the countdown.
        store.Game.Host.RunSeconds(600f);
        Assert.Equal("<color=green>2/3", chest.textResourcesOpen.Text);
        Assert.True(chest.buttonChest.Interactable);

        store.Open(0, video: true);
        store.Game.Host.RunSeconds(601f);
        store.Open(0, video: true);
        Assert.Equal(3, Store.Profile.dataUserDaily.numberAdsClaimChest);
        // With no openings left the count is shown at once, even though a third opening has just
        // been made: the daily limit goes before the wait.
        Assert.Equal("<color=red>0/3", chest.textResourcesOpen.Text);
        Assert.False(chest.buttonChest.Interactable);
        store.Game.Host.RunSeconds(2f);
        Assert.Equal("<color=red>0/3", chest.textResourcesOpen.Text); // no countdown
    }

    [Fact]
    public void TheWaitIsWorkedOutAgainWhenTheStoreIsShownAndIsNeverLongerThanTheChestsOwn()
    {
        using var store = new Store(EdgeChests);
        store.Open(0, video: true);
        store.Game.Home.Open(HomeView.Map);
        store.Game.Host.RunSeconds(100f);
        store.Game.Home.Open(HomeView.Store);
        store.Game.Host.RunFrames(1);
        // 600 s less the 100 s spent on the map is 500 s, or 08:20, and the opening itself took a
        // little more. The countdown must therefore include time that passed while the store was
        // hidden.
        Assert.Matches(@"^<color=green>08:(1|2)\d$", store.Chest(0).textResourcesOpen.Text);

        // A clock set back a day: the wait stays ten minutes at most.
        Store.Profile.timeRewardVideoClaimChest.SetTime(Store.Profile.timeRewardVideoClaimChest.DateTime.AddDays(1));
        // Leaving and coming back makes the store work out the wait anew. The stored end is now
        // more than 86,400 s away and has to be cut to the chest's 600 s.
        store.Game.Home.Open(HomeView.Map);
        store.Game.Home.Open(HomeView.Store);
        store.Game.Host.RunFrames(1);
        Assert.Matches(@"^<color=green>(10:00|09:5\d)$", store.Chest(0).textResourcesOpen.Text);
    }

    /// <summary>
    /// The counterpart of the cut to ten minutes: an end time one day too far still means a full
    /// wait, but the largest date means that none was begun, so the chest must be open at once.
    /// </summary>
    [Fact]
    public void AWaitNeverStartedIsNoWait()
    {
        // A profile whose first start is recorded but whose chest time was never set keeps the largest date.
        using var store = new Store(EdgeChests, p => p.createdTimestamp = 1);
        Assert.Equal("<color=green>3/3", store.Chest(0).textResourcesOpen.Text);
        Assert.True(store.Chest(0).buttonChest.Interactable);
    }

    [Fact]
    public void AnAdvertisementSkippedOrNotReadyOpensNothingAndCountsNothing()
    {
        using var store = new Store(EdgeChests);
        store.Chest(0).buttonChest.Click();
        store.Game.Host.RunFrames(2);
        store.Game.Screen<AdvertisementOverlayPanel>(AdvertisementOverlayPanel.ScreenPath).buttonClose.Click(); // skipped
        // Leaves time for a reward to turn up late, so the checks below do not pass merely because
        // they came too early.
        store.Game.Host.RunSeconds(2f);

        Assert.Null(store.Reward);
        Assert.Equal(0, Store.Profile.dataUserDaily.numberAdsClaimChest);
        Assert.Equal(0, Store.ChestQuest);
        Assert.Empty(Store.Profile.inventoryNew.artifacts);
        Assert.True(store.Chest(0).buttonChest.Interactable);
    }

    [Fact]
    public void ANewDayWhileTheStoreIsOpenShowsTheDaysOpeningsAgain()
    {
        using var store = new Store(EdgeChests);
        for (var i = 0; i < 3; i++)
        {
            store.Open(0, video: true);
            // Run after the third opening too: a new day gives back the openings but leaves the
            // wait running, so without these seconds the chest would still be counting down after
            // NewDay.
            store.Game.Host.RunSeconds(601f);
        }
        Assert.Equal("<color=red>0/3", store.Chest(0).textResourcesOpen.Text);

        GameManager.Instance!.NewDay();
        // Read with no frame run and no reopening in between, so NewDay itself has to bring the
        // open window up to date.
        Assert.Equal("<color=green>3/3", store.Chest(0).textResourcesOpen.Text);
        Assert.True(store.Chest(0).buttonChest.Interactable);
    }

    [Fact]
    public void OnlyChestOpeningsCountAgainstTheChestsDailyLimitAndANewDayStartsThemAgainButNotTheWait()
    {
        using var store = new Store(EdgeChests);
        // Gems for an advertisement have their own daily counter, so this viewing must leave the
        // chest at 3/3.
        store.Window.watchAdsGem.buttonWatch.Click();
        store.WatchToTheEnd();
        store.Game.Layer.CloseWindow(store.Game.Screen<PopupRewardController>(ScreenIds.PopupReward));
        store.Game.Host.RunSeconds(0.5f);
        Assert.Equal((1, 0), (Store.Profile.dataUserDaily.numberAdsClaimGem, Store.Profile.dataUserDaily.numberAdsClaimChest));
        Assert.Equal("<color=green>3/3", store.Chest(0).textResourcesOpen.Text);

        store.Open(0, video: true);
        var end = Store.Profile.timeRewardVideoClaimChest.DateTime;
        GameManager.Instance!.NewDay();
        Assert.Equal(0, Store.Profile.dataUserDaily.numberAdsClaimChest);
        // If a new day cleared the end time, a player could open the chest just before and just
        // after the change of day without waiting.
        Assert.Equal(end, Store.Profile.timeRewardVideoClaimChest.DateTime);
    }

    /// <summary>
    /// The reward decides the row of cards: the pack that gives resource 1 lands among the gem
    /// packs, the one that gives resource 0 among the gold packs.
    /// </summary>
    [Fact]
    public void TheGemAndGoldPacksShowTheirPricesSalesAndHighlights()
    {
        using var store = new Store(game => game.Write("Configuration/ShopData/ShopData",
            "id,is_pack_special,reward,name,price,price_origin,is_sale,is_good,is_watch_ads,number_limit,time_delay_ads,cost_resource",
            "1,false,Resources:1:20,Few Gems,50,100,true,false,false,0,0,Resources:0:50",
            "2,true,Resources:0:500,Some Gold,30,30,false,true,false,0,0,Resources:1:30"));
        var gem = store.Window.gemPacks[0];
        // The sale tag is the old price divided by the new one, 100 / 50 = 2.0x.
        Assert.Equal(("20", "<sprite=0> 50", true, "100", "2.0x Value"), (gem.value.Text, gem.price.Text, gem.priceOrigin.SceneObject.ActiveSelf, gem.priceOrigin.Text, gem.textTagSale.Text));
        Assert.Equal((true, true, false), (gem.tagSale.ActiveSelf, gem.like.ActiveSelf, gem.glow.SceneObject.ActiveSelf));
        var gold = store.Window.goldPacks[0];
        Assert.Equal((false, false, true, true), (gold.priceOrigin.SceneObject.ActiveSelf, gold.tagSale.ActiveSelf, gold.glow.SceneObject.ActiveSelf, gold.star.ActiveSelf));
        Assert.Equal([true, false, false, false], store.Window.gemPacks.Select(p => p.SceneObject.ActiveSelf)); // cards without a pack hide
        Assert.False(store.Window.watchAdsGem.SceneObject.ActiveSelf); // this table has no advertisement packs

        gem.button.Click();
        store.Game.Screen<PopupConfirmController>(ScreenIds.PopupConfirm).Confirm();
        // 1200 gold less the price of 50 is 1150, and the 50 gems held at the start plus the 20
        // bought make 70.
        Assert.Equal((1150L, 70L), (Store.Resources.GetResourceGold(), Store.Resources.GetResourceGem()));
    }
}
