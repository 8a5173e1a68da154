namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// A stage of a campaign: the battles it took, the longest run of losses, the game day of its first win, and the latest
/// first level-up of its battles (a battle that ended before one counts with its length).
/// </summary>
public sealed record CampaignStage(int World, int Stage, int Attempts, int LongestLosingRun, double? FirstWinDay, float LatestFirstLevelUp);
