/*
 * Turns the argument list into one options record, or throws a CommandLineException whose message
 * is meant for the user. The arguments are read first, and the environment can then supply a time
 * host. The first argument picks the sub-parser, and each sub-parser with a loop walks the rest by
 * an index passed by ref, so the helper that reads a value also steps past it. Each match copies
 * the record with one property changed, so a repeated option keeps its last value. Rules that span
 * several options are checked after the loop, which leaves their order free.
 */
using System.Globalization;
using Juicefall.Game.Home;
using Juicefall.Game.Simulation;
using Juicefall.Game.Simulation.Campaign;
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Desktop.CommandLine;

/// <summary>
/// Reads <c>juicefall [--demo] [--timeline] [--world W --stage S] [--open map|library|settings|stamina|quests|store|artifacts] [--skills 4,6] [--bench-enemies N] [--data-dir DIR] [--frames N [--screenshot FILE]] [--script FILE] [--seed N] [--verbose]</c>,
/// <c>juicefall bench physics [--bodies N] [--steps S]</c>, <c>juicefall bench render [--sprites N] [--frames F]</c>,
/// <c>juicefall bench battle [--enemies N] [--seconds S] [--skills all] [--layout chase|spread] [--damage-numbers on|off]</c>,
/// <c>juicefall simulate --world W --stage S --seed N --bot idle|kite [--cards first|random] [--data-dir D | --artifacts 2:5,7:1] [--revive] [--day-offset N]</c>,
/// <c>juicefall time-server --port P</c>, <c>juicefall campaign --seed N [--days D] [--battles B] [--bot idle|kite] [--ads on|off]</c>,
/// <c>juicefall report balance --out DIR [--seeds N] [--jobs N]</c>, <c>juicefall --picture-sheet FILE</c> and <c>--help</c>. The game's time host
/// comes from <c>--time-host URL</c>, else from the environment variable <see cref="TimeHostVariable"/>.
/// </summary>
public static class CommandLineParser
{
    public const string TimeHostVariable = "JUICEFALL_TIME_HOST";

    /// <summary>Reads the arguments; the time host falls back to <see cref="TimeHostVariable"/>.</summary>
    public static CommandLineOptions Parse(IReadOnlyList<string> args) => Parse(args, Environment.GetEnvironmentVariable);

    /// <param name="environment">Reads an environment variable (<see cref="Environment.GetEnvironmentVariable(string)"/>).</param>
    public static CommandLineOptions Parse(IReadOnlyList<string> args, Func<string, string?> environment)
    {
        var options = ParseArguments(args);
        // A host given as an option wins, and the variable is not even read then. The other
        // commands return here too, so a malformed variable cannot stop a bench or a simulation.
        if (options.Command != CommandKind.Play || options.TimeHost != null) return options;
        var fromEnvironment = environment(TimeHostVariable);
        // A blank variable counts as unset. Other text passes the same check as the option, but
        // under the variable's name, so the error points at the environment and not at the command
        // line.
        return string.IsNullOrWhiteSpace(fromEnvironment) ? options : options with { TimeHost = TimeHost(fromEnvironment, TimeHostVariable) };
    }

