/*
 * Checks how a battle is paused, by call, by key or by the application going to the background,
 * and how it goes on or is left. Each test enters a stage with a minute on the clock and compares
 * the pause window, the global pause flag and the mode's remaining time before and after.
 */
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Game.Options;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Screens;

public class PauseWindowTests
{
    [Fact]
    public void PausingShowsTheStatisticsAndResumingGoesOn()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        screens.RunSeconds(5f);

        screens.Mode.battlePause!.PauseBattle();

        var window = screens.Window<PauseWindowController>(BattleScreens.PauseWindow);
        Assert.True(screens.IsOpen(BattleScreens.PauseWindow));
        // The time the clock shows: it showed 55 s at its latest tick and then took the second off.
        Assert.Equal(("Pause", "Stage 1/2 - World 1", "00:55"), (window.textTitle.Text, window.textStage.Text, window.textTime.Text));
        Assert.Equal(screens.Hud.textTime.Text, window.textTime.Text);
        Assert.False(screens.Engine.Input.Joystick.Visible);
        // Three seconds under the pause must cost nothing: the remaining time is still 54, one
        // below the 55 on show, because each tick writes the text before it subtracts.
        screens.RunSeconds(3f);
        Assert.Equal(54f, screens.Mode.timePlay);

        window.buttonResume.Click();

        Assert.Equal("00:55", screens.Hud.textTime.Text); // resumed, the HUD shows what the window did
        Assert.False(screens.IsOpen(BattleScreens.PauseWindow));
        Assert.False(UtilityGame.IsGamePause);
        Assert.True(screens.Engine.Input.Joystick.Visible);
        screens.RunSeconds(1f);
        Assert.Equal(53f, screens.Mode.timePlay);
    }

    [Fact]
    public void EscapeAndLosingFocusPauseARunningBattleAndEscapeGoesOn()
    {
        using var screens = new ScreensArena();
        screens.Enter();

        screens.Press(Key.Escape);
        Assert.True(screens.IsOpen(BattleScreens.PauseWindow) && UtilityGame.IsGamePause);
        var clock = screens.Mode.timePlay;
        // The clock was read after the pause took hold, so any difference after these seconds
        // would be battle time leaking through.
        screens.RunSeconds(3);
        Assert.Equal(clock, screens.Mode.timePlay);

        screens.Press(Key.Escape);
        Assert.False(screens.IsOpen(BattleScreens.PauseWindow) || UtilityGame.IsGamePause);

        // Stands for the application going to the background; the battle was resumed just before,
        // so this call alone has to pause it.
        screens.Mode.OnApplicationPause(true);
        Assert.True(screens.IsOpen(BattleScreens.PauseWindow) && screens.Mode.battlePause!.IsPaused);
    }

    [Fact]
    public void GoingAwayLeavesTheBattleRunningWhenThePlayerSaidSo()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        // Turns the option off before the event, since the event is what consults it.
        OptionsManager.Instance!.Change(static o => o.pauseOnFocusLoss = false);

        screens.Mode.OnApplicationPause(true);

        Assert.False(screens.IsOpen(BattleScreens.PauseWindow) || screens.Mode.battlePause!.IsPaused);
    }

    [Fact]
    public void HomeResumesAndLeavesForTheMenuHalfASecondLater()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        screens.Mode.battlePause!.PauseBattle();
        var mode = screens.Mode;

        screens.Window<PauseWindowController>(BattleScreens.PauseWindow).buttonHome.Click();

        // The pause is lifted by the click itself, while the battle scene lives on; the checks at
        // 0.4 s and 0.6 s then bracket the half second before leaving.
        Assert.False(UtilityGame.IsGamePause);
        screens.RunSeconds(0.4f);
        Assert.False(mode.SceneObject.IsDestroyed);
        screens.RunSeconds(0.2f);
        Assert.True(mode.SceneObject.IsDestroyed);
    }
}
