namespace Juicefall.Game.Simulation.Campaign;

/// <summary>A stage of a campaign: the battles it took, the longest run of losses, and the game day of its first win.</summary>
public sealed record CampaignStage(int World, int Stage, int Attempts, int LongestLosingRun, double? FirstWinDay);
