/*
 * Pins percentile interpolation and the empty median.
 */
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Game.Tests.Simulation.Report;

public class FiguresTests
{
    /// <summary>
    /// The rank is p times the count less one: 0.9 of five values gives 3.6, hence 40 + 0.6 × 10 =
    /// 46. Input may be unsorted.
    /// </summary>
    [Theory]
    [InlineData(new double[] { 5 }, 0.5, 5)]
    [InlineData(new double[] { 9, 1, 5 }, 0.5, 5)]
    [InlineData(new double[] { 4, 1, 3, 2 }, 0.5, 2.5)]
    [InlineData(new double[] { 10, 20, 30, 40, 50 }, 0.9, 46)]
    [InlineData(new double[] { 10, 20 }, 0, 10)]
    [InlineData(new double[] { 10, 20 }, 1, 20)]
    public void APercentileLiesBetweenTheSortedNeighbours(double[] values, double p, double expected) =>
        Assert.Equal(expected, Figures.Percentile(values, p)!.Value, 9);

    [Fact]
    public void NoValuesHaveNoMedian() => Assert.Null(Figures.Median([]));
}
