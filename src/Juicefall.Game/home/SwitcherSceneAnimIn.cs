using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI.Windows;

namespace Juicefall.Game.Home;

/// <summary>The curtain window's opening transition: the curtain closes over the screen.</summary>
public sealed class SwitcherSceneAnimIn : ScreenTransition
{
    public SwitcherSceneCurtain curtain = null!;

    protected override void Begin(SceneObject target) => curtain.AnimIn(Finish);

    protected override void Stop() => curtain.Stop();
}
