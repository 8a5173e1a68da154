using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Animation;

/// <summary>
/// Shows a character's animation as motion of its body: on an object with a <see cref="SkeletonAnimation"/> and
/// a child named <see cref="BodyName"/> carrying a <see cref="SpriteRenderer"/>, each LateUpdate poses the body
/// from the clip on track 0 (<see cref="ClipPose.Evaluate"/> at its normalised time): lifted by the pose's lift
/// times the body's height, squashed, tilted about its pivot, spun about its middle, flashed and faded, tinted by
/// the skeleton's colour and mirrored by the sign of its <see cref="SkeletonAnimation.ScaleX"/>. The body's local position and scale when first seen
/// are its rest pose; from then on the driver owns the body's local pose, colour and flash. No track: rest pose.
/// A body well outside the camera's view is left as it is until it comes into view.
/// </summary>
public sealed class ClipPoseDriver : Behaviour
{
    /// <summary>The name of the child whose sprite is posed.</summary>
    public const string BodyName = "body";

    // How far outside the view a body is still posed: its own reach (lift, spin) and a frame of camera movement.
    const float ViewMargin = 2f;

    SkeletonAnimation? skeleton;
    Transform? body;
    SpriteRenderer? renderer;
    Vector3 restPosition;
    Vector3 restScale;

    /// <summary>Poses the body from track 0 after the frame's animation has advanced; skipped for a body well out of view.</summary>
    protected internal override void LateUpdate()
    {
        if (!Find() || !InView()) return;
        var entry = skeleton!.GetCurrent(0);
        var pose = entry?.Clip is { } clip ? ClipPose.Evaluate(clip.Kind, entry.NormalizedTime) : ClipPose.Rest;

        var sprite = renderer!.Sprite;
        var height = (renderer.Size?.Y ?? sprite?.WorldSize.Y ?? 0f) * restScale.Y;
        var mirror = skeleton.ScaleX;
        // Scale comes before the turn: a mirrored body turns the other way to lean the same way.
        var tilt = mirror < 0f ? -pose.Tilt : pose.Tilt;
        var spin = mirror < 0f ? -pose.Spin : pose.Spin;
        var lift = new Vector2(0f, pose.Lift * height);
        // The picture's middle lies this far above its pivot (a body's pivot is at its feet).
        var middle = height * pose.ScaleY * (0.5f - (sprite?.Pivot.Y ?? 0.5f));
        body!.LocalPosition = restPosition + new Vector3(lift + SpinShift(tilt, spin, middle), 0f);
        body.LocalScale = new Vector3(restScale.X * pose.ScaleX * mirror, restScale.Y * pose.ScaleY, restScale.Z);
        body.LocalRotation = tilt + spin;
        renderer.Flash = pose.Flash;
        var tint = skeleton.Color;
        renderer.Color = tint with { A = tint.A * pose.Alpha };
    }

    /// <summary>
    /// How far the pivot moves so that a spin turns the body about its middle, <paramref name="middle"/> above the
    /// pivot; the tilt then turns that shift with the rest of the body about the pivot. Degrees, counter-clockwise.
    /// </summary>
    static Vector2 SpinShift(float tilt, float spin, float middle)
    {
        if (spin == 0f) return Vector2.Zero;
        const float deg = MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(spin * deg);
        var shift = new Vector2(middle * sin, middle - middle * cos);
        var (ts, tc) = MathF.SinCos(tilt * deg);
        return new Vector2(shift.X * tc - shift.Y * ts, shift.X * ts + shift.Y * tc);
    }

    // Off screen nobody sees the pose; it depends on the clip alone, so the frame the body comes into view has it right.
    bool InView()
    {
        var at = Transform.Position2D;
        var view = Engine.Camera.VisibleWorldRect(ViewMargin);
        return at.X >= view.X && at.Y >= view.Y && at.X <= view.Z && at.Y <= view.W;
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
