/*
 * Covers the quest window from claiming to countdown, using small quest and achievement tables
 * written here so that targets and rewards are known numbers. Open builds the fixture, opens the
 * menu and shows the window; tests then write progress straight into the profile's state objects
 * and call ReloadData, which makes the rows show it. Clicks go through the real buttons, and
 * results are read from the rows, the profile and the resource counts. Simulated time must be run
 * by hand for popups, closing and the countdown to move on.
 */
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Map;
using Juicefall.Game.Home.Quests;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Items;
using Juicefall.Game.Tests.Profile;

namespace Juicefall.Game.Tests.Home.Quests;

public class QuestWindowTests
{
    /// <summary>
    /// Each row starts with the id and the text, and ends with the reward's kind, its amount and
    /// the target. Row 1 therefore reads "Squash 10 fruit" and pays 1500 gold; the target fills the
    /// {0}.
    /// </summary>
    static readonly string[] Quests =
    [
        "1,Squash {0} fruit,KillFruit,Daily,Gold,1500,10",
        "2,Win {0} stages,Win,Daily,Gem,20,1",
        "3,Gone tomorrow {0},PlayGame,Daily,Gem,5,1",
    ];

    /// <summary>
    /// Steps are separated by a tilde, with rewards and targets matched by position: the first
    /// achievement pays 5 gems at 10, 10 at 50 and 20 at 100. The second has a single step.
    /// </summary>
    static readonly string[] Achievements =
    [
        "1,0,Squash {0} fruit in all,TotalKillFruit,None,Gem,5~10~20,10~50~100",
        "2,0,Win {0} stages,Win,None,Gem,30,1",
    ];

    /// <summary>
    /// The caller must dispose the returned game. Passing a time fixes the clock the fixture starts
    /// from, which only the countdown test needs.
    /// </summary>
    static (GoalsFixture Game, QuestWindowController Window) Open(DateTime? now = null)
    {
        var game = new GoalsFixture(Quests, Achievements, now);
        game.OpenMenu();
        UIHomeController.Instance.ShowQuest();
        return (game, Window(game));
    }

    static WindowLayer Layer(GoalsFixture game) => UIHomeController.Instance.layer;

    static QuestWindowController Window(GoalsFixture game) => (QuestWindowController)Layer(game).GetScreen(ScreenIds.QuestWindow)!;

    /// <summary>
    /// Finds the drawn cell for a position in the list, not for a goal id: index 0 is the first row
    /// shown. It fails if that cell is missing or has no such component.
    /// </summary>
    static T Row<T>(UIGoalPage<UserQuestState> page, int index) where T : UIGoalRow => page.scroller.GetCell(index)!.GetComponent<T>()!;

    static T Row<T>(UIGoalPage<UserAchievementState> page, int index) where T : UIGoalRow => page.scroller.GetCell(index)!.GetComponent<T>()!;

    /// <summary>
    /// Gives the filled share of the progress bar by dividing the bar's width by its parent's
    /// width, so 7 of 10 comes out as 0.7 whatever the layout size.
    /// </summary>
    static float Filled(UIGoalRow row) => row.slide.SizeDelta.X / ((Juicefall.Engine.UI.RectTransform)row.slide.SceneObject.Parent!.Transform).Size.X;

    static UserQuestState Quest(int id) => Juicefall.Game.Profile.Quests.QuestManager.Instance!.GetDataQuestState(id)!;

    [Fact]
    public void ARowShowsItsProgressAndClaimsOnceThroughTheRewardPopup()
    {
        var (game, window) = Open();
        using var _ = game;
        // Writing the value changes only the state; the row keeps its old look until the page is
        // reloaded.
        Quest(1).value = 7;
        window.dailyWindow.ReloadData();
        var row = Row<UIQuestView>(window.dailyWindow, 0);
        Assert.Equal((0.7f, "7/10", false, UIGoalRow.TextClaim, "Squash 10 fruit"),
            (Filled(row), row.textProgress.Text, row.buttonClaim.Interactable, row.textButtonClaim.Text, row.description.Text));
        Assert.Equal(("1500", false), (row.itemView.itemView.textNumber.Text, row.itemView.tick.ActiveSelf));
        Assert.Equal((TypeResources.Resources, (int)TypeResourcesValue.Gold), (row.itemView.itemView.item.type, row.itemView.itemView.item.id));

        // Progress may run past the target: the text shows the true 12/10, while the bar stops at
        // full width.
        Quest(1).value = 12;
        window.dailyWindow.ReloadData();
        Assert.Equal((1f, "12/10", true, true), (Filled(row), row.textProgress.Text, row.buttonClaim.Interactable, row.glow.SceneObject.ActiveSelf));
        // The balance is taken before both clicks, so the later check for exactly 1500 more also
        // proves that the second click paid nothing.
        var gold = game.Resources.GetResourceGold();
        row.buttonClaim.Click();
        row.buttonClaim.Click(); // disabled now: nothing more

        Assert.Equal((true, false, UIGoalRow.TextReceived, false), (row.itemView.tick.ActiveSelf, row.buttonClaim.Interactable,
            row.textButtonClaim.Text, row.glow.SceneObject.ActiveSelf));
        Assert.True(row.fade.Alpha < 1f);
        Assert.Equal(gold + 1500, game.Resources.GetResourceGold());
        // The reward popup is looked up only after simulated time has passed, whereas the row and
        // the gold have already changed at the click.
        game.Host.RunSeconds(0.5f);
        var popup = (PopupRewardController)Layer(game).GetScreen(ScreenIds.PopupReward)!;
        Assert.True(popup.IsVisible);
        Assert.Equal((TypeResources.Resources, (int)TypeResourcesValue.Gold, 1500), (popup.Items[0].type, popup.Items[0].id, popup.Items[0].value));
        // The claim must also be in the stored profile; index 0 is quest 1, the first row of the
        // table.
        Assert.True(game.Stored.dataUserQuest.allQuestState[0].wasClaim);
    }

