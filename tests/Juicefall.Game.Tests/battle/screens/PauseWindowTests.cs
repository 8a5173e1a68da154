using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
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
        Assert.Equal(("Pause", "Stage 1/2 - World 1", "00:54"), (window.textTitle.Text, window.textStage.Text, window.textTime.Text));
        Assert.False(screens.Engine.Input.Joystick.Visible);
        screens.RunSeconds(3f);
        Assert.Equal(54f, screens.Mode.timePlay);

        window.buttonResume.Click();

        Assert.False(screens.IsOpen(BattleScreens.PauseWindow));
        Assert.False(UtilityGame.IsGamePause);
        Assert.True(screens.Engine.Input.Joystick.Visible);
        screens.RunSeconds(1f);
        Assert.Equal(53f, screens.Mode.timePlay);
    }

    [Fact]
    public void HomeResumesAndLeavesForTheMenuHalfASecondLater()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        screens.Mode.battlePause!.PauseBattle();
        var mode = screens.Mode;

        screens.Window<PauseWindowController>(BattleScreens.PauseWindow).buttonHome.Click();

        Assert.False(UtilityGame.IsGamePause);
        screens.RunSeconds(0.4f);
        Assert.False(mode.SceneObject.IsDestroyed);
        screens.RunSeconds(0.2f);
        Assert.True(mode.SceneObject.IsDestroyed);
    }
}
