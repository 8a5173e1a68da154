using System.Numerics;
using Juicefall.Engine.Input;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.Ui;
using Juicefall.Game.Home.Art;

namespace Juicefall.Game.Battle.Screens;

/// <summary>Builds the pause window: the statistics and three pills under the panel, resume on top.</summary>
public static class PauseWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = StatisticWindowLayout.Root(ui, "PauseWindow");
        // In the panel, under the skills: the options and the run so far.
        var settings = HomeUi.SmallPill(ui, root, "Settings", "SETTINGS", new Vector2(-130f, -60f), 0.6f);
        var statistics = HomeUi.SmallPill(ui, root, "Statistics", "STATS", new Vector2(130f, -60f), 0.6f);
        var window = root.AddComponent(new PauseWindowController
        {
            buttonSettings = settings,
            buttonStatistics = statistics,
            buttonResume = ui.PillButton(root, "Resume", "RESUME", new Vector2(0f, StatisticWindowLayout.ActionRowY)),
            buttonReplay = ui.PillButton(root, "Replay", "REPLAY", new Vector2(-165f, StatisticWindowLayout.ExitRowY)),
            buttonHome = ui.PillButton(root, "Home", "HOME", new Vector2(165f, StatisticWindowLayout.ExitRowY)),
        });
        // Esc paused the battle, so Esc goes on with it.
        ui.Shortcut(window, window.buttonResume, Key.Escape, Key.Pause, Key.Enter, Key.Space);
        ui.Shortcut(window, window.buttonReplay, Key.Digit1);
        ui.Shortcut(window, window.buttonHome, Key.Digit2);
        ui.Shortcut(window, window.buttonSettings, Key.Digit3);
        ui.Shortcut(window, window.buttonStatistics, Key.Tab);
        StatisticWindowLayout.Fill(ui, root, window);
        return root;
    }
}