    [Fact]
    public void AnAchievementRowWalksItsStepsAndEndsReceived()
    {
        var (game, window) = Open();
        using var _ = game;
        window.buttonArrow.Click();
        Assert.Equal(QuestTab.Achievement, window.currentTab);
        // A value of 60 passes the first two targets, 10 and 50, but not the third, 100, so two
        // claims in a row must succeed and then stop.
        game.Profile.dataUserAchievement.allAchievementState[0].value = 60;
        window.achievementWindow.ReloadData();
        var row = Row<UIAchievementView>(window.achievementWindow, 0);
        var gems = game.Resources.GetResourceGem();

        row.buttonClaim.Click();
        Assert.Equal(("60/50", "Squash 50 fruit in all", 10, true), (row.textProgress.Text, row.description.Text,
            row.itemView.itemView.item.value, row.buttonClaim.Interactable)); // the second step, met at once
        // Claiming the second step moves the row to 60/100. The caption stays at the claim text
        // because a step is still left, but the button is disabled.
        row.buttonClaim.Click();
        Assert.Equal(("60/100", false, UIGoalRow.TextClaim), (row.textProgress.Text, row.buttonClaim.Interactable, row.textButtonClaim.Text));
        game.Profile.dataUserAchievement.allAchievementState[0].value = 100;
        window.achievementWindow.ReloadData();
        // Only the claim of the last step turns the row to received. After it, the text stays at
        // the last target instead of moving on.
        row.buttonClaim.Click();

        Assert.Equal(("100/100", UIGoalRow.TextReceived, true, false), (row.textProgress.Text, row.textButtonClaim.Text,
            row.itemView.tick.ActiveSelf, row.buttonClaim.Interactable));
        // All three steps were paid once each: 5 + 10 + 20 = 35 gems.
        Assert.Equal(gems + 35, game.Resources.GetResourceGem());
    }

    [Fact]
    public void TheTabsShowTheirPageTitleAndResetTimeAndClosingGoesBackToTheMap()
    {
        var (game, window) = Open();
        using var _ = game;
        Assert.Equal((QuestWindowController.TitleDaily, true, true, false), (window.textTitle.Text, window.textResetTime.SceneObject.ActiveSelf,
            window.dailyWindow.SceneObject.ActiveSelf, window.achievementWindow.SceneObject.ActiveSelf));
        Assert.Equal(3, window.dailyWindow.Count);

        // The reset time belongs to the daily page alone, so switching to achievements must hide
        // it together with that page.
        window.buttonAchievement.Click();
        Assert.Equal((QuestWindowController.TitleAchievement, false, false, true, true), (window.textTitle.Text,
            window.textResetTime.SceneObject.ActiveSelf, window.dailyWindow.SceneObject.ActiveSelf, window.achievementWindow.SceneObject.ActiveSelf,
            window.tabSelectAchievement.ActiveSelf));
        Assert.Equal(2, window.achievementWindow.Count);

        window.buttonClose.Click();
        game.Host.RunSeconds(0.5f);
        Assert.False(window.IsVisible);
        Assert.True(Layer(game).GetScreen(ScreenIds.HomeWindow)!.IsVisible);
        // Showing the quests again reuses the same window object, which is why the reference taken
        // at the start can still be checked.
        UIHomeController.Instance.ShowQuest();
        Assert.Equal(QuestTab.Achievement, window.currentTab); // remembered while the window exists
    }

    [Fact]
    public void TheCountdownShowsTheWaitUntilMidnightAndStartsAgainFromADay()
    {
        var (game, window) = Open(new DateTime(2023, 1, 15, 23, 59, 40, DateTimeKind.Utc));
        using var _ = game;
        // The window is closed before the clock is moved, so that showing it again has to work out
        // the wait anew instead of carrying on from the 20 seconds left at the first opening.
        window.Close();
        game.Host.RunSeconds(0.5f);
        game.Clock.UtcNow = new DateTime(2023, 1, 15, 23, 59, 50, DateTimeKind.Utc);
        // Asking for the server time makes the game take up the changed clock; the answer itself
        // is not needed here. From 23:59:50 to midnight leaves 10 seconds.
        game.Server.GetTimeFromServer(_ => { });
        UIHomeController.Instance.ShowQuest();
        Assert.Equal((10, "Reset after : 00:00:10"), (window.timeNewDay, window.textResetTime.Text));

        game.Host.RunSeconds(9f);
        Assert.Equal("Reset after : 00:00:01", window.textResetTime.Text);
        // The tenth second brings the counter to its end and sets it back to a full day. The label
        // is not rewritten on that tick, so it still reads 00:00:01.
        game.Host.RunSeconds(1f);
        Assert.Equal((QuestWindowController.SecondsPerDay, "Reset after : 00:00:01"), (window.timeNewDay, window.textResetTime.Text));
    }

