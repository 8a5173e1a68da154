/*
 * Checks that the driver carries a clip's pose over to the body child of an animated character.
 * Rig builds the character on a headless host; a test sets a clip on the skeleton, runs frames and
 * reads the body's transform and renderer. Expected values come from ClipPose.Evaluate at the
 * track entry's own time, laid over the body's rest position and scale. So these tests cover how a
 * pose is applied, while the shape of the motions is tested in ClipPoseTests.
 */
using System.Numerics;
using Juicefall.Engine.Animation;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Animation;

public class ClipPoseDriverTests
{
    /// <summary>
    /// Decimal places for the float comparisons, not a tolerance.
    /// </summary>
    const int Precision = 4;
    /// <summary>
    /// Neither the rest position nor the rest scale is neutral, so a driver that overwrote them
    /// instead of building on them would fail.
    /// </summary>
    static readonly Vector3 RestPosition = new(0f, 0.5f, 0f);
    static readonly Vector3 RestScale = new(1.5f, 1.5f, 1f);

    static readonly AnimationClipSet Clips = new(
        new AnimationClip("run", 0.8f, loop: true, ClipKind.Run),
        new AnimationClip("attack", 0.4f, loop: false, ClipKind.Attack),
        new AnimationClip("die", 0.5f, loop: false, ClipKind.Die));

    /// <summary>A character on a 0.1 s frame host: a skeleton and the driver, a two-unit-tall body child at its rest pose.</summary>
    sealed class Rig : IDisposable
    {
        public readonly HeadlessHost Host = new(frameTime: 0.1f);
        public readonly SkeletonAnimation Skeleton;
        public readonly Transform Body;
        public readonly SpriteRenderer Renderer;

        /// <summary>
        /// Field initialisers run before this body, so the host already exists when the scene
        /// objects are made. The body has to carry ClipPoseDriver.BodyName and be a child of the
        /// character; here it is added after the driver.
        /// </summary>
        public Rig()
        {
            var character = new SceneObject("fruit");
            Skeleton = character.AddComponent<SkeletonAnimation>();
            Skeleton.Clips = Clips;
            character.AddComponent<ClipPoseDriver>();
            var body = new SceneObject(ClipPoseDriver.BodyName);
            body.SetParent(character);
            body.Transform.LocalPosition = RestPosition;
            body.Transform.LocalScale = RestScale;
            Renderer = body.AddComponent(new SpriteRenderer { Sprite = new Sprite("fruit", 100, 200) });
            Body = body.Transform;
        }

        public void Dispose() => Host.Dispose();
    }

    [Theory]
    [InlineData("run", 1, false)]
    [InlineData("run", 3, false)]
    [InlineData("attack", 2, false)]
    [InlineData("run", 3, true)]
    [InlineData("attack", 1, true)]
    public void TheBodyTakesThePoseOfTheClipOnTrackZeroAtItsTime(string clip, int frames, bool flipped)
    {
        using var rig = new Rig();
        rig.Skeleton.FlipX = flipped;
        var entry = rig.Skeleton.SetAnimation(0, clip)!;
        // Frames are 0.1 s, so 3 frames of the 0.8 s run give a normalized time of 0.375, and 2
        // frames of the 0.4 s attack give 0.5.
        rig.Host.RunFrames(frames);

        var pose = ClipPose.Evaluate(entry.Clip!.Kind, entry.NormalizedTime);
        // Guards the checks below: at a rest pose they would pass even if the driver did nothing.
        Assert.NotEqual(ClipPose.Rest, pose);
        // A flip negates the horizontal scale and the tilt; lift and vertical scale keep their
        // sign.
        var mirror = flipped ? -1f : 1f;
        // The body is 2 units tall at its sprite size, 3 at its rest scale.
        Assert.Equal(RestPosition.Y + pose.Lift * 3f, rig.Body.LocalPosition.Y, Precision);
        Assert.Equal(RestScale.X * pose.ScaleX * mirror, rig.Body.LocalScale.X, Precision);
        Assert.Equal(RestScale.Y * pose.ScaleY, rig.Body.LocalScale.Y, Precision);
        Assert.Equal(pose.Tilt * mirror, rig.Body.LocalRotation, Precision);
    }

