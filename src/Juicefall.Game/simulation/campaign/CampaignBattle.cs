namespace Juicefall.Game.Simulation.Campaign;

/// <summary>One battle of a campaign: the stage, the attempt at it (from 1), when it was played (game days from the start) and how it went.</summary>
public sealed record CampaignBattle(int World, int Stage, int Attempt, double Day, SimulationResult Result)
{
    public override string ToString() =>
        FormattableString.Invariant($"day {Day:0.00}: world {World} stage {Stage}, attempt {Attempt}: {(Result.Win ? "won" : "lost")} after {Result.TimePlayed:0} s at level {Result.Level}");
}
