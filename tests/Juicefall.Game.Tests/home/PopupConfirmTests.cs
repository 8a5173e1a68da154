/*
 * Checks the confirm popup: which parts it shows, which action a button runs, and what is left
 * after it closes. Each test opens it on the window layer of a PopupFixture with a
 * PopupConfirmProperties holding a message and up to two actions. The popup object is kept and
 * reused between openings, so actions from one opening must be dropped before the next. Closing
 * needs time to finish, which is why tests run the host before reading the final state.
 */
using Juicefall.Game.Home;

namespace Juicefall.Game.Tests.Home;

public class PopupConfirmTests
{
    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void ShowsTheMessageAndAButtonOnlyForEachActionGiven(bool withConfirm, bool withCancel)
    {
        using var popups = new PopupFixture();
        // A null action is how a caller leaves a button out, so with both null the popup shows a
        // message and no button.
        var popup = popups.Open<PopupConfirmController>(PopupConfirmController.ScreenPath, new PopupConfirmProperties
        {
            message = "Coming Soon !",
            actionConfirm = withConfirm ? () => { } : null,
            actionCancel = withCancel ? () => { } : null,
        });

        Assert.Equal("Coming Soon !", popup.textMessage.Text);
        Assert.Equal(withConfirm, popup.buttonConfirm.SceneObject.ActiveSelf);
        Assert.Equal(withCancel, popup.buttonCancel.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(true, "confirm")]
    [InlineData(false, "cancel")]
    public void EachButtonRunsItsOwnActionOnceAndCloses(bool confirm, string expected)
    {
        using var popups = new PopupFixture();
        var runs = new List<string>();
        var popup = popups.Open<PopupConfirmController>(PopupConfirmController.ScreenPath, new PopupConfirmProperties
        {
            message = "Do you want by <color=green> Gems </color>",
            actionConfirm = () => runs.Add("confirm"),
            actionCancel = () => runs.Add("cancel"),
        });
        popups.Host.RunSeconds(0.3f);

        (confirm ? popup.buttonConfirm : popup.buttonCancel).Click();
        popups.Host.RunSeconds(0.3f);

        // One entry proves two things: the other button's action did not run, and the chosen one
        // did not run twice.
        Assert.Equal([expected], runs);
        Assert.False(popup.IsVisible);
        // Being closed and having its object switched off are checked apart; the 0.3 seconds above
        // give the closing time to end.
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ClosingForgetsTheActions()
    {
        using var popups = new PopupFixture();
        var runs = 0;
        var popup = popups.Open<PopupConfirmController>(PopupConfirmController.ScreenPath,
            new PopupConfirmProperties { message = "?", actionConfirm = () => runs++ });
        popups.Layer.CloseWindow(popup);
        popups.Host.RunSeconds(0.3f);

        // The popup was closed through the layer, not by a button. Confirm is called directly on
        // the closed popup, so a kept action would raise the count to 1.
        popup.Confirm();

        Assert.Equal(0, runs);
    }

    [Fact]
    public void AnActionMayOpenTheConfirmPopupAgain()
    {
        using var popups = new PopupFixture();
        // The action opens the same popup while Confirm is still running. The popup must therefore
        // let go of its old state before it calls the action; closing or clearing afterwards would
        // wipe out the second opening.
        var popup = popups.Open<PopupConfirmController>(PopupConfirmController.ScreenPath, new PopupConfirmProperties
        {
            message = "first",
            actionConfirm = () => popups.Layer.OpenWindow(PopupConfirmController.ScreenPath,
                new PopupConfirmProperties { message = "second", actionCancel = () => { } }),
        });

        popup.Confirm();
        popups.Host.RunSeconds(0.3f);

        Assert.True(popup.IsVisible);
        Assert.Equal("second", popup.textMessage.Text);
        // Cancel was absent the first time, so seeing it shows that the second set of properties
        // was applied in full.
        Assert.True(popup.buttonCancel.SceneObject.ActiveSelf);
    }
}
