namespace Juicefall.Game.Simulation.Report;

/// <summary>One balance target: what it asks, what was measured, and whether that meets it.</summary>
public sealed record TargetCheck(string What, string Goal, string Measured, bool Met);