    [Fact]
    public void ARowDrawnBeforeANewDayCannotClaimTheNewDaysQuest()
    {
        var (game, window) = Open();
        using var _ = game;
        // Quest 2 needs one win, so this makes it claimable before the day changes.
        Quest(2).value = 1;
        window.dailyWindow.ReloadData();
        var row = Row<UIQuestView>(window.dailyWindow, 1);
        Assert.True(row.buttonClaim.Interactable);
        var gems = game.Resources.GetResourceGem();

        // The new day replaces the quest states while the window is open, and the page must redraw
        // by itself: the test makes no ReloadData call after this.
        game.Game.NewDay();
        var stale = Row<UIQuestView>(window.dailyWindow, 1);
        Assert.False(stale.buttonClaim.Interactable); // the page drew the new day's states
        // The claim is also tried without the button, since the rule has to hold in the claim code
        // and not just in the row. Null means nothing was claimed.
        Assert.Null(QuestClaims.ClaimQuest(2));
        Assert.False(Quest(2).wasClaim);
        Assert.Equal(gems, game.Resources.GetResourceGem());
    }

    [Fact]
    public void TheMapMarksItsQuestButtonWhileSomethingCanBeClaimed()
    {
        // Open is not used here, because the map's mark has to be read before the quest window has
        // ever been shown.
        using var game = new GoalsFixture(Quests, Achievements);
        game.OpenMenu();
        var map = (HomeWindowController)Layer(game).GetScreen(ScreenIds.HomeWindow)!;
        Assert.False(map.markQuest.ActiveSelf);

        // Index 1 is the second achievement, whose target is 1, so it becomes claimable at once.
        // The mark is checked only after the window has been opened and closed again.
        game.Profile.dataUserAchievement.allAchievementState[1].value = 1;
        map.buttonQuest.Click();
        Assert.True(Window(game).IsVisible);
        Window(game).buttonClose.Click();
        game.Host.RunSeconds(0.5f);
        Assert.True(map.markQuest.ActiveSelf);

        // The claim bypasses the window, so the window is then opened and closed once more before
        // the mark is read. That achievement has one step, so nothing claimable remains.
        Assert.NotNull(QuestClaims.ClaimAchievement(2));
        UIHomeController.Instance.ShowQuest();
        Window(game).buttonClose.Click();
        game.Host.RunSeconds(0.5f);
        Assert.False(map.markQuest.ActiveSelf);
    }

    [Fact]
    public void AStateTheTableNoLongerHoldsIsNotShown()
    {
        var (game, window) = Open();
        using var _ = game;
        // Id 99 has no row in the quest table. Placing it first shows that it is skipped without
        // shifting or dropping the three real quests behind it.
        game.Profile.dataUserQuest.allQuestState.Insert(0, new UserQuestState { id = 99, value = 3 });
        window.dailyWindow.ReloadData();

        Assert.Equal([1, 2, 3], window.dailyWindow.shown.Select(s => s.id));
    }

    [Fact]
    public void EscGoesBackToTheMap()
    {
        var (game, window) = Open();
        using var _ = game;
        // The opening gets time to finish before the key is pressed. The key is then held for one
        // frame and released, as a short tap would be.
        game.Host.RunSeconds(0.5f);
        game.Engine.Input.SetKey(Juicefall.Engine.Input.Key.Escape, true);
        game.Host.RunFrames(1);
        game.Engine.Input.SetKey(Juicefall.Engine.Input.Key.Escape, false);
        game.Host.RunSeconds(0.5f);

        Assert.False(window.IsVisible);
        Assert.True(Layer(game).GetScreen(ScreenIds.HomeWindow)!.IsVisible);
    }

    [Fact]
    public void TheOpenWindowWithItsTickingCountdownAndGlowingRowsAllocatesNothing()
    {
        var (game, window) = Open();
        using var _ = game;
        // Quests 1 and 2 reach their targets, 10 and 1, so that two rows glow during the
        // measurement.
        Quest(1).value = 10;
        Quest(2).value = 1;
        window.dailyWindow.ReloadData();
        game.Host.RunSeconds(3f); // the opening is over; the countdown and the glows have run
        // The smallest of four passes counts, so a one-time allocation in one pass does not fail
        // the test: 240, 0, 0, 0 gives 0. An allocation that recurs in every pass still shows.
        // Starting at the largest value lets the first pass replace it.
        var allocated = long.MaxValue;
        for (var pass = 0; pass < 4; pass++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Host.RunSeconds(1.5f); // a tick of the countdown in every pass
            allocated = Math.Min(allocated, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, allocated);
    }
}
