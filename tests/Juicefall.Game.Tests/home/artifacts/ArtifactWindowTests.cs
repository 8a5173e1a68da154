/*
 * Drives the artifact window and its popup through button clicks and reads back the texts, flags
 * and profile data they leave. Each test builds a Screen, which writes its own tables, loads the
 * menu with an altered profile and opens the artifact page; Grid, Cell and Tap then find elements
 * and open the popup. Frames have to run after a click before the result is read, and longer waits
 * let a popup close or a page change. Profile reads GameManager's live data, so it needs a loaded
 * Screen.
 */
using Juicefall.Engine.UI;
using Juicefall.Game.Core;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Artifacts;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home.Artifacts;

/// <summary>
/// The artifact window and popup over a small table: artifact 1 RARE (+10 ATK, 5 more a level, a special line),
/// 2 and 5 COMMON, 4 LEGEND; RARE steps cost 300, 600, 900, 1200 gold and 5, 9, 12, 15 fragments up to level 5,
/// COMMON the worked example up to level 3, LEGEND 1000 and 10 to level 2.
/// </summary>
public class ArtifactWindowTests
{
    /// <summary>
    /// Owns the fixture and disposes it, so tests hold a Screen with using.
    /// </summary>
    sealed class Screen : IDisposable
    {
        public Screen(Action<DataCreatePlayer>? profile = null)
        {
            Game = new MenuFixture(profile);
            // Written before the menu opens, so that loading picks the tables up. The ~ lists are
            // read by level: for RARE the first entries, 300 gold and 5 fragments, pay for the
            // step from level 1 to 2. The entry at the highest level is never charged, but its
            // fragment number still appears in the cell's label.
            Game.Write("Configuration/ArtifactPrice", "tier,upgrade_price_type,upgrade_price_value,number_fragment_require,max_level",
                "COMMON,Gold,100~200~400,2~4~8,3", "RARE,Gold,300~600~900~1200~1500,5~9~12~15~20,5", "LEGEND,Gold,1000~2000,10~20,2");
            Game.Write("Configuration/ArtifactData", "id,name,description,tier,bonus_level_skill,stat_type,value,mod_type,level_up,description_special_0",
                "1,Peel Vest,Soft.+nWarm.,RARE,-1,Attack,10,BaseAdd,5,Hits back",
                "2,Seed Sling,Quick,COMMON,-1,Health,0.03,TotalPercent,0.03,",
                "4,Prism Lens,Bright,LEGEND,-1,CritChance,0.01,TotalAdd,0.01,Splits the light",
                "5,Honey Drop,Sweet,COMMON,-1,BonusExp,0.02,BaseAdd,0.02,");
            Game.OpenMenu();
            Game.RunUntilLoaded();
            Game.Home.Open(HomeView.Artifacts);
            Game.Host.RunFrames(2);
        }

        public MenuFixture Game { get; }
        public ArtifactWindowController Window => Game.Screen<ArtifactWindowController>(ScreenIds.ArtifactWindow);
        public PopupArtifactController Popup => Game.Screen<PopupArtifactController>(ScreenIds.PopupArtifact);
        public static DataCreatePlayer Profile => GameManager.Instance!.dataCreatePlayer;
        public void Dispose() => Game.Dispose();

        /// <summary>The grid's elements in grid order, of the rows in view.</summary>
        public List<UIElementArtifact> Grid()
        {
            var elements = new List<UIElementArtifact>();
            // A row out of view has no cell and is skipped, and inactive elements in a row are
            // left out, so the result holds only artifacts that are really drawn.
            for (var row = 0; row < Window.listItem.Count; row++)
                if (Window.scroller.GetCell(row) is { } cell)
                    elements.AddRange(cell.GetComponent<GroupArtifactInventory>()!.elements.Where(e => e.SceneObject.ActiveSelf));
            return elements;
        }

        /// <summary>
        /// Single throws when the artifact is missing or drawn twice, so each lookup also checks
        /// that it appears exactly once among the rows in view.
        /// </summary>
        public UIElementArtifact Cell(int artifactId) => Grid().Single(e => e.properties?.itemArtifact.idItem == artifactId);

        /// <summary>
        /// Works for grid elements and equipment slots alike. The two frames let the popup fill
        /// before a test reads it.
        /// </summary>
        public PopupArtifactController Tap(UIElementArtifact element)
        {
            element.buttonClick.Click();
            Game.Host.RunFrames(2);
            return Popup;
        }
    }

