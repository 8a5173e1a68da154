using Juicefall.Engine.Core;

namespace Juicefall.Game.Simulation;

/// <summary>What one headless battle plays: the stage, the seed, the bot, whether the one revive is taken, and how cards are picked.</summary>
public sealed record SimulationOptions
{
    public int World { get; init; } = 1;
    public int Stage { get; init; } = 1;
    public int Seed { get; init; } = 1;
    public BotKind Bot { get; init; } = BotKind.Kite;
    public bool Revive { get; init; }

    /// <summary>Whether the revive is taken by watching the advertisement (before paying gems).</summary>
    public bool ReviveByAds { get; init; }

    /// <summary>Which card the bot takes at each level-up, and which evolution option.</summary>
    public CardChoice Cards { get; init; } = CardChoice.First;

    /// <summary>Artifacts the practice profile owns at their levels and equips in this order; only without a data folder.</summary>
    public IReadOnlyList<ArtifactChoice> Artifacts { get; init; } = [];

    /// <summary>Days the clock is put forward, so the day check finds the new day and runs its reset before the battle.</summary>
    public int DayOffset { get; init; }

    /// <summary>The device's clock before the day offset; null: the machine's.</summary>
    public ISystemClock? Clock { get; init; }

    /// <summary>Folder for the preferences file; null keeps them in memory.</summary>
    public string? DataDir { get; init; }

    /// <summary>Frames to stop after even if the battle goes on; null: the stage length plus a spare two minutes.</summary>
    public int? MaxFrames { get; init; }

    /// <summary>Whether a warning the game logs stops the run (tests).</summary>
    public bool StrictLog { get; init; }
}
