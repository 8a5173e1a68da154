/*
 * Checks that switching sprites off and on while nothing is rendered does not make the world pass
 * pile up slots, by comparing its capacity after two equal rounds of toggling.
 */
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

        // The first round lets the capacity settle, so any growth in the second is a leak of
        // slots.
        Toggle(60);
        // The slots, not the thread's allocation count: a collection run by a test beside this one moves that.
        var capacity = engine.World.Capacity;
        Toggle(60);
        Assert.Equal(capacity, engine.World.Capacity);
        Assert.True(capacity < 2 * 300 * 2, $"{capacity} slots for 300 sprites");
        // However often it was toggled, each sprite ends up registered once.
        Assert.Equal(300, engine.World.Count);
    }
}
