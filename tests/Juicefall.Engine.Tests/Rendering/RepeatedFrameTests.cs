/*
 * Checks `RepeatsLastFrame` by drawing a scene untouched, then making one change at a time. Each
 * change must make the next frame differ, and the frame after it, with nothing altered, must count
 * as a repeat again.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Rendering;

/// <summary>A frame that draws what the frame before drew is told apart, so a renderer may leave the picture.</summary>
public class RepeatedFrameTests
{
    [Fact]
    public void OnlyAFrameLikeTheOneBeforeRepeats()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var dot = new SceneObject(engine, "dot").AddComponent(new SpriteRenderer { Sprite = new Sprite("dot", 20, 20) });
        var other = new Sprite("other", 20, 20);

        host.RunFrames(1);
        // The first frame has none before it to repeat.
        Assert.False(engine.LastFrame.RepeatsLastFrame());
        host.RunFrames(1);
        Assert.True(engine.LastFrame.RepeatsLastFrame());

        // The order matters, as each change builds on the state the last one left: "shown again"
        // only changes anything because "hidden" came just before it.
        var changes = new (string What, Action Change)[]
        {
            ("moved", () => dot.Transform.Position2D += new Vector2(0.01f, 0f)),
            ("recoloured", () => dot.Color = dot.Color.WithAlpha(0.5f)),
            ("another picture", () => dot.Sprite = other),
            ("hidden", () => dot.Enabled = false),
            ("shown again", () => dot.Enabled = true),
        };
        foreach (var (what, change) in changes)
        {
            change();
            host.RunFrames(1);
            Assert.False(engine.LastFrame.RepeatsLastFrame(), what);
            host.RunFrames(1);
            Assert.True(engine.LastFrame.RepeatsLastFrame(), what + ", then still");
        }
    }
}
