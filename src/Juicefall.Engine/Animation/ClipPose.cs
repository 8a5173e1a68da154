using Juicefall.Engine.Tweens;

namespace Juicefall.Engine.Animation;

/// <summary>
/// How a body stands at one moment of a clip, for drawing clips as procedural motion: a lift, a squash, a
/// tilt, a white flash and an opacity, and for rolling a spin. The rest pose is lift 0, scale 1 × 1, tilt 0, flash 0,
/// alpha 1, spin 0.
/// </summary>
/// <param name="Lift">Upward offset, in body heights.</param>
/// <param name="ScaleX">Horizontal stretch factor.</param>
/// <param name="ScaleY">Vertical stretch factor.</param>
/// <param name="Tilt">Turn in degrees, counter-clockwise, for a body facing right.</param>
/// <param name="Flash">White mixed into the colour, 0 to 1.</param>
/// <param name="Alpha">Opacity, 0 to 1.</param>
public readonly record struct ClipPose(float Lift, float ScaleX, float ScaleY, float Tilt, float Flash, float Alpha)
{
    /// <summary>The pose of a body at rest: no lift, scale 1 × 1, no tilt, no flash, opaque, no spin.</summary>
    public static readonly ClipPose Rest = new(0f, 1f, 1f, 0f, 0f, 1f);

    /// <summary>
    /// Turn in degrees, counter-clockwise for a body facing right, about the body's middle rather than its feet: a
    /// body that rolls stays where it is while it turns over.
    /// </summary>
    public float Spin { get; init; }

    /// <summary>The pose of a clip of the given kind at normalised time <paramref name="t"/> (0..1 of its length).</summary>
    public static ClipPose Evaluate(ClipKind kind, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        // Each kind takes only the curves it uses: every character is posed every frame.
        switch (kind)
        {
            case ClipKind.Idle:
                {
                    var wave = Wave(t);
                    return Rest with { ScaleX = 1f - 0.03f * wave, ScaleY = 1f + 0.03f * wave };
                }
            case ClipKind.Run:
                {
                    // Two steps a cycle: up on each stride, squashed on each landing.
                    var wave = Wave(t);
                    var hop = MathF.Abs(wave);
                    return Rest with
                    {
                        Lift = 0.08f * hop,
                        ScaleX = 1f + 0.06f * (1f - hop),
                        ScaleY = 1f - 0.06f * (1f - hop),
                        Tilt = -6f + 3f * wave,
                    };
                }
            case ClipKind.Attack:
                {
                    var arc = Arc(t);
                    return Rest with { ScaleX = 1f + 0.15f * arc, ScaleY = 1f - 0.1f * arc, Tilt = -10f * arc };
                }
            case ClipKind.Happy:
                {
                    var arc = Arc(t);
                    return Rest with { Lift = 0.25f * arc, ScaleX = 1f - 0.05f * arc, ScaleY = 1f + 0.1f * arc };
                }
            case ClipKind.Hurt:
                {
                    var fade = 1f - t;
                    return Rest with
                    {
                        ScaleX = 1f + 0.08f * fade,
                        ScaleY = 1f - 0.08f * fade,
                        Tilt = 8f * MathF.Sin(4f * MathF.PI * t) * fade,
                        Flash = fade,
                    };
                }
            case ClipKind.Die:
                {
                    var fall = Easing.Evaluate(Ease.OutQuad, t);
                    return new ClipPose(-0.1f * fall, 1f, 1f - 0.4f * fall, 90f * fall, 0.6f * (1f - t),
                        t < 0.7f ? 1f : (1f - t) / 0.3f);
                }
            case ClipKind.Roll:
                return Rest with { Lift = 0.05f * MathF.Abs(Wave(t)), Spin = -360f * t };
            default:
                return Rest;
        }
    }

    /// <summary>One full sine period over the clip.</summary>
    static float Wave(float t) => MathF.Sin(2f * MathF.PI * t);

    /// <summary>Half a sine period: up and back down over the clip.</summary>
    static float Arc(float t) => MathF.Sin(MathF.PI * t);
}
