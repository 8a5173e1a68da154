/*
 * Checks that UICustomTexcoord resets its image's texture scale and offset whenever it is enabled,
 * then scrolls both axes with game time and wraps after a full turn. The fixed frame time of 0.01
 * s makes each offset predictable.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;
using Juicefall.Engine.UI;
using Juicefall.Engine.UI.Widgets;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class UICustomTexcoordTests
{
    [Fact]
    public void ScrollsInGameTimeFromAFreshPictureEachTimeItIsEnabled()
    {
        using var host = new HeadlessHost(frameTime: 0.01f);
        var obj = new SceneObject("strip", new RectTransform());
        var image = obj.AddComponent<Image>();
        // These values are set before the component is added, so the assertion below shows that
        // enabling overwrites them before any frame runs.
        image.UvScale = new Vector2(3f, 2f);
        image.UvOffset = new Vector2(0.4f, 0.7f);
        var scroll = obj.AddComponent<UICustomTexcoord>();
        Assert.Equal((Vector2.One, Vector2.Zero), (image.UvScale, image.UvOffset));

        host.RunFrames(3);
        // Three frames of 0.01 s at 5 turns per second give 0.15; the five paused frames below
        // must add nothing.
        AssertOffset(0.15f, image);

        UtilityGame.PauseGame();
        host.RunFrames(5);
        AssertOffset(0.15f, image);
        UtilityGame.UnPauseGame();

        host.RunFrames(18); // 1.05 turns in all: the picture repeats, so only the fraction shows
        AssertOffset(0.05f, image);

        scroll.Enabled = false;
        image.UvScale = new Vector2(2f, 2f);
        scroll.Enabled = true;
        Assert.Equal((Vector2.One, Vector2.Zero), (image.UvScale, image.UvOffset));
    }

    static void AssertOffset(float expected, Image image)
    {
        Assert.Equal(expected, image.UvOffset.X, 1e-4f);
        Assert.Equal(expected, image.UvOffset.Y, 1e-4f);
    }
}
