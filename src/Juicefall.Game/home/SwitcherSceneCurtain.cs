using System.Numerics;
using Juicefall.Engine.Timing;
using Juicefall.Engine.Tweens;
using Juicefall.Engine.UI;

namespace Juicefall.Game.Home;

/// <summary>
/// A curtain's pieces and sizes, as set with its screen, and its two moves on real time. Closing grows both
/// side panels from nothing to <see cref="sizeDeltaIn"/> while the logo fades in over a second and grows to
/// <see cref="logoScaleIn"/>; opening starts the panels at <see cref="sizeDeltaOut"/> and shrinks them back to
/// nothing while the logo fades out and goes to <see cref="logoScaleOut"/>. The callback runs when the logo's
/// scaling ends.
/// </summary>
public sealed class SwitcherSceneCurtain
{
    const float LogoFade = 1f;

    public RectTransform left = null!;
    public RectTransform right = null!;
    public CanvasGroup logo = null!;
    /// <summary>Seconds the panels and the logo's scaling take.</summary>
    public float time = 0.5f;
    public float logoScaleIn = 1f;
    public float logoScaleOut;
    public Vector2 sizeDeltaIn;
    public Vector2 sizeDeltaOut;

    public void AnimIn(Action? callback)
    {
        Stop();
        left.SizeDelta = Vector2.Zero;
        right.SizeDelta = Vector2.Zero;
        logo.Transform.LocalScale = new Vector3(0f, 0f, 1f);
        logo.Alpha = 0f;
        Play(sizeDeltaIn, 1f, logoScaleIn, callback);
    }

    public void AnimOut(Action? callback)
    {
        Stop();
        left.SizeDelta = sizeDeltaOut;
        right.SizeDelta = sizeDeltaOut;
        logo.Transform.LocalScale = Vector3.One;
        logo.Alpha = 1f;
        Play(Vector2.Zero, 0f, logoScaleOut, callback);
    }

    /// <summary>Ends the moves where they are, without their callback.</summary>
    public void Stop()
    {
        var tweens = left.SceneObject.Engine.Tweens;
        tweens.Kill(left.SceneObject);
        tweens.Kill(right.SceneObject);
        tweens.Kill(logo.SceneObject);
    }

    void Play(Vector2 size, float alpha, float logoScale, Action? callback)
    {
        var tweens = left.SceneObject.Engine.Tweens;
        tweens.Size(left, size, time).SetTime(TimeKind.Real);
        tweens.Size(right, size, time).SetTime(TimeKind.Real);
        tweens.Fade(logo, alpha, LogoFade).SetTime(TimeKind.Real);
        var scale = tweens.Scale(logo.Transform, new Vector3(logoScale, logoScale, 1f), time, Ease.InOutCubic)
            .SetTime(TimeKind.Real);
        if (callback != null) scale.OnComplete(callback);
    }
}
