namespace Juicefall.Game.Simulation.Campaign;

/// <summary>A campaign: its seed, the game days it may last, the bot that plays the battles and whether it watches advertisements.</summary>
public sealed record CampaignOptions
{
    public int Seed { get; init; } = 1;
    public int Days { get; init; } = 60;
    public BotKind Bot { get; init; } = BotKind.Kite;
    public bool Ads { get; init; }
}
