/*
 * Handles the choices of a paused battle: Awake wires the buttons, Resume restores the joystick,
 * the game's time and the HUD clock before closing, and Home starts the transition before leaving
 * the battle.
 */
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle.Screens;

/// <summary>The player's pause: the statistics, and resume, replay or home; the settings and the run's statistics open over it.</summary>
public sealed class PauseWindowController : BaseStatisticWindowController
{
    public Button buttonResume = null!;
    public Button buttonReplay = null!;
    public Button buttonHome = null!;
    public Button buttonSettings = null!;
    public Button buttonStatistics = null!;

    protected override void Awake()
    {
        buttonResume.Clicked += Resume;
        buttonReplay.Clicked += Replay;
        buttonHome.Clicked += Home;
        buttonSettings.Clicked += () => Layer?.OpenWindow(Juicefall.Game.Home.ScreenIds.SettingWindow);
        // With default properties resumeOnClose is false, so closing the statistics returns here
        // with the battle still paused, and the null rewards make gold and gems read "at the end".
        buttonStatistics.Clicked += () => Layer?.OpenWindow(BattleScreens.RunStatisticsWindow, new RunStatisticsProperties());
    }

    public override void SetTextTitle() => textTitle.Text = "Pause";

    public void Resume()
    {
        Engine.Input.Joystick.Visible = true;
        UtilityGame.UnPauseGame();
        ShowHudClock(true);
        Close();
    }

    public void Home()
    {
        ShowTransition();
        BattleExits.GoHome(ModeManager.Instance);
    }
}
