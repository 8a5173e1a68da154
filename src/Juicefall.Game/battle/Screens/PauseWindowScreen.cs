/*
 * Assembles the pause window in a fixed order: the shared root, then the controller holding its
 * three buttons, then the statistics block, which comes last because Fill stores its texts in that
 * controller.
 */
using System.Numerics;
using Juicefall.Engine.Scenes;
using Juicefall.Game.Core.GameScenes;

namespace Juicefall.Game.Battle.Screens;

/// <summary>Builds the pause window: the statistics and three pills, resume on top.</summary>
public static class PauseWindowScreen
{
    public static SceneObject Build(Juicefall.Engine.Engine engine)
    {
        var ui = new UiBuilder(engine);
        var root = StatisticWindowLayout.Root(ui, "PauseWindow");
        // The pills are 150 units apart, at y -20, -170 and -320.
        var window = root.AddComponent(new PauseWindowController
        {
            buttonResume = ui.PillButton(root, "Resume", "RESUME", new Vector2(0f, -20f)),
            buttonReplay = ui.PillButton(root, "Replay", "REPLAY", new Vector2(0f, -170f)),
            buttonHome = ui.PillButton(root, "Home", "HOME", new Vector2(0f, -320f)),
        });
        StatisticWindowLayout.Fill(ui, root, window);
        return root;
    }
}
