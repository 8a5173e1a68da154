namespace Juicefall.Game.Simulation.Report;

/// <summary>Order statistics of a handful of measurements; null for none.</summary>
public static class Figures
{
    public static double? Median(IEnumerable<double> values) => Percentile(values, 0.5);

    /// <summary>The value at share <paramref name="p"/> (0 to 1) of the sorted list, between neighbours by linear interpolation.</summary>
    public static double? Percentile(IEnumerable<double> values, double p)
    {
        var sorted = values.Order().ToArray();
        if (sorted.Length == 0) return null;
        var at = p * (sorted.Length - 1);
        var low = (int)Math.Floor(at);
        var high = Math.Min(low + 1, sorted.Length - 1);
        return sorted[low] + (sorted[high] - sorted[low]) * (at - low);
    }
}