    /// <summary>
    /// Adds the stack to the profile without any check, which lets tests set up negative fragments,
    /// levels above the highest and ids the table lacks.
    /// </summary>
    static void Own(DataCreatePlayer profile, int id, int level, int fragments) =>
        profile.inventoryNew.artifacts.Add(new ItemStack { type = TypeResources.Artifact, idItem = id, level = level, fragment = fragments });

    [Fact]
    public void ANewProfileShowsEveryArtifactGreyedAtLevelZeroAndTheStatsPageItsNote()
    {
        using var screen = new Screen();
        // The LEGEND artifact 4 leads, RARE 1 follows, and of the two COMMON ones 5 comes before
        // 2.
        var grid = screen.Grid();
        Assert.Equal([4, 1, 5, 2], grid.Select(e => e.properties!.itemArtifact.idItem)); // tier, then id, from the highest
        Assert.All(grid, e =>
        {
            Assert.True(e.disable.ActiveSelf);
            Assert.Equal("Lv.0", e.textLevel.Text);
            Assert.False(e.fragmentBar.SceneObject.ActiveSelf);
            Assert.False(e.arrow.ActiveSelf);
        });
        Assert.All(screen.Window.uiElementArtifacts, slot => Assert.False(slot.buttonClick.Interactable));
        Assert.Equal(ArtifactWindowController.TextShowStats, screen.Window.textStats.Text);
        Assert.False(screen.Window.empty.SceneObject.ActiveInHierarchy);

        // grid[1] is artifact 1. It is not owned, so neither button is offered, and its lines are
        // those of level 1: the base 10, with 5 more to come at the next level.
        var popup = screen.Tap(grid[1]);
        Assert.False(popup.buttonEquip.SceneObject.ActiveSelf || popup.buttonUpgrade.SceneObject.ActiveSelf);
        Assert.Equal("+10 ATK<color=green>(+5)</color>\n+Hits back\n", popup.textStats.Text); // what it gives once found
        popup.Close();
        screen.Game.Host.RunSeconds(0.5f);

        screen.Window.buttonStats.Click();
        screen.Game.Host.RunSeconds(0.5f);
        Assert.Equal(ArtifactWindowController.TextShowInventory, screen.Window.textStats.Text);
        Assert.True(screen.Window.empty.SceneObject.ActiveInHierarchy);
        Assert.Equal(ArtifactWindowController.TextEmpty, screen.Window.textEmpty.Text);
        Assert.False(screen.Window.uiInventoryArtifact.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The share is the fragments held over those the level asks for, kept within 0 and 1. At level
    /// 1 artifact 1 needs 5, so 4 give 0.8, 9 still give 1 and -3 give 0. At level 5 the need is
    /// 20, so 30 fill the bar, yet no arrow shows.
    /// </summary>
    [Theory]
    [InlineData(1, 4, 0.8f, false)] // 4 of 5 fragments
    [InlineData(1, 5, 1f, true)]
    [InlineData(1, 9, 1f, true)]
    [InlineData(5, 30, 1f, false)] // at the highest level the arrow stays away
    [InlineData(1, -3, 0f, false)]
    public void TheFragmentBarFillsTowardTheNextLevelAndTheArrowShowsWhenItCanBeTaken(int level, int fragments, float share, bool arrow)
    {
        using var screen = new Screen(p => Own(p, 1, level, fragments));
        var cell = screen.Cell(1);
        Assert.True(cell.fragmentBar.SceneObject.ActiveSelf);
        // A full bar is 2 units narrower than its frame, so the share applies to the width less 2.
        Assert.Equal(share * (cell.fragmentBar.Size.X - 2f), ((RectTransform)cell.fragmentSlider.Transform).SizeDelta.X, 3);
        Assert.Equal(arrow, cell.arrow.ActiveSelf);
        // The sprite follows the full bar and not the arrow: at level 5 with 30 fragments it is
        // the "enough" one although no upgrade is left.
        Assert.Equal(share >= 1f ? cell.enoughFragment : cell.normalSlideFragment, cell.fragmentSlider.Sprite);
        // Unlike the bar, the label is not clamped, so it can read "9/5", "30/20" or "-3/5".
        Assert.Equal(UtilityGame.Format("{0}/{1}", fragments, level == 5 ? 20 : 5), cell.textNumberFragment.Text);
    }

    /// <summary>
    /// ATK is 10 plus 5 for each level after the first: level 3 gives 10 + 2 × 5 = 20, level 5
    /// gives 30 and level 8 gives 45. The green part is the gain of the next level, so it goes away
    /// from level 5 on.
    /// </summary>
    [Theory]
    [InlineData(3, "+20 ATK<color=green>(+5)</color>\n+Hits back\n", "Upgrade", true)]
    [InlineData(5, "+30 ATK\n+Hits back\n", "Max", false)]
    [InlineData(8, "+45 ATK\n+Hits back\n", "Max", false)] // above the highest: kept, and never offered a step
    public void ThePopupShowsTheLinesAtTheLevelAndThePriceUnlessAtTheHighest(int level, string stats, string upgrade, bool price)
    {
        using var screen = new Screen(p => Own(p, 1, level, 50));
        var popup = screen.Tap(screen.Cell(1));
        Assert.Equal(stats, popup.textStats.Text);
        Assert.Equal(upgrade, popup.textUpgrade.Text);
        Assert.Equal(price, popup.panelPrice.ActiveSelf);
        Assert.Equal(("PEEL VEST", "Soft.\nWarm.", "RARE", $"Lv.{level}"), (popup.textName.Text, popup.textDescription.Text, popup.textRarity.Text, popup.textLevel.Text));
        // The price is compared only while its panel is shown; level 3 pays the third RARE entry,
        // 900.
        Assert.Equal(price ? "900" : "", price ? popup.textPriceUpgrade.Text : "");
    }

    /// <summary>
    /// The exact price of 300 gold and 5 fragments is enough, and being one short of either
    /// disables the button.
    /// </summary>
    [Theory]
    [InlineData(300, 5, true)]
    [InlineData(299, 5, false)]
    [InlineData(300, 4, false)]
    public void UpgradeIsEnabledOnlyWithTheGoldAndTheFragments(int gold, int fragments, bool enabled)
    {
        using var screen = new Screen(p =>
        {
            Own(p, 1, 1, fragments);
            p.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 0, value = gold });
        });
        var popup = screen.Tap(screen.Cell(1));
        Assert.Equal(enabled, popup.buttonUpgrade.Interactable);
        Assert.Equal("300", popup.textPriceUpgrade.Text);
    }

