using System.Globalization;

namespace Juicefall.Engine.Hosting;

/// <summary>Figures of one <see cref="PhysicsBenchmark.Run"/>, averaged over the measured steps.</summary>
public sealed class PhysicsBenchmarkResult
{
    /// <summary>Figures of one run; the per-step values are averages over the measured steps.</summary>
    public PhysicsBenchmarkResult(int bodies, int steps, double nsPerStep, double allocBytesPerStep,
        double pairsPerStep, double candidatePairsPerStep)
    {
        Bodies = bodies;
        Steps = steps;
        NsPerStep = nsPerStep;
        AllocBytesPerStep = allocBytesPerStep;
        PairsPerStep = pairsPerStep;
        CandidatePairsPerStep = candidatePairsPerStep;
    }

    /// <summary>Moving circle triggers in the arena.</summary>
    public int Bodies { get; }

    /// <summary>Measured physics steps (after the warm-up).</summary>
    public int Steps { get; }

    /// <summary>Wall-clock nanoseconds per step, the whole engine frame around it included.</summary>
    public double NsPerStep { get; }

    /// <summary>Bytes allocated on the stepping thread per step.</summary>
    public double AllocBytesPerStep { get; }

    /// <summary>Overlapping pairs per step.</summary>
    public double PairsPerStep { get; }

    /// <summary>Pairs tested shape against shape per step.</summary>
    public double CandidatePairsPerStep { get; }

    /// <summary>One JSON object: bodies, steps, nsPerStep, allocBytesPerStep, pairsPerStep, candidatePairsPerStep.</summary>
    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"bodies\":{Bodies},\"steps\":{Steps},\"nsPerStep\":{NsPerStep:0.#},\"allocBytesPerStep\":{AllocBytesPerStep:0.##},\"pairsPerStep\":{PairsPerStep:0.##},\"candidatePairsPerStep\":{CandidatePairsPerStep:0.##}}}");

    /// <summary>The figures as <see cref="ToJson"/> writes them.</summary>
    public override string ToString() => ToJson();
}