    /// <summary>
    /// Chooses the command by its first word and reads the window options itself when no other
    /// command matches. An empty list falls through every test and gives Play with its defaults.
    /// </summary>
    static CommandLineOptions ParseArguments(IReadOnlyList<string> args)
    {
        // Help is looked for at any position and before anything else, so it wins over a wrong
        // command or option, and even over a place where a value belongs: '--data-dir --help'
        // shows the help.
        if (args.Contains("--help") || args.Contains("-h")) return new CommandLineOptions { Command = CommandKind.Help };
        if (args.Count > 0 && args[0] == "bench") return ParseBench(args);
        if (args.Count > 0 && args[0] == "simulate") return ParseSimulate(args);
        // This is a command only as the first argument. After another option, as in '--demo
        // --picture-sheet x.png', it reaches the switch below and is refused as unknown.
        if (args.Count > 0 && args[0] == "--picture-sheet") return ParsePictureSheet(args);
        if (args.Count > 0 && args[0] == "time-server") return ParseTimeServer(args);
        if (args.Count > 0 && args[0] == "report") return ParseReport(args);
        if (args.Count > 0 && args[0] == "campaign") return ParseCampaign(args);
        // A first word without a dash can only be a mistyped command, because the window options
        // all start with one. Later stray words are caught in the loop.
        if (args.Count > 0 && !args[0].StartsWith('-'))
            throw new CommandLineException($"unknown command '{args[0]}'");

        var options = new CommandLineOptions();
        // An arm that takes a value leaves i on that value, and i++ then moves to the next option.
        // For '--frames 60 --demo', i goes from 0 to 1 inside Count, then to 2, where --demo is
        // read.
        for (var i = 0; i < args.Count; i++)
        {
            options = args[i] switch
            {
                "--data-dir" => options with { DataDir = Value(args, ref i) },
                "--frames" => options with { Frames = Count(args, ref i, CommandLineLimits.MaxFrames) },
                "--screenshot" => options with { Screenshot = Value(args, ref i) },
                "--script" => options with { Script = Value(args, ref i) },
                "--demo" => options with { Demo = true },
                "--timeline" => options with { Timeline = true },
                "--world" => options with { World = Count(args, ref i) },
                "--stage" => options with { Stage = Count(args, ref i) },
                "--open" => options with { Open = View(args, ref i) },
                SkillIdsOption.Name => options with { Skills = SkillIdsOption.Parse(Value(args, ref i)) },
                "--bench-enemies" => options with { BenchEnemies = Count(args, ref i, CommandLineLimits.MaxEnemies) },
                "--time-host" => options with { TimeHost = TimeHost(Value(args, ref i), "--time-host") },
                "--seed" => options with { Seed = Count(args, ref i) },
                "--verbose" => options with { Verbose = true },
                _ => throw Unknown(args[i]),
            };
        }
        // True when exactly one of the two is missing; both absent is fine and stays on the menu.
        if ((options.World == null) != (options.Stage == null))
            throw new CommandLineException("--world and --stage go together");
        // Any --open value counts here, 'map' included, because the test is for null and not for a
        // particular view.
        if (options.Open != null && (options.World != null || options.Demo))
            throw new CommandLineException("--open opens a home window; it goes with neither --world nor --demo");
        if (options.Screenshot != null && options.Frames == null)
            throw new CommandLineException("--screenshot needs --frames N: the picture is of the last frame");
        // Both null tests above rely on Count never returning a missing or zero number: a given
        // option is never null.
        return options;
    }

    /// <summary>
    /// Reads 'bench', its subject and that subject's options; sizes not given keep the defaults of
    /// the options record.
    /// </summary>
    static CommandLineOptions ParseBench(IReadOnlyList<string> args)
    {
        if (args.Count < 2) throw new CommandLineException("bench needs a subject: 'bench physics', 'bench render' or 'bench battle'");
        var options = args[1] switch
        {
            "physics" => new CommandLineOptions { Command = CommandKind.BenchPhysics },
            "render" => new CommandLineOptions { Command = CommandKind.BenchRender },
            "battle" => new CommandLineOptions { Command = CommandKind.BenchBattle },
            _ => throw new CommandLineException($"unknown bench '{args[1]}' (physics, render or battle)"),
        };
        for (var i = 2; i < args.Count; i++)
        {
            // The command is matched along with the option, so each bench accepts its own options
            // alone: 'bench physics --sprites 10' is an unknown option, not a silently ignored
            // one. A new bench option needs its command in the pattern.
            options = (options.Command, args[i]) switch
            {
                (CommandKind.BenchPhysics, "--bodies") => options with { Bodies = Count(args, ref i, CommandLineLimits.MaxBodies) },
                (CommandKind.BenchPhysics, "--steps") => options with { Steps = Count(args, ref i, CommandLineLimits.MaxSteps) },
                (CommandKind.BenchRender, "--sprites") => options with { Sprites = Count(args, ref i, CommandLineLimits.MaxSprites) },
                (CommandKind.BenchRender, "--frames") => options with { BenchFrames = Count(args, ref i, CommandLineLimits.MaxBenchFrames) },
                (CommandKind.BenchBattle, "--enemies") => options with { Enemies = Count(args, ref i, CommandLineLimits.MaxEnemies) },
                (CommandKind.BenchBattle, "--seconds") => options with { Seconds = Count(args, ref i, CommandLineLimits.MaxSeconds) },
                (CommandKind.BenchBattle, "--skills") => options with { BenchAllSkills = AllOrNone(args, ref i) },
                (CommandKind.BenchBattle, "--damage-numbers") => options with { BenchDamageNumbers = OnOrOff(args, ref i) },
                (CommandKind.BenchBattle, "--layout") => options with { BenchLayout = Layout(args, ref i) },
                _ => throw Unknown(args[i]),
            };
        }
        return options;
    }

