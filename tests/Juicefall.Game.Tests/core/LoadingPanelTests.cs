/*
 * Checks the loading screen of the menu: the percentages it shows while frames run, and how
 * UpdateSlide turns a value into text and decides when to hide. MenuFixture opens the menu, and
 * the panel is then fetched from the screen layer by its path.
 */
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class LoadingPanelTests
{
    [Fact]
    public void ShowsEveryThreePerCentThenHundredAndHidesItself()
    {
        using var game = new MenuFixture();
        var shown = new List<string>();
        game.OpenMenu();
        var panel = (LoadingPanelController)game.Layer.GetScreen(LoadingPanelController.ScreenPath)!;
        shown.Add(panel.textPercent.Text);
        // The run needs 34 texts, 33 steps of three and then 100; the limit of 40 frames ends the
        // loop if the panel never hides.
        for (var frame = 0; frame < 40 && panel.IsVisible; frame++)
        {
            game.Host.RunFrames(1);
            if (panel.textPercent.Text != shown[^1]) shown.Add(panel.textPercent.Text);
        }

        var expected = new List<string>();
        for (var p = 3; p <= 99; p += 3) expected.Add(p + "<size=50%>%</size>");
        expected.Add("100<size=50%>%</size>");
        Assert.Equal(expected, shown);
        Assert.False(panel.IsVisible);
        Assert.Equal(1f, panel.slide.FillAmount);

        // Hidden by its closing animation, not at once.
        Assert.True(panel.SceneObject.ActiveSelf);
        game.Host.RunSeconds(1f);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Hiding goes by the value itself and not by the rounded text: 0.996 reads 100 and stays,
    /// while 1.02 is limited to 100 and hides.
    /// </summary>
    [Theory]
    [InlineData(0.5f, "50<size=50%>%</size>", true)]
    [InlineData(-0.2f, "0<size=50%>%</size>", true)]
    [InlineData(0.996f, "100<size=50%>%</size>", true)]
    [InlineData(1.02f, "100<size=50%>%</size>", false)]
    public void UpdateSlideRoundsLimitsAndHidesOnlyAtTheTop(float value, string text, bool staysVisible)
    {
        using var game = new MenuFixture();
        game.OpenMenu();
        var panel = (LoadingPanelController)game.Layer.GetScreen(LoadingPanelController.ScreenPath)!;
        panel.UpdateSlide(value);
        Assert.Equal(text, panel.textPercent.Text);
        Assert.Equal(staysVisible, panel.IsVisible);
    }
}
