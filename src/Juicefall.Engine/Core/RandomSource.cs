namespace Juicefall.Engine.Core;

/// <summary>
/// The engine's random generator. Whole-number draws exclude the upper bound; <see cref="Range(float,float)"/>
/// includes both ends (the platform's range draw); <see cref="NextFloat"/> is in [0, 1).
/// </summary>
[System.Diagnostics.CodeAnalysis.SuppressMessage("ApiDesign", "RS0030", Justification = "The one seeded generator every other draw goes through.")]
public sealed class RandomSource
{
    Random random;

    /// <summary>A generator whose sequence is fixed by <paramref name="seed"/>.</summary>
    public RandomSource(int seed) => random = new Random(seed);

    /// <summary>Starts the sequence again from a seed.</summary>
    public void Reseed(int seed) => random = new Random(seed);

    /// <summary>Uniform in [0, 1).</summary>
    public float NextFloat()
    {
        // A double just below 1 rounds to 1f; keep the draw inside [0, 1).
        var value = (float)random.NextDouble();
        return value < 1f ? value : BitConverter.Int32BitsToSingle(0x3F7FFFFF);
    }

    /// <summary>Uniform in [0, 1), at double precision.</summary>
    public double NextDouble() => random.NextDouble();

    /// <summary>Uniform integer in [min, max); min when max ≤ min.</summary>
    public int Next(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>Uniform in [min, max], both ends included.</summary>
    public float Range(float min, float max)
    {
        // Draw on a grid of 2^24 + 1 points so the upper end can come out too.
        const int steps = 1 << 24;
        var u = random.Next(0, steps + 1) / (float)steps;
        return min + u * (max - min);
    }

    /// <summary>Uniform integer in [min, max), like <see cref="Next"/>.</summary>
    public int Range(int min, int max) => Next(min, max);
}