    /// <summary>
    /// The words are compared exactly, so 'All' is refused; a missing value already fails in Value.
    /// </summary>
    static bool AllOrNone(IReadOnlyList<string> args, ref int i) => Value(args, ref i) switch
    {
        "all" => true,
        "none" => false,
        var other => throw new CommandLineException($"bench battle --skills is all or none, not '{other}'"),
    };

    static bool OnOrOff(IReadOnlyList<string> args, ref int i) => Value(args, ref i) switch
    {
        "on" => true,
        "off" => false,
        var other => throw new CommandLineException($"bench battle --damage-numbers is on or off, not '{other}'"),
    };

    static CrowdLayout Layout(IReadOnlyList<string> args, ref int i) => Value(args, ref i) switch
    {
        "chase" => CrowdLayout.Chase,
        "spread" => CrowdLayout.Spread,
        var other => throw new CommandLineException($"bench battle --layout is chase or spread, not '{other}'"),
    };

    /// <summary>
    /// Reads the battle to simulate. Four options must be given explicitly, even where the
    /// simulation record has a value of its own for them.
    /// </summary>
    static CommandLineOptions ParseSimulate(IReadOnlyList<string> args)
    {
        var simulation = new SimulationOptions();
        string? dataDir = null;
        var given = new HashSet<string>();
        for (var i = 1; i < args.Count; i++)
        {
            // Recorded before the switch moves i, so the set holds words read as options and not
            // their values. In '--data-dir --seed' the second word is a folder name and does not
            // count as a seed.
            given.Add(args[i]);
            simulation = args[i] switch
            {
                "--world" => simulation with { World = Count(args, ref i) },
                "--stage" => simulation with { Stage = Count(args, ref i) },
                "--seed" => simulation with { Seed = Count(args, ref i) },
                "--bot" => simulation with { Bot = Bot(args, ref i) },
                "--revive" => simulation with { Revive = true },
                "--cards" => simulation with { Cards = Cards(args, ref i) },
                "--data-dir" => simulation with { DataDir = dataDir = Value(args, ref i) },
                ArtifactLevelsOption.Name => simulation with { Artifacts = ArtifactLevelsOption.Parse(Value(args, ref i)) },
                "--day-offset" => simulation with { DayOffset = Count(args, ref i, CommandLineLimits.MaxDayOffset) },
                _ => throw Unknown(args[i]),
            };
        }
        // Reports the first missing option in this order, one per run.
        foreach (var needed in (string[])["--world", "--stage", "--seed", "--bot"])
            if (!given.Contains(needed)) throw new CommandLineException($"simulate needs {needed}");
        // Checked after the loop, so the clash is found whichever of the two options comes first.
        if (dataDir != null && simulation.Artifacts.Count > 0)
            throw new CommandLineException($"{ArtifactLevelsOption.Name} gives artifacts to a practice profile; it does not go with --data-dir");
        // The folder is stored twice, here and inside the simulation options; both come from the
        // same assignment and so agree.
        return new CommandLineOptions { Command = CommandKind.Simulate, DataDir = dataDir, Simulation = simulation };
    }

