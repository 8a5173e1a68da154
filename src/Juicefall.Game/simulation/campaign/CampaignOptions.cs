namespace Juicefall.Game.Simulation.Campaign;

/// <summary>
/// A campaign: its seed, the game days it may last (and, for a short look, the battles), the bot that plays the battles
/// and whether it watches advertisements.
/// </summary>
public sealed record CampaignOptions
{
    public int Seed { get; init; } = 1;
    public int Days { get; init; } = 60;

    /// <summary>Battles after which it stops even with days left; null: no such limit.</summary>
    public int? Battles { get; init; }
    public BotKind Bot { get; init; } = BotKind.Kite;
    public bool Ads { get; init; }
}
