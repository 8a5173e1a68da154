using System.Numerics;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.UI.Windows;

/// <summary>
/// A short fade and scale of the whole screen, on real time, through a <see cref="CanvasGroup"/> on the screen's
/// object (added when missing). Appearing, it goes from <see cref="FromAlpha"/> and <see cref="FromScale"/> to
/// full; disappearing, back the other way.
/// </summary>
public sealed class FadeScaleTransition : ScreenTransition
{
    SceneObject? target;
    CanvasGroup? group;
    Vector3 restScale = Vector3.One;
    float elapsed;

    /// <summary>True: the opening animation; false: the closing one.</summary>
    public bool Appearing { get; set; } = true;

    /// <summary>Length in real seconds.</summary>
    public float Duration { get; set; } = 0.2f;

    /// <summary>Scale factor at the hidden end.</summary>
    public float FromScale { get; set; } = 0.85f;

    /// <summary>Opacity at the hidden end.</summary>
    public float FromAlpha { get; set; }

    /// <summary>Takes the screen's scale as its rest scale (the first time it sees that screen) and puts it at the start of the animation.</summary>
    protected override void Begin(SceneObject target)
    {
        if (this.target != target)
        {
            this.target = target;
            restScale = target.Transform.LocalScale;
            group = target.GetComponent<CanvasGroup>() ?? target.AddComponent<CanvasGroup>();
        }
        elapsed = 0f;
        Apply(0f);
    }

    // Cut short either way, the screen is left fully shown: it is being shown again.
    /// <summary>Leaves the screen fully shown at its rest scale.</summary>
    protected override void Stop()
    {
        if (target == null || group == null) return;
        group.Alpha = 1f;
        target.Transform.LocalScale = restScale;
    }

    /// <summary>Advances the animation by real time, with an ease-out, and finishes it after <see cref="Duration"/>.</summary>
    protected internal override void Update()
    {
        if (!IsRunning) return;
        elapsed += Engine.Time.RealDeltaTime;
        var t = Duration > 0f ? Math.Clamp(elapsed / Duration, 0f, 1f) : 1f;
        Apply(t);
        if (t >= 1f) Finish();
    }

    void Apply(float t)
    {
        if (target == null || group == null) return;
        var eased = 1f - MathF.Pow(1f - t, 3f);
        var shown = Appearing ? eased : 1f - eased;
        group.Alpha = FromAlpha + (1f - FromAlpha) * shown;
        var factor = FromScale + (1f - FromScale) * shown;
        target.Transform.LocalScale = restScale * new Vector3(factor, factor, 1f);
    }
}
