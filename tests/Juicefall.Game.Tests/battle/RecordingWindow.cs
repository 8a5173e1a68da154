using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Tests.Battle;

/// <summary>A window that keeps the properties it was opened with and how often it was opened.</summary>
public sealed class RecordingWindow : WindowController
{
    public int opened;

    protected override void OnPropertiesSet() => opened++;
}