    [Fact]
    public void UpgradingFromThePopupPaysRedrawsItAndRebuildsTheGrid()
    {
        // The step to level 2 costs 300 gold and 5 fragments, which leaves 700 and 2. The next one
        // asks for 600 and 9, so the gold would do but the fragments turn the button off.
        using var screen = new Screen(p =>
        {
            Own(p, 1, 1, 7);
            p.inventoryNew.resources.Add(new ItemResources { type = TypeResources.Resources, idItem = 0, value = 1000 });
        });
        var posts = 0;
        // Registered before the click so that the upgrade's event is counted; a second post would
        // show as 2.
        EventDispatcher.Instance.Register(screen.Window, EventID.UpgradeArtifact, (_, _) => posts++);
        var popup = screen.Tap(screen.Cell(1));
        popup.buttonUpgrade.Click();
        screen.Game.Host.RunFrames(2);

        Assert.Equal(1, posts);
        Assert.True(popup.effectUpgrade.ActiveSelf);
        Assert.Equal(("Lv.2", "600", false), (popup.textLevel.Text, popup.textPriceUpgrade.Text, popup.buttonUpgrade.Interactable));
        Assert.Equal((700L, 2), (ResourcesUtil.Instance!.GetResourceGold(), Screen.Profile.inventoryNew.artifacts[0].fragment));
        // Looked up afresh, because the upgrade rebuilds the grid and an element held from before
        // may now stand for another artifact.
        Assert.Equal("Lv.2", screen.Cell(1).textLevel.Text);
        // The effect has to switch itself off; nothing in the test ends it.
        screen.Game.Host.RunSeconds(0.6f);
        Assert.False(popup.effectUpgrade.ActiveSelf);
    }

