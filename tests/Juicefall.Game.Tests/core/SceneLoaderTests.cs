/*
 * Checks which registered scene SceneLoader opens for a scene type, and that a value with no scene
 * leaves the active one in place.
 */
using Juicefall.Engine.Hosting;
using Juicefall.Game.Core;

namespace Juicefall.Game.Tests.Core;

public class SceneLoaderTests
{
    [Theory]
    [InlineData(TypeScene.MainMenu, "MainMenu")]
    [InlineData(TypeScene.Gameplay, "Gameplay")]
    [InlineData((TypeScene)2, "Start")]
    [InlineData((TypeScene)(-1), "Start")]
    public void LoadsTheSceneOfItsTypeAndNothingForOtherValues(TypeScene type, string active)
    {
        using var host = new HeadlessHost();
        foreach (var name in new[] { "Start", "MainMenu", "Gameplay" }) host.Engine.SceneManager.Register(name, _ => { });
        // Start is active beforehand, so the undefined values 2 and -1 show as no change.
        host.Engine.SceneManager.LoadScene("Start");
        SceneLoader.LoadScene(type);
        Assert.Equal(active, host.Engine.SceneManager.ActiveScene.Name);
    }
}
