using Juicefall.Game.Core;

namespace Juicefall.Game.Data;

/// <summary>The game's weighted draw: walk the entries in order with a roll in [0, total).</summary>
internal static class WeightedPick
{
    /// <summary>The entry the roll lands in; the last one when rounding lets the roll pass them all.</summary>
    public static T Pick<T>(IReadOnlyList<T> entries, Func<T, float> weight)
    {
        var total = 0f;
        foreach (var entry in entries) total += weight(entry);
        var roll = total * RandNumber.Random01();
        foreach (var entry in entries)
        {
            var w = weight(entry);
            if (roll < w) return entry;
            roll -= w;
        }
        return entries[^1];
    }
}
