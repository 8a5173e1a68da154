using Juicefall.Engine.UI.Windows;
using Juicefall.Game.Core;

namespace Juicefall.Testing.Battle.StandIns;

/// <summary>
/// A window that keeps the properties it was opened with and how often it was opened; like the battle's own
/// end and revive windows, it pauses the game as it opens.
/// </summary>
public sealed class RecordingWindow : WindowController
{
    public int opened;

    protected override void OnPropertiesSet()
    {
        opened++;
        UtilityGame.PauseGame();
    }
}
