/*
 * Plays one battle with a gamepad only: the stick moves the hero, Start opens the pause window,
 * and B or A closes it again. Tap supplies whole button presses, and each pause has to be closed
 * before the next Start can open a new one.
 */
using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Battle.Screens;

public class GamepadTests
{
    /// <summary>
    /// Runs a frame with the button down and another with it up, so a second tap of the same button
    /// counts as a new press.
    /// </summary>
    static void Tap(ScreensArena screens, PadButton button)
    {
        var input = screens.Engine.Input;
        input.SetPadButton(button, true);
        screens.Host.RunFrames(1);
        input.SetPadButton(button, false);
        screens.Host.RunFrames(1);
    }

    [Fact]
    public void StartPausesAConfirmsWhatEnterWouldAndTheStickWalksTheHero()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        var input = screens.Engine.Input;
        input.SetPadConnected(true);
        var hero = screens.Mode.Player!;
        var from = hero.Transform.Position2D;
        input.SetPadStick(new Vector2(1f, 0f));
        screens.RunSeconds(0.5f);
        // The stick is centred before the pause, so it cannot move the focus that the A button
        // relies on.
        input.SetPadStick(Vector2.Zero);
        Assert.True(hero.Transform.Position2D.X > from.X + 0.3f);

        Tap(screens, PadButton.Start);
        Assert.True(screens.IsOpen(BattleScreens.PauseWindow) && UtilityGame.IsGamePause);
        var pause = screens.Window<PauseWindowController>(BattleScreens.PauseWindow);
        Assert.Same(pause.buttonResume, screens.Layer.Focus.Focused); // A starts on the main action
        Tap(screens, PadButton.B); // back: resume
        Assert.False(screens.IsOpen(BattleScreens.PauseWindow) || UtilityGame.IsGamePause);

        Tap(screens, PadButton.Start);
        Tap(screens, PadButton.A);
        Assert.False(screens.IsOpen(BattleScreens.PauseWindow) || UtilityGame.IsGamePause);
    }
}
