/*
 * Runs the physics benchmark at a small size, requires that steady steps allocate nothing, and
 * checks that the JSON report carries each figure as a number.
 */
using System.Text.Json;
using Juicefall.Engine.Hosting;
using Juicefall.Testing;

namespace Juicefall.Engine.Tests.Physics;

public class PhysicsBenchmarkTests
{
    [Fact]
    public void SteadyStepsAllocateNothingAndReportEveryFigure()
    {
        PhysicsBenchmarkResult result = null!;
        // The lambda also stores the whole result, so the checks below read a run that the probe
        // made.
        Assert.Equal(0, AllocationProbe.LeastOf(() => (result = PhysicsBenchmark.Run(bodies: 400, steps: 40)).AllocBytesPerStep));
        Assert.True(result.PairsPerStep > 0);
        // Overlapping pairs are picked from the candidates, so there can't be more of them than
        // candidates.
        Assert.True(result.CandidatePairsPerStep >= result.PairsPerStep);
        using var json = JsonDocument.Parse(result.ToJson());
        var root = json.RootElement;
        Assert.Equal(400, root.GetProperty("bodies").GetInt32());
        Assert.Equal(40, root.GetProperty("steps").GetInt32());
        foreach (var key in new[] { "nsPerStep", "allocBytesPerStep", "pairsPerStep", "candidatePairsPerStep" })
            Assert.Equal(JsonValueKind.Number, root.GetProperty(key).ValueKind);
    }
}
