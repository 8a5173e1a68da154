using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Battle.Combat;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;

namespace Juicefall.Game.Battle;

/// <summary>
/// The player's pause: Esc, the HUD's pause button and the window losing focus pause a running battle and open
/// the pause window, whose resume (Esc again) goes on. A battle already paused by another window (cards, revive,
/// end), or any screen that has the keyboard, is left alone.
/// </summary>
public sealed class BattlePause : Behaviour
{
    public WindowLayer? layer;

    /// <summary>The game is paused by this pause (not by another window).</summary>
    public bool IsPaused { get; private set; }

    protected override void Update()
    {
        if (IsPaused && !UtilityGame.IsGamePause) IsPaused = false; // the pause window resumed
        var input = Engine.Input;
        if (layer?.KeyboardOwner != null || UtilityGame.IsGamePause) return;
        if (input.GetKeyDown(Key.Tab))
        {
            input.UseKey(Key.Tab);
            ShowStatistics();
            return;
        }
        if (!input.GetKeyDown(Key.Pause)) return;
        // Used up, so the pause window just opened does not take the same press as its resume.
        input.UseKey(Key.Pause);
        input.UseKey(Key.Escape);
        PauseBattle();
    }

    /// <summary>The run's statistics over the battle, which waits until they close.</summary>
    public void ShowStatistics()
    {
        if (UtilityGame.IsGamePause) return;
        UtilityGame.PauseGame();
        Engine.Input.Joystick.Visible = false;
        layer?.OpenWindow(BattleScreens.RunStatisticsWindow, new RunStatisticsProperties { resumeOnClose = true });
    }

    public void PauseBattle()
    {
        if (UtilityGame.IsGamePause) return;
        UtilityGame.PauseGame();
        IsPaused = true;
        layer?.OpenWindow(BattleScreens.PauseWindow, new BaseStatisticProperties());
    }
}
