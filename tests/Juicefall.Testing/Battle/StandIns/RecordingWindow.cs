using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>
/// A window that keeps the properties it was opened with and how often it was opened; in place of the battle's
/// own end and revive windows it pauses the game as it opens, as they do.
/// </summary>
public sealed class RecordingWindow : WindowController
{
    public int opened;
    public bool pausesGame = true;

    protected override void OnPropertiesSet()
    {
        opened++;
        if (pausesGame) UtilityGame.PauseGame();
    }
}
