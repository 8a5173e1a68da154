using System.Numerics;

namespace Juicefall.Engine.Cameras;

/// <summary>
/// A camera shake: it lasts <see cref="Duration"/> seconds of game time, moves the view by up to
/// <see cref="Strength"/> world units on each axis, fading to nothing by its end, and picks a new direction
/// <see cref="Frequency"/> times per second.
/// </summary>
public sealed record ShakePreset
{
    /// <summary>A preset; <paramref name="duration"/> in seconds, <paramref name="strength"/> in world units, <paramref name="frequency"/> in Hz.</summary>
    public ShakePreset(string name, float duration, Vector2 strength, float frequency)
    {
        if (!(duration > 0f)) throw new ArgumentOutOfRangeException(nameof(duration), "A shake lasts more than 0 s.");
        if (!(frequency > 0f)) throw new ArgumentOutOfRangeException(nameof(frequency), "A shake needs a frequency above 0 Hz.");
        Name = name;
        Duration = duration;
        Strength = strength;
        Frequency = frequency;
    }

    /// <summary>The small shake (preset 0): a mini bomb landing, each pulse of a beam.</summary>
    public static ShakePreset Light { get; } = new("Light", 0.2f, new Vector2(0.12f, 0.12f), 30f);

    /// <summary>The big shake (preset 1): a bomb landing.</summary>
    public static ShakePreset Heavy { get; } = new("Heavy", 0.5f, new Vector2(0.35f, 0.35f), 25f);

    /// <summary>The name the game shakes it by.</summary>
    public string Name { get; }

    /// <summary>Seconds of game time.</summary>
    public float Duration { get; }

    /// <summary>Largest offset on x and y at the start, in world units.</summary>
    public Vector2 Strength { get; }

    /// <summary>New directions per second (Hz).</summary>
    public float Frequency { get; }
}
