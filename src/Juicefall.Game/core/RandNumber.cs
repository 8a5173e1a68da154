namespace Juicefall.Game.Core;

/// <summary>
/// The game's random draws, from the current engine's generator (seeded by the engine's options, so a
/// headless run repeats for a given seed). Whole-number draws exclude the upper bound.
/// </summary>
public static class RandNumber
{
    // The largest float below 1: a double just under 1 would round up to 1 as a float.
    const float BelowOne = 0.99999994f;

    /// <summary>Uniform whole number in [min, max); min when max ≤ min.</summary>
    public static int Random(int min, int max) => Juicefall.Engine.Engine.Current.Random.Next(min, max);

    /// <summary>min + u × (max − min) with u uniform in [0, 1).</summary>
    public static float Random(float min, float max) => min + Random01() * (max - min);

    public static float Random01() => MathF.Min((float)Juicefall.Engine.Engine.Current.Random.NextDouble(), BelowOne);

    /// <summary>Reseeds from the low 32 bits of the local date-time's ticks.</summary>
    public static void ResetRandom()
    {
        var engine = Juicefall.Engine.Engine.Current;
        engine.Random.Reseed(unchecked((int)engine.SystemClock.LocalNow.Ticks));
    }
}
