using Juicefall.Engine.Hosting;

namespace Juicefall.Engine.Tests.Content;

public class ResourceStoreTests
{
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)] // an engine that draws nothing has no pictures to miss
    public void AMissingResourceIsLoggedOnceAndAMissingSpriteOnlyWhereSomethingIsDrawn(bool render, int logged)
    {
        using var host = new HeadlessHost(new EngineOptions { Render = render });
        var resources = host.Engine.Resources;
        for (var i = 0; i < 2; i++)
        {
            Assert.Null(resources.LoadSprite("nowhere"));
            Assert.Null(resources.LoadTemplate("Prefabs/Nowhere"));
        }
        Assert.Equal(logged, host.Engine.Log.Recent.Count);
        Assert.Contains(host.Engine.Log.Recent, line => line.Contains("'Prefabs/Nowhere'"));
    }
}
