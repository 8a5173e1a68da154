/*
 * Checks two things the world pass adds to plain sprites: overlays, which draw after the sprites
 * for as long as they are registered, and the engine-wide strength that scales a sprite's flash.
 */
using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Rendering;

public class WorldOverlayTests
{
    sealed class Marker : IWorldOverlay
    {
        public int Drawn;

        public void Draw(RenderQueue queue, in Matrix3x2 worldToCanvas)
        {
            Drawn++;
            // The translation part of the matrix is where the world origin falls on the canvas.
            queue.AddRect(null, worldToCanvas.M31, worldToCanvas.M32, 1f, 1f, Color.White);
        }
    }

    [Fact]
    public void AnOverlayDrawsAfterTheSpritesUntilRemoved()
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        new SceneObject(engine, "Sprite").AddComponent(new SpriteRenderer { Size = Vector2.One });
        var marker = new Marker();
        engine.World.AddOverlay(marker);
        // Added twice on purpose: it must still draw once a frame, and a single removal must be
        // enough.
        engine.World.AddOverlay(marker);
        host.RunFrames(1);
        Assert.Equal(1, marker.Drawn);
        Assert.Equal(2, engine.LastFrame.Count);
        // The marker passes no sprite, yet so might others; being last shows it came after the
        // sprite's quad.
        Assert.Null(engine.LastFrame.Commands[^1].Sprite);
        engine.World.RemoveOverlay(marker);
        host.RunFrames(1);
        Assert.Equal(1, marker.Drawn);
    }

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.4f, 0.2f)]
    [InlineData(0f, 0f)]
    public void FlashStrengthScalesHowWhiteAFlashingSpriteTurns(float strength, float whitened)
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        engine.World.FlashStrength = strength;
        new SceneObject(engine, "Sprite").AddComponent(new SpriteRenderer { Size = Vector2.One, Color = Color.Black, Flash = 0.5f });
        host.RunFrames(1);
        // The sprite is black, so its red is the whitening alone: a flash of 0.5 at strength 0.4
        // gives 0.2.
        Assert.Equal(whitened, engine.LastFrame.Commands[0].Color.R, 3);
    }
}