    [Fact]
    public void RunningBobsAndSquashesTheBodyFromFrameToFrame()
    {
        using var rig = new Rig();
        rig.Skeleton.SetAnimation(0, "run");
        var lifts = new HashSet<float>();
        var squashes = new HashSet<float>();
        for (var i = 0; i < 4; i++)
        {
            rig.Host.RunFrames(1);
            // Rounding to 3 decimals keeps float noise from counting as movement in the sets.
            lifts.Add(MathF.Round(rig.Body.LocalPosition.Y, 3));
            squashes.Add(MathF.Round(rig.Body.LocalScale.Y, 3));
        }
        Assert.True(lifts.Count > 1 && squashes.Count > 1, "the body stood still while running");
        Assert.Contains(lifts, y => y > RestPosition.Y);
    }

    [Fact]
    public void DyingEndsSquashedAndFadedAndStaysSo()
    {
        using var rig = new Rig();
        rig.Skeleton.SetAnimation(0, "die");
        // 0.8 s over a 0.5 s clip: the clip ends at frame 5 and the last three frames check that
        // its final pose holds.
        rig.Host.RunFrames(8);
        Assert.True(rig.Body.LocalScale.Y < RestScale.Y * 0.7f, $"not squashed: {rig.Body.LocalScale.Y}");
        Assert.Equal(RestScale.X, rig.Body.LocalScale.X, Precision);
        Assert.Equal(0f, rig.Renderer.Alpha, Precision);
        Assert.True(rig.Body.LocalPosition.Y < RestPosition.Y, "a dead body sinks");
    }

    [Fact]
    public void TheSkeletonTintColoursTheBodyAndAnEmptyTrackRestsIt()
    {
        using var rig = new Rig();
        var icy = new Color(0.6f, 0.85f, 1f, 0.9f);
        rig.Skeleton.Color = icy;
        rig.Skeleton.SetAnimation(0, "attack");
        rig.Host.RunFrames(2);
        rig.Skeleton.ClearTracks();
        // The attack has had 0.2 s to move the body, so this frame must undo the pose. The
        // transform checks below have no rounding, so rest values must come back exactly, while
        // the tint stays.
        rig.Host.RunFrames(1);
        Assert.Equal(icy, rig.Renderer.Color);
        Assert.Equal(0f, rig.Renderer.Flash);
        Assert.Equal(RestPosition, rig.Body.LocalPosition);
        Assert.Equal(RestScale, rig.Body.LocalScale);
        Assert.Equal(0f, rig.Body.LocalRotation);
    }

    [Fact]
    public void ABodyOutOfViewWaitsAndIsPosedRightOnceTheCameraComesToIt()
    {
        using var rig = new Rig();
        // The view is about 10 units wide, so a character at x = 40 is far outside it while the
        // camera has not moved.
        rig.Skeleton.SceneObject.Transform.LocalPosition = new Vector3(40f, 0f, 0f);
        var entry = rig.Skeleton.SetAnimation(0, "run")!;
        rig.Host.RunFrames(3);
        // Three frames of running have left the scale at rest, which shows that the driver skipped
        // the unseen body.
        Assert.Equal(RestScale, rig.Body.LocalScale);

        rig.Host.Engine.Camera.Position = new Vector2(40f, 0f);
        // One frame in view is enough: the body must match the entry's present time, without
        // catching up through the poses it missed.
        rig.Host.RunFrames(1);
        var pose = ClipPose.Evaluate(entry.Clip!.Kind, entry.NormalizedTime);
        Assert.Equal(RestScale.Y * pose.ScaleY, rig.Body.LocalScale.Y, Precision);
        Assert.Equal(RestPosition.Y + pose.Lift * 3f, rig.Body.LocalPosition.Y, Precision);
    }
}
