namespace Juicefall.Game.Options;

/// <summary>The UI sizes offered: 80 % to 110 % in steps of 10 % (larger would push the 640-pixel panels off the canvas).</summary>
public static class UiScaleSteps
{
    public static readonly float[] Steps = [0.8f, 0.9f, 1f, 1.1f];

    /// <summary>The step nearest to the value; 100 % for a value that is not a number.</summary>
    public static float Nearest(float value)
    {
        if (!float.IsFinite(value)) return 1f;
        var best = Steps[0];
        foreach (var step in Steps)
            if (MathF.Abs(step - value) < MathF.Abs(best - value)) best = step;
        return best;
    }

    /// <summary>The step <paramref name="delta"/> steps from the value's, held at the ends.</summary>
    public static float Move(float value, int delta)
    {
        var at = Array.IndexOf(Steps, Nearest(value));
        return Steps[Math.Clamp(at + delta, 0, Steps.Length - 1)];
    }
}