    static HomeView View(IReadOnlyList<string> args, ref int i) => Value(args, ref i) switch
    {
        "map" => HomeView.Map,
        "library" => HomeView.Library,
        "settings" => HomeView.Settings,
        "stamina" => HomeView.Stamina,
        "quests" => HomeView.Quests,
        "store" => HomeView.Store,
        "artifacts" => HomeView.Artifacts,
        var other => throw new CommandLineException($"--open is map, library, settings, stamina, quests, store or artifacts, not '{other}'"),
    };

    /// <summary>
    /// Shared by simulate and campaign, so a bot added here becomes available to both.
    /// </summary>
    static BotKind Bot(IReadOnlyList<string> args, ref int i) => Value(args, ref i) switch
    {
        "idle" => BotKind.Idle,
        "kite" => BotKind.Kite,
        var other => throw new CommandLineException($"--bot is idle or kite, not '{other}'"),
    };

    static CardChoice Cards(IReadOnlyList<string> args, ref int i) => Value(args, ref i) switch
    {
        "first" => CardChoice.First,
        "random" => CardChoice.Random,
        var other => throw new CommandLineException($"--cards is first or random, not '{other}'"),
    };

    static CommandLineOptions ParseTimeServer(IReadOnlyList<string> args)
    {
        var options = new CommandLineOptions { Command = CommandKind.TimeServer };
        for (var i = 1; i < args.Count; i++)
        {
            options = args[i] switch
            {
                "--port" => options with { Port = Count(args, ref i, CommandLineLimits.MaxPort) },
                _ => throw Unknown(args[i]),
            };
        }
        // Zero can stand for 'not given' because Count refuses 0: '--port 0' has already failed
        // with its own message.
        if (options.Port == 0) throw new CommandLineException("time-server needs --port P");
        return options;
    }

