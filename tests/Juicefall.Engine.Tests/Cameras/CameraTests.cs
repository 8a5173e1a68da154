/*
 * Checks the camera's three jobs: following targets, shaking, and converting between world,
 * viewport and canvas points. For follow and shake, Make puts a camera on a headless host and the
 * tests advance it in 0.05 s frames, so results depend on game time and on the seed. Position is
 * where the camera stands; the shake is a separate offset, and Center equals Position again once
 * it ends. The conversion tests need no host and use a bare camera.
 */
using System.Numerics;
using Juicefall.Engine.Cameras;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Cameras;

public class CameraTests
{
    /// <summary>
    /// The camera takes the engine's random source, so the seed decides its shakes. It must also be
    /// assigned to the engine, whose frames then update it.
    /// </summary>
    static (HeadlessHost Host, Camera Camera) Make(int seed = 7)
    {
        var host = new HeadlessHost(new EngineOptions { Seed = seed }, frameTime: 0.05f);
        var camera = new Camera(host.Engine.Random);
        host.Engine.Camera = camera;
        return (host, camera);
    }

    static SceneObject At(Engine engine, float x, float y)
    {
        var obj = new SceneObject(engine, "target");
        obj.Transform.Position2D = new Vector2(x, y);
        return obj;
    }

    [Fact]
    public void FollowsTheWeightedMeanOfItsTargets()
    {
        var (host, camera) = Make();
        using var _ = host;
        var player = At(host.Engine, 3, 4);
        camera.Follow.AddTarget(player.Transform);
        // With no smoothness set, the camera reaches its target within a single frame.
        host.RunFrames(1);
        Assert.Equal(new Vector2(3, 4), camera.Position);

        player.Transform.Position2D = new Vector2(-2, 1);
        host.RunFrames(1);
        Assert.Equal(new Vector2(-2, 1), camera.Position);

        var other = At(host.Engine, 4, 100);
        // Influence is a weight per axis: 0 on y keeps the far y of 100 out of the mean. The
        // offset is added to the target first, so its x counts as 4 + 3 = 7.
        camera.Follow.AddTarget(other.Transform, influenceX: 2f, influenceY: 0f, offset: new Vector2(3, 0));
        host.RunFrames(1);
        Assert.Equal(new Vector2(4, 1), camera.Position); // x: (-2·1 + 7·2) / 3, y: the player only

        other.Destroy();
        player.Destroy();
        // Destroyed targets leave the list on the next frame, and with none left the camera stays
        // where it is rather than going to the origin.
        host.RunFrames(1);
        Assert.Equal(new Vector2(4, 1), camera.Position);
        Assert.Empty(camera.Follow.Targets);
    }

    [Fact]
    public void SmoothFollowClosesTheGapAtTheSameRateAtAnyFrameLength()
    {
        var (host, camera) = Make();
        using var _ = host;
        camera.Follow.Smoothness = 0.5f;
        camera.Follow.AddTarget(At(host.Engine, 10, 0).Transform);
        host.RunSeconds(0.5f);
        // The gap shrinks by exp(-time / smoothness): after 0.5 s at smoothness 0.5 a share of 1/e
        // is left, so the camera stands near 6.32 of 10.
        Assert.Equal(10f * (1f - MathF.Exp(-1f)), camera.Position.X, 3);

        var (slow, slowCamera) = Make();
        using var __ = slow;
        slow.FrameTime = 0.25f;
        slowCamera.Follow.Smoothness = 0.5f;
        slowCamera.Follow.AddTarget(At(slow.Engine, 10, 0).Transform);
        // Two frames of 0.25 s cover the same 0.5 s as ten of 0.05 s; a fixed share per frame
        // would give different positions.
        slow.RunFrames(2);
        Assert.Equal(camera.Position.X, slowCamera.Position.X, 3);
    }

    [Fact]
    public void AShakeMovesTheViewWithinItsStrengthAndEndsAtZero()
    {
        var (host, camera) = Make();
        using var _ = host;
        camera.Position = new Vector2(1, 1);
        camera.Shake(1);
        var preset = camera.Shaker.Presets[1];
        var moved = false;
        while (camera.Shaker.IsShaking)
        {
            host.RunFrames(1);
            var o = camera.ShakeOffset;
            // A single frame may happen to have no offset, so it is enough that one frame of the
            // shake moved the view.
            moved |= o != Vector2.Zero;
            Assert.True(MathF.Abs(o.X) <= preset.Strength.X && MathF.Abs(o.Y) <= preset.Strength.Y);
            // One frame of slack over the preset's duration. This also ends the loop by failing if
            // the shake does not stop.
            Assert.True(host.Engine.Time.Time <= preset.Duration + 0.05);
        }
        Assert.True(moved);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
        Assert.Equal(camera.Position, camera.Center);
    }

