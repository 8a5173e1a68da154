namespace Juicefall.Engine.Timing;

/// <summary>Yield from a routine to wait until the condition holds; checked once per frame.</summary>
public sealed class WaitUntil
{
    /// <summary>A wait that ends once <paramref name="condition"/> returns true.</summary>
    public WaitUntil(Func<bool> condition) => Condition = condition;

    /// <summary>Asked when yielded (true goes on at once), then once a frame until it returns true.</summary>
    public Func<bool> Condition { get; }
}
