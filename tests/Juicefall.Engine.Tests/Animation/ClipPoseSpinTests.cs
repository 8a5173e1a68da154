using System.Numerics;
using Juicefall.Engine.Animation;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Animation;

/// <summary>A rolling body turns over about its middle, while a lean still turns it about its feet.</summary>
public class ClipPoseSpinTests
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void ARollingBodyKeepsItsMiddleWhereItWas(bool flipped, int frames)
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var character = new SceneObject("hero");
        var skeleton = character.AddComponent(new SkeletonAnimation
        {
            Clips = new AnimationClipSet(new AnimationClip("rolling", 0.8f, loop: true, ClipKind.Roll)),
        });
        skeleton.FlipX = flipped;
        character.AddComponent<ClipPoseDriver>();
        var body = new SceneObject(ClipPoseDriver.BodyName);
        body.SetParent(character);
        // Two units tall, standing on a pivot a quarter up from its bottom: its middle is half a unit above it.
        body.AddComponent(new SpriteRenderer { Sprite = new Sprite("hero", 100, 200, pivot: new Vector2(0.5f, 0.25f)) });
        var entry = skeleton.SetAnimation(0, "rolling")!;
        host.RunFrames(frames);

        var pose = ClipPose.Evaluate(ClipKind.Roll, entry.NormalizedTime);
        Assert.NotEqual(0f, pose.Spin % 360f);
        var lift = new Vector2(0f, pose.Lift * 2f);
        var middle = body.Transform.TransformPoint(new Vector2(0f, 0.5f));
        Assert.Equal(0f, (middle - lift - new Vector2(0f, 0.5f)).Length(), 4);
        Assert.Equal(flipped ? -pose.Spin : pose.Spin, body.Transform.LocalRotation, 4);
    }
}
