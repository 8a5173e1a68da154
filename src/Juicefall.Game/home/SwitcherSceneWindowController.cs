using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Home;

/// <summary>
/// The curtain over a scene change: opening it closes the curtain (<see cref="SwitcherSceneAnimIn"/>), closing
/// it opens the curtain again (<see cref="SwitcherSceneAnimOut"/>). A popup, so the screen under it stays in
/// place until the scene goes.
/// </summary>
public sealed class SwitcherSceneWindowController : WindowController
{
    public const string ScreenPath = "Prefabs/Screens/SwitcherSceneWindow";

    public SwitcherSceneWindowController() => IsPopup = true;

    // Esc during the curtain does nothing else either.
    protected override bool OnBack() => true;
}
