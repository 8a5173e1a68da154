using Juicefall.Game.Home;
using Juicefall.Game.Simulation;
using Juicefall.Game.Simulation.Campaign;
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Desktop.CommandLine;

/// <summary>What the command line asked for. Counts not given keep their defaults.</summary>
public sealed record CommandLineOptions
{
    public CommandKind Command { get; init; } = CommandKind.Play;

    /// <summary>The folder for the profile and other files; null: the user's data folder.</summary>
    public string? DataDir { get; init; }

    /// <summary>Frames to play before stopping; null: until the window closes.</summary>
    public int? Frames { get; init; }

    /// <summary>PNG file the last frame's canvas is written to.</summary>
    public string? Screenshot { get; init; }

    /// <summary>File of timed inputs to play instead of the keyboard and mouse.</summary>
    public string? Script { get; init; }

    /// <summary>World and stage to play as soon as the menu is ready; null: stay on the menu.</summary>
    public int? World { get; init; }
    public int? Stage { get; init; }

    /// <summary>The home window to open as soon as the home is ready; null: the world map as always.</summary>
    public HomeView? Open { get; init; }

    /// <summary>Skill ids the hero picks at the start of every battle, in order; null: none.</summary>
    public int[]? Skills { get; init; }

    /// <summary>Chasers kept around the hero in every battle, with the window's frame rate printed; null: none.</summary>
    public int? BenchEnemies { get; init; }

    /// <summary>Base address of the time service the game asks; null: none, the device's UTC clock is the server time.</summary>
    public string? TimeHost { get; init; }

    /// <summary>The port <c>time-server</c> listens on.</summary>
    public int Port { get; init; }

    /// <summary>Print the start-up phases: through the home, Play pressed by itself, to the battle's first frame, then stop.</summary>
    public bool Timeline { get; init; }

    /// <summary>Seed of the game's random source in the window; null: a fixed one with <see cref="Frames"/>, else the clock's.</summary>
    public int? Seed { get; init; }

    /// <summary>Write debug detail to the console too.</summary>
    public bool Verbose { get; init; }

    /// <summary>Open the desktop's demo scene instead of the game.</summary>
    public bool Demo { get; init; }

    /// <summary>PNG file the battle pictures are written to, side by side.</summary>
    public string? PictureSheet { get; init; }

    public int Bodies { get; init; } = 2000;
    public int Steps { get; init; } = 500;
    public int Sprites { get; init; } = 5000;
    public int BenchFrames { get; init; } = 300;
    public int Enemies { get; init; } = 2000;
    public int Seconds { get; init; } = 10;
    /// <summary><c>bench battle --damage-numbers off</c> measures without the damage numbers.</summary>
    public bool BenchDamageNumbers { get; init; } = true;

    /// <summary><c>bench battle --skills all</c>: every skill owned at its maximum level.</summary>
    public bool BenchAllSkills { get; init; }
    /// <summary><c>bench battle --layout</c>: chasers packed around the player, or a crowd spread at one density.</summary>
    public CrowdLayout BenchLayout { get; init; } = CrowdLayout.Chase;

    /// <summary>The battle <c>simulate</c> plays; its data folder is <see cref="DataDir"/>.</summary>
    public SimulationOptions Simulation { get; init; } = new();

    /// <summary>What <c>report balance</c> writes and plays; null for the other commands.</summary>
    public BalanceReportOptions? Report { get; init; }

    /// <summary>What <c>campaign</c> plays; null for the other commands.</summary>
    public CampaignOptions? Campaign { get; init; }
}
