namespace Juicefall.Engine.Timing;

/// <summary>Yield from a routine to wait while the condition holds; checked once per frame.</summary>
public sealed class WaitWhile
{
    /// <summary>A wait that lasts as long as <paramref name="condition"/> returns true.</summary>
    public WaitWhile(Func<bool> condition) => Condition = condition;

    /// <summary>Asked when yielded (false goes on at once), then once a frame until it returns false.</summary>
    public Func<bool> Condition { get; }
}
