/*
 * Checks that the key caps in the pause window follow the bindings and the device used last. The
 * test opens the window with Escape, then rebinds a key, uses the pad and returns to the keyboard,
 * running a frame after each change before it reads the labels.
 */
using Juicefall.Engine.Input;
using Juicefall.Engine.Rendering;
using Juicefall.Game.Battle.Screens;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Options;
using Juicefall.Testing.Battle;

namespace Juicefall.Game.Tests.Core.Ui;

public class KeyCapViewTests
{
    static KeyCapView Cap(ScreensArena screens, string button) =>
        screens.Layer.GetScreen(BattleScreens.PauseWindow)!.SceneObject.FindChild(button)!.GetComponentInChildren<KeyCapView>()!;

    [Fact]
    public void CapsNameTheBoundKeyAndAfterThePadWasUsedItsButtonOrNothing()
    {
        using var screens = new ScreensArena();
        screens.Enter();
        screens.Press(Key.Escape);
        var resume = Cap(screens, "Resume");
        var replay = Cap(screens, "Replay");
        Assert.Equal(("Esc", "1"), (resume.label.Text, replay.label.Text));

        // The Replay cap shows the binding of Card1, so moving that action from 1 to J must change
        // its label.
        OptionsManager.Instance!.Change(static o => ControlBindings.TryRebind(o, ControlAction.Card1, Key.J, out _));
        screens.Host.RunFrames(1);
        Assert.Equal("J", replay.label.Text);

        var input = screens.Engine.Input;
        input.SetPadConnected(true);
        input.SetPadButton(PadButton.DpadDown, true);
        screens.Host.RunFrames(1);
        Assert.Equal("B", resume.label.Text);
        Assert.Equal(("", Color.Clear), (replay.label.Text, replay.cap.Color)); // no pad button takes the first choice

        // The pad stays connected; pressing a key is enough to bring the keyboard labels back,
        // including the rebound J.
        input.SetPadButton(PadButton.DpadDown, false);
        input.SetKey(Key.W, true);
        screens.Host.RunFrames(1);
        Assert.Equal(("Esc", "J"), (resume.label.Text, replay.label.Text));
    }
}