    [Fact]
    public void EquippingFromThePopupClosesItAndTheSlotsAndTicksFollowAtOnce()
    {
        using var screen = new Screen(p =>
        {
            Own(p, 1, 2, 0);
            Own(p, 4, 1, 0);
        });
        var popup = screen.Tap(screen.Cell(1));
        Assert.Equal(PopupArtifactController.TextEquip, popup.textButtonEquip.Text);
        popup.buttonEquip.Click();
        screen.Game.Host.RunSeconds(0.5f);

        Assert.False(popup.IsVisible);
        // With all four slots free the artifact goes into the last one, index 3. A 0 marks a free
        // slot.
        Assert.Equal([0, 0, 0, 1], Screen.Profile.slotEquipArtifact);
        Assert.Equal("Lv.2", screen.Window.uiElementArtifacts[3].textLevel.Text);
        Assert.True(screen.Cell(1).equipped.ActiveSelf);
        Assert.False(screen.Window.uiElementArtifacts[3].equipped.ActiveSelf); // no tick on a slot

        // A tapped slot opens the same popup as the grid does, now offering to take the artifact
        // off.
        popup = screen.Tap(screen.Window.uiElementArtifacts[3]);
        Assert.Equal(PopupArtifactController.TextUnequip, popup.textButtonEquip.Text);
        popup.buttonEquip.Click();
        screen.Game.Host.RunSeconds(0.5f);
        Assert.Equal([0, 0, 0, 0], Screen.Profile.slotEquipArtifact);
        Assert.False(screen.Cell(1).equipped.ActiveSelf);
        Assert.False(screen.Window.uiElementArtifacts[3].buttonClick.Interactable);
    }

    [Fact]
    public void TheStatsPageListsTheStatLinesOfTheEquippedArtifactsBeforeTheirSpecialLines()
    {
        using var screen = new Screen(p =>
        {
            Own(p, 1, 2, 0);
            Own(p, 4, 1, 0);
            // Slot order decides line order, so artifact 4 comes before 1 in both groups. At level
            // 2 artifact 1 gives 10 + 5 = 15 ATK, while artifact 4 at level 1 gives its base 0.01.
            p.slotEquipArtifact = [4, 0, 1, 0];
        });
        screen.Window.buttonStats.Click();
        screen.Game.Host.RunSeconds(0.5f);
        var lines = screen.Window.uiStatsArtifact.SceneObject.GetComponent<UIStatsArtifact>()!.textStats.Text;
        Assert.Equal("+0.01 Crit Rate<color=green>(+0.01)</color>\n+15 ATK<color=green>(+5)</color>\n+Splits the light\n+Hits back\n", lines);
        Assert.False(screen.Window.empty.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ADamagedProfileShowsWhatItCanAndLetsTheSlotsItFilledBeFreed()
    {
        using var screen = new Screen(p =>
        {
            Own(p, 99, 3, 4); // not in the table
            Own(p, 5, 2, -3);
            p.slotEquipArtifact = [2, 99, 0, 0]; // not owned, not in the table
        });
        // Log lines with this prefix are expected from such a profile, and the last assert looks
        // for one of them.
        screen.Game.Engine.Log.Allow("Profile: ");
        Assert.DoesNotContain(screen.Grid(), e => e.properties!.itemArtifact.idItem == 99);
        // Artifact 5 is COMMON at level 2, whose step needs 4 fragments; the negative count is
        // shown as it is stored and keeps the upgrade disabled.
        Assert.Equal("-3/4", screen.Cell(5).textNumberFragment.Text);
        Assert.False(screen.Tap(screen.Cell(5)).buttonUpgrade.Interactable);
        screen.Popup.Close();
        screen.Game.Host.RunSeconds(0.5f);

        var slots = screen.Window.uiElementArtifacts;
        Assert.True(slots[0].disable.ActiveSelf); // greyed: not owned
        // Slot 1 holds artifact 99, which is owned but has no row in the table. The popup falls
        // back to the placeholder name and offers no upgrade, yet the artifact can still be taken
        // off.
        var popup = screen.Tap(slots[1]);
        Assert.Equal(PopupArtifactController.TextUnknownName, popup.textName.Text);
        Assert.Equal((true, false), (popup.buttonEquip.SceneObject.ActiveSelf, popup.buttonUpgrade.SceneObject.ActiveSelf));
        popup.buttonEquip.Click();
        screen.Game.Host.RunSeconds(0.5f);
        // Slot 0 holds artifact 2, which the profile does not own. An unowned artifact normally
        // gets no equip button, but here it must, or the slot could not be freed.
        popup = screen.Tap(slots[0]);
        Assert.Equal(PopupArtifactController.TextUnequip, popup.textButtonEquip.Text);
        popup.buttonEquip.Click();
        screen.Game.Host.RunSeconds(0.5f);

        Assert.Equal([0, 0, 0, 0], Screen.Profile.slotEquipArtifact);
        Assert.Contains(Screen.Profile.inventoryNew.artifacts, a => a.idItem == 99 && a.fragment == 4); // still owned
        Assert.Contains(screen.Game.Log.Lines, line => line.Contains("Profile: artifact 99 is not in the artifact table"));
    }
}
