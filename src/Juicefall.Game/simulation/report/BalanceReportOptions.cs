namespace Juicefall.Game.Simulation.Report;

/// <summary>Where the report goes, how many seeds each stage is played with, and on how many threads.</summary>
public sealed record BalanceReportOptions
{
    public required string OutDir { get; init; }
    public int Seeds { get; init; } = 20;
    public int Threads { get; init; } = Environment.ProcessorCount;
}
