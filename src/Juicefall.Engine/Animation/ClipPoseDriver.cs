using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Animation;

/// <summary>
/// Shows a character's animation as motion of its body: on an object with a <see cref="SkeletonAnimation"/> and
/// a child named <see cref="BodyName"/> carrying a <see cref="SpriteRenderer"/>, each LateUpdate poses the body
/// from the clip on track 0 (<see cref="ClipPose.Evaluate"/> at its normalised time): lifted by the pose's lift
/// times the body's height, squashed, tilted, flashed and faded, tinted by the skeleton's colour and mirrored by
/// the sign of its <see cref="SkeletonAnimation.ScaleX"/>. The body's local position and scale when first seen
/// are its rest pose; from then on the driver owns the body's local pose, colour and flash. No track: rest pose.
/// </summary>
public sealed class ClipPoseDriver : Behaviour
{
    public const string BodyName = "body";

    SkeletonAnimation? skeleton;
    Transform? body;
    SpriteRenderer? renderer;
    Vector3 restPosition;
    Vector3 restScale;

    protected internal override void LateUpdate()
    {
        if (!Find()) return;
        var entry = skeleton!.GetCurrent(0);
        var pose = entry?.Clip is { } clip ? ClipPose.Evaluate(clip.Kind, entry.NormalizedTime) : ClipPose.Rest;

        var sprite = renderer!.Sprite;
        var height = (renderer.Size?.Y ?? sprite?.WorldSize.Y ?? 0f) * restScale.Y;
        var mirror = skeleton.ScaleX;
        body!.LocalPosition = restPosition + new Vector3(0f, pose.Lift * height, 0f);
        body.LocalScale = new Vector3(restScale.X * pose.ScaleX * mirror, restScale.Y * pose.ScaleY, restScale.Z);
        // Scale comes before the turn: a mirrored body turns the other way to lean the same way.
        body.LocalRotation = mirror < 0f ? -pose.Tilt : pose.Tilt;
        renderer.Flash = pose.Flash;
        var tint = skeleton.Color;
        renderer.Color = tint with { A = tint.A * pose.Alpha };
    }

    bool Find()
    {
        if (renderer != null) return true;
        skeleton ??= GetComponent<SkeletonAnimation>();
        var child = SceneObject.FindChild(BodyName);
        if (skeleton == null || child == null) return false;
        renderer = child.GetComponent<SpriteRenderer>();
        if (renderer == null) return false;
        body = child.Transform;
        restPosition = body.LocalPosition;
        restScale = body.LocalScale;
        return true;
    }
}
