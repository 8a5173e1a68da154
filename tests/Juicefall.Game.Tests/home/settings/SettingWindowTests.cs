/*
 * Checks the settings window itself: the hidden switch to test mode, the button that behaves
 * differently in and out of that mode, the new-day button and closing. Settings opens the window
 * on a loaded menu, and the tests act through its buttons. Much of the state lives in the
 * GameManager singleton, which holds the test flag and the player's profile. Calling
 * LoadPlayerCreated reads the profile back from the save, which is how the tests tell a saved
 * change from one held only in memory.
 */
using Juicefall.Game.Data;
using Juicefall.Game.Home;
using Juicefall.Game.Home.Settings;
using Juicefall.Game.Profile;
using Juicefall.Game.Profile.Counters;
using Juicefall.Game.Services.Analytics;
using Juicefall.Game.Tests.Core;

namespace Juicefall.Game.Tests.Home.Settings;

public class SettingWindowTests
{
    static (MenuFixture Game, SettingWindowController Window) Settings()
    {
        var game = new MenuFixture();
        game.OpenMenu();
        game.RunUntilLoaded();
        game.Home.ShowSettings();
        return (game, game.Screen<SettingWindowController>(ScreenIds.SettingWindow));
    }

    [Fact]
    public void FourteenTapsOnTheVersionChangeNothingAndTheFifteenthTurnsTestModeOnWithItsLog()
    {
        var (game, window) = Settings();
        using var _ = game;
        Assert.Equal("Version 0.0.0", window.textVersion.Text);
        Assert.False(window.rowNewDay.ActiveSelf);
        // Fourteen taps stop one short of the threshold, so the checks that follow pin the exact
        // count rather than just "many taps".
        for (var i = 0; i < 14; i++) window.buttonVersion.Click();
        Assert.False(GameManager.Instance!.isTest);
        Assert.Null(GameManager.Instance.reporter);
        window.buttonVersion.Click();
        Assert.True(GameManager.Instance.isTest);
        Assert.NotNull(GameManager.Instance.reporter);
        Assert.False(window.rowNewDay.ActiveSelf); // shown the next time the window is set up

        // The row's visibility is decided when the window is shown, so it has to be closed and
        // shown again. The window object stays the same.
        window.Close();
        game.Home.ShowSettings();
        Assert.True(window.rowNewDay.ActiveSelf);
        // The line is logged through the engine and read from the reporter after one frame, which
        // shows that the viewer follows the engine's log.
        game.Engine.Log.Info("a line for the viewer");
        game.Host.RunFrames(1);
        Assert.EndsWith("a line for the viewer", GameManager.Instance.reporter!.Text);
    }

    [Fact]
    public void OutsideTestModeTheComingSoonButtonSaysSoWithNoButtons()
    {
        var (game, window) = Settings();
        using var _ = game;
        // The balance is remembered to show that outside test mode this button grants nothing; it
        // only shows the message.
        var gold = ResourcesUtil.Instance!.GetResourceGold();
        window.buttonComingSoon.Click();
        var popup = game.Screen<PopupConfirmController>(ScreenIds.PopupConfirm);
        Assert.True(popup.IsVisible);
        Assert.Equal("Coming Soon !", popup.textMessage.Text);
        Assert.False(popup.buttonConfirm.SceneObject.ActiveSelf);
        Assert.False(popup.buttonCancel.SceneObject.ActiveSelf);
        Assert.Equal(gold, ResourcesUtil.Instance.GetResourceGold());
    }

