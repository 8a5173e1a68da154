using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Home;

/// <summary>The curtain window's closing transition: the curtain opens on the screen below.</summary>
public sealed class SwitcherSceneAnimOut : ScreenTransition
{
    public SwitcherSceneCurtain curtain = null!;

    protected override void Begin(SceneObject target) => curtain.AnimOut(Finish);

    protected override void Stop() => curtain.Stop();
}
