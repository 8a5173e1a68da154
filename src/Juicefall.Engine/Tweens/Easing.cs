namespace Juicefall.Engine.Tweens;

/// <summary>The ease curves: pure functions from progress to eased progress, both 0 at the start and 1 at the end.</summary>
public static class Easing
{
    /// <summary>Eased progress for progress <paramref name="t"/> (clamped to 0..1).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        switch (ease)
        {
            case Ease.OutCubic:
                {
                    var u = 1f - t;
                    return 1f - u * u * u;
                }
            case Ease.InQuart:
                return t * t * t * t;
            case Ease.OutQuad:
                {
                    var u = 1f - t;
                    return 1f - u * u;
                }
            case Ease.InOutCubic:
                {
                    if (t < 0.5f) return 4f * t * t * t;
                    var u = 2f - 2f * t;
                    return 1f - u * u * u / 2f;
                }
            default:
                return t;
        }
    }
}