    [Fact]
    public void InTestModeTheComingSoonButtonGrantsCurrenciesAndTenFragmentsOfEveryArtifact()
    {
        var (game, window) = Settings();
        using var _ = game;
        // Turns test mode on directly instead of through the fifteen taps.
        GameManager.Instance!.SetCheat();
        var resources = ResourcesUtil.Instance!;
        window.buttonComingSoon.Click();
        // Each sum is the starting balance plus the grant: 1200 + 1998 gold and 50 + 123 gems.
        Assert.Equal(1200 + 1998, resources.GetResourceGold());
        Assert.Equal(50 + 123, resources.GetResourceGem());
        var artifacts = ObjectDataManager.Instance!.ArtifactDataDict.Count;
        Assert.True(artifacts >= 12);
        // The ids are sorted and compared with 1 to the table's count, so a missing, repeated or
        // unknown artifact fails whatever order they were added in.
        Assert.Equal(Enumerable.Range(1, artifacts), resources.GetResourceArtifact().Select(a => a.idItem).Order());
        Assert.All(resources.GetResourceArtifact(), a => Assert.Equal(10, a.fragment));
        // Events are gathered from those already sent and those still cached. Each grant must be
        // tracked with the cheat source: one for gold, one for gems and one per artifact, so 12
        // artifacts would give 14.
        var sources = game.Analytics.Events.Concat(BaseTracking.Instance!.Analytics!.listEventCache)
            .Where(e => e.Name == ZestrunEventName.UPDATE_RESOURCE)
            .Count(e => e.Parameters.Any(p => p.Name == "source" && p.Text == SettingWindowController.SourceCheat));
        Assert.Equal(2 + artifacts, sources);
        Assert.False(game.Layer.IsVisible(ScreenIds.PopupConfirm));
        GameManager.Instance.LoadPlayerCreated(); // each addition saved
        Assert.Equal(1200 + 1998, ResourcesUtil.Instance!.GetResourceGold());
    }

    [Fact]
    public void TheNewDayButtonStartsANewGameDayWithNewQuestsAtOnceAndSavesIt()
    {
        var (game, window) = Settings();
        using var _ = game;
        GameManager.Instance!.SetCheat();
        var daily = GameManager.Instance.dataCreatePlayer.dataUserDaily;
        // Every counter is made non-zero and a quest is marked claimed, so that the zeros found
        // later can only come from the new day.
        daily.numberAdsClaimGem = 2;
        daily.numberAdsClaimGold = 1;
        daily.numberAdsClaimChest = 3;
        daily.numberAdsClaimStamina = 3;
        daily.killFruits.Add(new KillFruitCounter { fruitId = 1, number = 40 });
        daily.skillPickCounters.Add(new SkillPickCounter { skillId = 6, number = 2 });
        var quests = GameManager.Instance.dataCreatePlayer.dataUserQuest.allQuestState;
        (quests[0].value, quests[0].wasClaim) = (999, true);
        // The new-day row appears only when the window is shown with test mode already on, and it
        // was first opened before SetCheat.
        window.Close();
        game.Home.ShowSettings();
        window.buttonNewDay.Click();

        // Reloading before the checks means they read what was saved. The profile is then fetched
        // again from the manager, as the earlier references belong to the profile from before the
        // reload.
        GameManager.Instance.LoadPlayerCreated();
        var stored = GameManager.Instance.dataCreatePlayer.dataUserDaily;
        Assert.Equal((0, 0, 0, 0), (stored.numberAdsClaimGem, stored.numberAdsClaimGold, stored.numberAdsClaimChest, stored.numberAdsClaimStamina));
        Assert.Empty(stored.killFruits);
        Assert.Empty(stored.skillPickCounters);
        // The new day also leaves stamina at 200, the same amount a full refill gives.
        Assert.Equal(200, ResourcesUtil.Instance!.GetResourceStamina());
        // The day's quests are drawn afresh: one state per quest of the table, nothing counted or claimed.
        var renewed = GameManager.Instance.dataCreatePlayer.dataUserQuest.allQuestState;
        // The ids are compared in table order, so the renewed list must follow the table exactly,
        // without leftovers or repeats.
        Assert.Equal(ObjectDataManager.Instance!.QuestData!.quests.Select(q => q.id), renewed.Select(q => q.id));
        Assert.All(renewed, q => Assert.Equal((0, false), (q.value, q.wasClaim)));
    }

    [Fact]
    public void ClosingTheSettingsBringsTheHomesBarsAndMapBack()
    {
        var (game, window) = Settings();
        using var _ = game;
        // The window is closed by key here rather than by a call to Close, and the bars and map
        // must come back without any further step.
        game.Press(Juicefall.Engine.Input.Key.Escape);
        Assert.False(window.IsVisible);
        Assert.True(game.Layer.IsVisible(ScreenIds.NavigationPanel));
        Assert.True(game.Map.IsVisible);
    }
}