    [Fact]
    public void ShakeOffsetsRepeatForTheSameSeed()
    {
        // Each call builds its own host, so the random source starts afresh from the seed and no
        // state carries over between the runs.
        static List<Vector2> Offsets(int seed)
        {
            var (host, camera) = Make(seed);
            using var _ = host;
            camera.Shake(0);
            var offsets = new List<Vector2>();
            for (var i = 0; i < 4; i++)
            {
                host.RunFrames(1);
                offsets.Add(camera.ShakeOffset);
            }
            return offsets;
        }
        Assert.Equal(Offsets(3), Offsets(3));
        Assert.NotEqual(Offsets(3), Offsets(4));
    }

    [Fact]
    public void StopAndPauseHoldTheView()
    {
        var (host, camera) = Make();
        using var _ = host;
        camera.Shake("Heavy");
        host.RunFrames(2);
        // Shakes run on game time: at scale 0 twenty frames change neither the offset nor the
        // state.
        host.Engine.Time.TimeScale = 0f;
        var frozen = camera.ShakeOffset;
        host.RunFrames(20);
        Assert.Equal(frozen, camera.ShakeOffset);
        Assert.True(camera.Shaker.IsShaking);

        camera.StopShake();
        // Stopping clears the offset at once, even while time is frozen, and letting time run
        // again does not bring the shake back.
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
        host.Engine.Time.TimeScale = 1f;
        host.RunFrames(2);
        Assert.Equal(Vector2.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void AWeakerShakeDoesNotCutAStrongOneShort()
    {
        var (host, camera) = Make();
        using var _ = host;
        camera.Shake(1);
        host.RunFrames(1);
        camera.Shake(0);
        // Outlasts preset 0 by 0.1 s. Had it replaced the running shake of preset 1, the shaking
        // would be over by now.
        host.RunSeconds(camera.Shaker.Presets[0].Duration + 0.1f);
        Assert.True(camera.Shaker.IsShaking);

        // Neither the index 5 nor the unknown name may leave a shake that lasts longer than preset
        // 1's duration from here.
        camera.Shake(5);
        camera.Shake("NoSuchPreset");
        host.RunSeconds(camera.Shaker.Presets[1].Duration);
        Assert.False(camera.Shaker.IsShaking);
    }

    /// <summary>
    /// The last case lies outside the view on both axes, so a conversion that clamped to the view
    /// would fail the round trip.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 1f)]
    [InlineData(0.5f, 1f)]
    [InlineData(0.25f, 0.8f)]
    [InlineData(-0.5f, 2f)]
    public void ViewportAndWorldConvertBothWays(float vx, float vy)
    {
        var camera = new Camera { Position = new Vector2(3, -7) };
        var viewport = new Vector2(vx, vy);
        var world = camera.ViewportToWorldPoint(viewport);
        var back = camera.WorldToViewportPoint(world);
        Assert.Equal(vx, back.X, 4);
        Assert.Equal(vy, back.Y, 4);
        // The same point on the canvas: viewport y runs up, canvas y runs down.
        var canvas = camera.WorldToCanvasPoint(world);
        Assert.Equal(vx * Camera.CanvasWidth, canvas.X, 2);
        // For a viewport y of 0.8 the canvas y is 0.2 of the height. Canvas numbers are larger, so
        // they are compared to fewer decimals.
        Assert.Equal((1f - vy) * Camera.CanvasHeight, canvas.Y, 2);
        var again = camera.CanvasToWorldPoint(canvas);
        Assert.Equal(world.X, again.X, 3);
        Assert.Equal(world.Y, again.Y, 3);
    }

    [Fact]
    public void TheTopCentreOfTheViewIsHalfAViewAboveTheCentre()
    {
        var camera = new Camera { Position = new Vector2(2, 5) };
        var top = camera.ViewportToWorldPoint(new Vector2(0.5f, 1f));
        Assert.Equal(2f, top.X, 4);
        // The view is 17.8 units tall, which puts the top edge at 5 + 8.9 = 13.9.
        Assert.Equal(5f + 17.8f / 2f, top.Y, 4);
        // With 0 decimals this checks the width rounded to a whole unit, not exactly 10.
        Assert.Equal(10f, camera.ViewWidth, 0);
    }
}