    static CommandLineOptions ParseReport(IReadOnlyList<string> args)
    {
        // The length is tested first in both expressions, so args[1] is not touched when the
        // subject is absent.
        if (args.Count < 2 || args[1] != "balance")
            throw new CommandLineException(args.Count < 2 ? "report needs a subject: 'report balance'" : $"unknown report '{args[1]}' (balance)");
        string? outDir = null;
        var seeds = 20;
        // Without --jobs, there is one thread for each logical processor the runtime reports.
        var threads = Environment.ProcessorCount;
        for (var i = 2; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--out": outDir = Value(args, ref i); break;
                case "--seeds": seeds = Count(args, ref i, CommandLineLimits.MaxReportSeeds); break;
                case "--jobs": threads = Count(args, ref i, CommandLineLimits.MaxJobs); break;
                default: throw Unknown(args[i]);
            }
        }
        if (outDir == null) throw new CommandLineException("report balance needs --out DIR");
        return new CommandLineOptions
        {
            Command = CommandKind.ReportBalance,
            Report = new BalanceReportOptions { OutDir = outDir, Seeds = seeds, Threads = threads },
        };
    }

    /// <summary>
    /// Reads a campaign, for which only the seed is compulsory; the other settings keep the values
    /// of CampaignOptions.
    /// </summary>
    static CommandLineOptions ParseCampaign(IReadOnlyList<string> args)
    {
        var campaign = new CampaignOptions();
        var seeded = false;
        for (var i = 1; i < args.Count; i++)
        {
            campaign = args[i] switch
            {
                "--seed" => campaign with { Seed = Count(args, ref i) },
                "--days" => campaign with { Days = Count(args, ref i, CommandLineLimits.MaxCampaignDays) },
                "--battles" => campaign with { Battles = Count(args, ref i, CommandLineLimits.MaxCampaignBattles) },
                "--bot" => campaign with { Bot = Bot(args, ref i) },
                "--ads" => campaign with { Ads = OnOff(args, ref i) },
                _ => throw Unknown(args[i]),
            };
            // Runs after the switch, when i stands on the value and i - 1 on the option: for
            // 'campaign --seed 7', i is 2 and args[1] is '--seed'. This holds because every
            // campaign option takes a value; one without a value would leave i on itself and make
            // this look at the wrong word.
            seeded |= args[i - 1] == "--seed";
        }
        if (!seeded) throw new CommandLineException("campaign needs --seed N");
        return new CommandLineOptions { Command = CommandKind.Campaign, Campaign = campaign };
    }

    /// <summary>
    /// Same words as OnOrOff, kept apart because the error names a different option.
    /// </summary>
    static bool OnOff(IReadOnlyList<string> args, ref int i) => Value(args, ref i) switch
    {
        "on" => true,
        "off" => false,
        var other => throw new CommandLineException($"--ads is on or off, not '{other}'"),
    };

    // An http or https base address; the route is the game's own.
    static string TimeHost(string text, string name)
    {
        // A bare host has the path '/' with or without a trailing slash, so both forms pass and
        // come back as scheme, host and port without the slash. A path, query, fragment or user
        // name is refused, not cut off.
        if (Uri.TryCreate(text, UriKind.Absolute, out var address) && (address.Scheme == Uri.UriSchemeHttp || address.Scheme == Uri.UriSchemeHttps)
            && address.AbsolutePath == "/" && address.Query.Length == 0 && address.Fragment.Length == 0 && address.UserInfo.Length == 0)
            return address.GetLeftPart(UriPartial.Authority);
        throw new CommandLineException($"{name} needs an http or https address such as http://127.0.0.1:8085, not '{text}'");
    }

    static CommandLineOptions ParsePictureSheet(IReadOnlyList<string> args)
    {
        // The option itself is at index 0, so Value reads the file name from index 1.
        var i = 0;
        var options = new CommandLineOptions { Command = CommandKind.PictureSheet, PictureSheet = Value(args, ref i) };
        // Nothing may follow the file name, and the first extra word is the one reported.
        if (args.Count > 2) throw Unknown(args[2]);
        return options;
    }

    /// <summary>
    /// Expects i on an option and leaves it on that option's value; callers rely on this step to
    /// keep the value from being read as an option.
    /// </summary>
    static string Value(IReadOnlyList<string> args, ref int i)
    {
        var name = args[i];
        // An empty argument counts as missing. A value may start with a dash, so '--data-dir
        // --demo' takes '--demo' as the folder.
        if (i + 1 >= args.Count || args[i + 1].Length == 0) throw new CommandLineException($"{name} needs a value");
        return args[++i];
    }

    /// <summary>
    /// Reads a whole number from 1 to max. Zero is refused everywhere, seeds included.
    /// </summary>
    static int Count(IReadOnlyList<string> args, ref int i, int max = int.MaxValue)
    {
        // Taken before Value moves i; afterwards args[i] would be the number, and the message
        // would name that instead of the option.
        var name = args[i];
        var text = Value(args, ref i);
        // NumberStyles.None admits digits alone: '+5', '-5', ' 5' and '1,000' all fail, in any
        // culture. A number too big for an int, such as 3000000000, makes TryParse return false
        // and gets the same message. With a max of 256, 256 passes and 257 does not.
        if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var n) || n <= 0 || n > max)
            throw new CommandLineException(max == int.MaxValue
                ? $"{name} needs a whole number above 0, not '{text}'"
                : $"{name} needs a whole number from 1 to {max}, not '{text}'");
        return n;
    }

    /// <summary>
    /// Returns the exception for the caller to throw, which lets a switch arm write 'throw
    /// Unknown(...)'. The dash decides the wording: '--foo' is an unknown option, 'foo' an
    /// unexpected argument.
    /// </summary>
    static CommandLineException Unknown(string arg) =>
        new(arg.StartsWith('-') ? $"unknown option '{arg}'" : $"unexpected argument '{arg}'");
}
