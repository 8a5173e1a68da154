using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Rendering;

public class HeadlessRenderPassTests
{
    [Fact]
    public void SpritesSwitchedOnAndOffWithoutDrawingDoNotGrowThePass()
    {
        using var host = new HeadlessHost(new EngineOptions { Render = false });
        var engine = host.Engine;
        var sprite = new Sprite("dot", 20, 20);
        var renderers = new List<SpriteRenderer>();
        for (var i = 0; i < 300; i++)
            renderers.Add(new SceneObject(engine, "dot" + i).AddComponent(new SpriteRenderer { Sprite = sprite }));
        void Toggle(int times)
        {
            for (var t = 0; t < times; t++)
            foreach (var r in renderers)
            {
                r.Enabled = false;
                r.Enabled = true;
            }
        }

        Toggle(60);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Toggle(60);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(300, engine.World.Count);
    }
}
