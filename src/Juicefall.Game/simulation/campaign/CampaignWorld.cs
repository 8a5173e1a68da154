namespace Juicefall.Game.Simulation.Campaign;

/// <summary>A world of a campaign: the game day its last stage was first won, and the artifacts owned then, with their levels.</summary>
public sealed record CampaignWorld(int World, double? ClearedDay, IReadOnlyList<(int Id, int Level, bool Equipped)> Artifacts);
