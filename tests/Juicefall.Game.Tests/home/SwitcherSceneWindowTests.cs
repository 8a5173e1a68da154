/*
 * Checks the scene-change curtain by opening and closing its window in a PopupFixture and stepping
 * the host's clock. Opening grows the panels and the logo from nothing to their closed state;
 * closing shrinks the panels and keeps the window active until the animation ends. The tests read
 * the curtain both part way and at the end, so the seconds they run must stay in step with its
 * durations.
 */
using System.Numerics;
using Juicefall.Game.Core;
using Juicefall.Game.Home;

namespace Juicefall.Game.Tests.Home;

public class SwitcherSceneWindowTests
{
    static SwitcherSceneCurtain Curtain(SwitcherSceneWindowController window) =>
        window.SceneObject.GetComponent<SwitcherSceneAnimIn>()!.curtain;

    [Fact]
    public void OpeningClosesTheCurtainFromNothingOnRealTimeWhileTheGameIsPaused()
    {
        using var popups = new PopupFixture();
        // Paused before the window opens, so an animation on game time would stay at zero and fail
        // the size checks below.
        UtilityGame.PauseGame();
        var window = popups.Open<SwitcherSceneWindowController>(SwitcherSceneWindowController.ScreenPath, new object());
        var curtain = Curtain(window);
        Assert.Equal(Vector2.Zero, curtain.left.SizeDelta);
        Assert.Equal(0f, curtain.logo.Alpha);

        popups.Host.RunSeconds(0.25f);
        // Strictly between open and closed, which shows that the panel moves rather than jumps.
        Assert.InRange(curtain.right.SizeDelta.X, 1f, SwitcherSceneScreen.ClosedPanelSize.X - 1f);
        popups.Host.RunSeconds(1f);

        Assert.Equal(SwitcherSceneScreen.ClosedPanelSize, curtain.left.SizeDelta);
        Assert.Equal(SwitcherSceneScreen.ClosedPanelSize, curtain.right.SizeDelta);
        Assert.Equal(new Vector3(curtain.logoScaleIn, curtain.logoScaleIn, 1f), curtain.logo.Transform.LocalScale);
        Assert.Equal(1f, curtain.logo.Alpha);
    }

    [Fact]
    public void ClosingOpensTheCurtainAndTheWindowGoesWhenTheLogoHasScaled()
    {
        using var popups = new PopupFixture();
        var window = popups.Open<SwitcherSceneWindowController>(SwitcherSceneWindowController.ScreenPath, new object());
        popups.Host.RunSeconds(1.1f);
        var curtain = Curtain(window);

        window.Close();
        // Close only starts the animation: the window is still active and the logo still opaque
        // right after the call.
        Assert.True(window.SceneObject.ActiveSelf);
        Assert.Equal(1f, curtain.logo.Alpha);
        popups.Host.RunSeconds(curtain.time + 0.05f);

        Assert.False(window.SceneObject.ActiveSelf);
        Assert.Equal(Vector2.Zero, curtain.left.SizeDelta);
        Assert.Equal(new Vector3(curtain.logoScaleOut, curtain.logoScaleOut, 1f), curtain.logo.Transform.LocalScale);
    }

    [Fact]
    public void ACurtainOpenedAgainWhileOpeningStartsClosingAfresh()
    {
        using var popups = new PopupFixture();
        var window = popups.Open<SwitcherSceneWindowController>(SwitcherSceneWindowController.ScreenPath, new object());
        popups.Host.RunSeconds(1.1f);
        window.Close();
        popups.Host.RunSeconds(0.2f);

        // The close has not finished yet. Its pending end must be dropped, or it would deactivate
        // the window that has just been opened again.
        popups.Layer.OpenWindow(SwitcherSceneWindowController.ScreenPath, new object());
        popups.Host.RunSeconds(1.1f);

        Assert.True(window.SceneObject.ActiveSelf);
        Assert.Equal(SwitcherSceneScreen.ClosedPanelSize, Curtain(window).left.SizeDelta);
    }
}
