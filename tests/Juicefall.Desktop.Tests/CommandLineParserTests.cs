/*
 * Feeds command lines to the parser and compares the resulting options, or the text of the
 * refusal, with what is expected. Most cases are one-line strings that Split turns into arguments,
 * so an argument in them cannot hold a space. The tables of accepted and refused lines pass a
 * lookup function with no variables, and the time host tests pass one with a chosen value. Further
 * tests tie the help text to the key names and probe the limit on skill ids from both sides.
 */
using Juicefall.Desktop.CommandLine;
using Juicefall.Game.Home;
using Juicefall.Game.Simulation;
using Juicefall.Game.Simulation.Campaign;
using Juicefall.Game.Simulation.Report;

namespace Juicefall.Desktop.Tests;

public class CommandLineParserTests
{
    /// <summary>
    /// Each row pairs a line with the whole options object it must give, so settings the row leaves
    /// out must keep their defaults: --frames 10 --help expects the Help command alone, with the
    /// frames dropped. --frames fills Frames for the window but BenchFrames under bench render, and
    /// --data-dir under simulate lands both in the options and in the simulation. A time host loses
    /// its trailing slash. A campaign without --days gets 60 days; a balance report without --seeds
    /// and --jobs gets 20 seeds and one thread per processor.
    /// </summary>
    public static TheoryData<string, CommandLineOptions> Accepted => new()
    {
        { "", new CommandLineOptions() },
        { "--data-dir /tmp/x --frames 3 --screenshot a.png", new CommandLineOptions { DataDir = "/tmp/x", Frames = 3, Screenshot = "a.png" } },
        { "--script s.txt", new CommandLineOptions { Script = "s.txt" } },
        { "--open library --frames 90 --screenshot l.png", new CommandLineOptions { Open = HomeView.Library, Frames = 90, Screenshot = "l.png" } },
        { "--open map", new CommandLineOptions { Open = HomeView.Map } },
        { "--open settings", new CommandLineOptions { Open = HomeView.Settings } },
        { "--open stamina", new CommandLineOptions { Open = HomeView.Stamina } },
        { "--open quests", new CommandLineOptions { Open = HomeView.Quests } },
        { "--open store", new CommandLineOptions { Open = HomeView.Store } },
        { "--open artifacts", new CommandLineOptions { Open = HomeView.Artifacts } },
        { "--demo --frames 5", new CommandLineOptions { Demo = true, Frames = 5 } },
        { "--frames 60 --seed 7 --verbose", new CommandLineOptions { Frames = 60, Seed = 7, Verbose = true } },
        { "--stage 4 --world 2", new CommandLineOptions { World = 2, Stage = 4 } },
        { "--world 1 --stage 1 --bench-enemies 500 --frames 900", new CommandLineOptions { World = 1, Stage = 1, BenchEnemies = 500, Frames = 900 } },
        { "--frames 10 --help", new CommandLineOptions { Command = CommandKind.Help } },
        { "bench physics --bodies 50 --steps 7", new CommandLineOptions { Command = CommandKind.BenchPhysics, Bodies = 50, Steps = 7 } },
        { "bench render --sprites 2000 --frames 60", new CommandLineOptions { Command = CommandKind.BenchRender, Sprites = 2000, BenchFrames = 60 } },
        { "bench battle --enemies 8000 --seconds 3", new CommandLineOptions { Command = CommandKind.BenchBattle, Enemies = 8000, Seconds = 3 } },
        { "bench battle --skills all", new CommandLineOptions { Command = CommandKind.BenchBattle, BenchAllSkills = true } },
        { "bench battle --layout spread --enemies 8000", new CommandLineOptions { Command = CommandKind.BenchBattle, BenchLayout = CrowdLayout.Spread, Enemies = 8000 } },
        { "--timeline --data-dir d", new CommandLineOptions { Timeline = true, DataDir = "d" } },
        { "simulate --world 2 --stage 7 --seed 9 --bot idle", new CommandLineOptions
            { Command = CommandKind.Simulate, Simulation = new SimulationOptions { World = 2, Stage = 7, Seed = 9, Bot = BotKind.Idle } } },
        { "simulate --bot kite --revive --seed 3 --stage 1 --world 1 --data-dir d", new CommandLineOptions
            {
                Command = CommandKind.Simulate, DataDir = "d",
                Simulation = new SimulationOptions { Seed = 3, Bot = BotKind.Kite, Revive = true, DataDir = "d" },
            } },
        { "simulate --world 1 --stage 2 --seed 5 --bot kite --cards random", new CommandLineOptions
            { Command = CommandKind.Simulate, Simulation = new SimulationOptions { Stage = 2, Seed = 5, Cards = CardChoice.Random } } },
        { "simulate --world 1 --stage 2 --seed 5 --bot kite --day-offset 3", new CommandLineOptions
            { Command = CommandKind.Simulate, Simulation = new SimulationOptions { Stage = 2, Seed = 5, DayOffset = 3 } } },
        { "--time-host http://127.0.0.1:8085/", new CommandLineOptions { TimeHost = "http://127.0.0.1:8085" } },
        { "--time-host https://time.example.org", new CommandLineOptions { TimeHost = "https://time.example.org" } },
        { "time-server --port 8085", new CommandLineOptions { Command = CommandKind.TimeServer, Port = 8085 } },
        { "report balance --out r --seeds 5 --jobs 3", new CommandLineOptions
            { Command = CommandKind.ReportBalance, Report = new BalanceReportOptions { OutDir = "r", Seeds = 5, Threads = 3 } } },
        { "campaign --seed 4", new CommandLineOptions { Command = CommandKind.Campaign, Campaign = new CampaignOptions { Seed = 4, Days = 60 } } },
        { "campaign --seed 4 --days 30 --battles 12 --bot idle --ads on", new CommandLineOptions
            { Command = CommandKind.Campaign, Campaign = new CampaignOptions { Seed = 4, Days = 30, Battles = 12, Bot = BotKind.Idle, Ads = true } } },
        { "report balance --out r", new CommandLineOptions
            { Command = CommandKind.ReportBalance, Report = new BalanceReportOptions { OutDir = "r", Seeds = 20, Threads = Environment.ProcessorCount } } },
    };

    /// <summary>
    /// The expected pairs are written flat because attribute arguments can hold arrays of simple
    /// values but not ArtifactChoice objects: 7, 1, 20, 10, 3, 2 stands for 7:1, 20:10 and 3:2. The
    /// ids 7, 20 and 3 are out of numeric order, so a parser that sorted them would fail.
    /// </summary>
    [Theory]
    [InlineData("2:5", new[] { 2, 5 })]
    [InlineData("7:1,20:10,3:2", new[] { 7, 1, 20, 10, 3, 2 })]
    public void SimulateTakesArtifactsAsIdLevelPairsInTheirOrder(string value, int[] pairs)
    {
        var simulation = CommandLineParser.Parse(Split("simulate --world 1 --stage 1 --seed 1 --bot kite --artifacts " + value)).Simulation!;
        // Chunk(2) cuts the flat array into id and level, and the sequences are compared element
        // by element, so order counts. The array needs an even length: a lone last number would
        // make a chunk of one, and p[1] would throw.
        Assert.Equal(pairs.Chunk(2).Select(p => new ArtifactChoice(p[0], p[1])), simulation.Artifacts);
    }

    /// <summary>
    /// The expected and parsed objects are built separately, so this comparison depends on the
    /// options and the nested Simulation, Campaign and Report being equal by content, not by
    /// reference.
    /// </summary>
    [Theory]
    [MemberData(nameof(Accepted))]
    public void ReadsWhatWasAsked(string line, CommandLineOptions expected) =>
        Assert.Equal(expected, CommandLineParser.Parse(Split(line), NoEnvironment));

    /// <summary>
    /// Acts as an environment with no variables set, so a time host configured on the machine that
    /// runs the tests cannot change the expected options.
    /// </summary>
    static string? NoEnvironment(string name) => null;

    /// <summary>
    /// The columns are the line, the value of the time host variable and the expected host. The
    /// variable counts only when the option is absent, and an empty variable is treated as not set:
    /// it gives null, not an error. The lookup answers to the one variable name and gives null for
    /// others.
    /// </summary>
    [Theory]
    [InlineData("", "http://127.0.0.1:9", "http://127.0.0.1:9")]
    [InlineData("--time-host http://127.0.0.1:7", "http://127.0.0.1:9", "http://127.0.0.1:7")] // the option wins
    [InlineData("", "", null)]
    public void TheTimeHostMayComeFromTheEnvironment(string line, string variable, string? host) =>
        Assert.Equal(host, CommandLineParser.Parse(Split(line), name => name == CommandLineParser.TimeHostVariable ? variable : null).TimeHost);

    [Fact]
    public void ATimeHostInTheEnvironmentThatIsNoAddressIsRefusedByItsName()
    {
        // The lookup gives the same bare host and port for whatever name is asked. It has no http
        // or https scheme, and as the argument list is empty, the refusal can only come from the
        // variable.
        var error = Assert.Throws<CommandLineException>(() => CommandLineParser.Parse([], _ => "127.0.0.1:9"));
        // The message must name the variable rather than --time-host, since a user who typed no
        // option would otherwise not know where to look.
        Assert.Contains(CommandLineParser.TimeHostVariable + " needs an http or https address", error.Message);
    }

    /// <summary>
    /// Ties the help text to the Key enum: a key added there but not mentioned in Usage.Text fails
    /// this test.
    /// </summary>
    [Fact]
    public void TheHelpNamesThePauseKeyAndEveryKeyAScriptMayUse()
    {
        Assert.Contains("Esc pauses", Usage.Text);
        // The pattern asks for the name as a whole word, so a key D is not satisfied by the first
        // letter of DIR. Enum names hold no regex signs, so they can go into the pattern
        // unescaped.
        foreach (var key in Enum.GetNames<Juicefall.Engine.Input.Key>().Where(name => name != "None"))
            Assert.Matches($@"\b{key}\b", Usage.Text);
    }

    /// <summary>
    /// Each row pairs a line with a piece of the message it must raise. Numbers are tried just
    /// outside their range (0 and 1000001 for 1 to 1000000) and beyond what an int can hold
    /// (99999999999). Limits depend on the command: --frames goes up to 1000000 for the window but
    /// 100000 under bench render. An option of one command is unknown to another, such as --enemies
    /// with simulate. A time host with a path or with a user name and password is refused, as is
    /// any scheme but http and https.
    /// </summary>
    [Theory]
    [InlineData("--fps 30", "unknown option '--fps'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames 0", "from 1 to 1000000")]
    [InlineData("--frames 1000001", "--frames needs a whole number from 1 to 1000000")]
    [InlineData("--frames 99999999999", "not '99999999999'")]
    [InlineData("--bench-enemies 2147483647", "--bench-enemies needs a whole number from 1 to 20000")]
    [InlineData("bench battle --enemies 2147483647", "--enemies needs a whole number from 1 to 20000")]
    [InlineData("bench battle --seconds 2147483647", "--seconds needs a whole number from 1 to 600")]
    [InlineData("bench physics --bodies 2147483647", "--bodies needs a whole number from 1 to 200000")]
    [InlineData("bench physics --steps 100001", "--steps needs a whole number from 1 to 100000")]
    [InlineData("bench render --sprites 200001", "--sprites needs a whole number from 1 to 200000")]
    [InlineData("bench render --frames 100001", "--frames needs a whole number from 1 to 100000")]
    [InlineData("--frames ten", "not 'ten'")]
    [InlineData("--seed -3", "--seed needs a whole number above 0, not '-3'")]
    [InlineData("--screenshot a.png", "needs --frames")]
    [InlineData("simulated", "unknown command 'simulated'")]
    [InlineData("simulate --world 1 --stage 1 --seed 1", "simulate needs --bot")]
    [InlineData("simulate --world 1 --stage 1 --bot kite", "simulate needs --seed")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot run", "--bot is idle or kite, not 'run'")]
    [InlineData("simulate --world 1 --stage 0 --seed 1 --bot idle", "--stage needs a whole number above 0")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --enemies 5", "unknown option '--enemies'")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --cards best", "--cards is first or random, not 'best'")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --artifacts 2", "id:level pairs of whole numbers above 0 separated by commas, not '2'")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --artifacts 2:0", "not '2:0'")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --artifacts 2:1:3", "not '2:1:3'")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --artifacts 1:1,2:1,3:1,4:1,5:1", "at most 4 artifacts, not 5")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --artifacts 1:1 --data-dir d", "does not go with --data-dir")]
    [InlineData("bench battle --bodies 5", "unknown option '--bodies'")]
    [InlineData("bench battle --skills 4,6", "--skills is all or none, not '4,6'")]
    [InlineData("bench battle --layout ring", "--layout is chase or spread, not 'ring'")]
    [InlineData("bench", "bench needs a subject")]
    [InlineData("bench audio", "unknown bench 'audio'")]
    [InlineData("bench physics --sprites 5", "unknown option '--sprites'")]
    [InlineData("--data-dir a b", "unexpected argument 'b'")]
    [InlineData("--world 2", "--world and --stage go together")]
    [InlineData("--open shop", "--open is map, library, settings, stamina, quests, store or artifacts, not 'shop'")]
    [InlineData("--open", "--open needs a value")]
    [InlineData("--open map --world 1 --stage 2", "goes with neither --world nor --demo")]
    [InlineData("--demo --open library", "goes with neither --world nor --demo")]
    [InlineData("--time-host ftp://127.0.0.1:1", "--time-host needs an http or https address such as http://127.0.0.1:8085, not 'ftp://127.0.0.1:1'")]
    [InlineData("--time-host http://127.0.0.1:1/pvp/time", "--time-host needs an http or https address")]
    [InlineData("--time-host http://me:pw@127.0.0.1:1", "--time-host needs an http or https address")]
    [InlineData("--time-host", "--time-host needs a value")]
    [InlineData("time-server", "time-server needs --port P")]
    [InlineData("time-server --port 65536", "--port needs a whole number from 1 to 65535")]
    [InlineData("time-server --port 80 --host 0.0.0.0", "unknown option '--host'")]
    [InlineData("simulate --world 1 --stage 1 --seed 1 --bot idle --day-offset 0", "--day-offset needs a whole number from 1 to 3650")]
    [InlineData("report", "report needs a subject: 'report balance'")]
    [InlineData("report speed", "unknown report 'speed' (balance)")]
    [InlineData("report balance --seeds 5", "report balance needs --out DIR")]
    [InlineData("report balance --out r --seeds 1001", "--seeds needs a whole number from 1 to 1000")]
    [InlineData("report balance --out r --jobs 0", "--jobs needs a whole number from 1 to 256")]
    [InlineData("report balance --out r --world 2", "unknown option '--world'")]
    [InlineData("campaign --days 3", "campaign needs --seed N")]
    [InlineData("campaign --seed 1 --days 366", "--days needs a whole number from 1 to 365")]
    [InlineData("campaign --seed 1 --ads maybe", "--ads")]
    public void RefusesWithAReason(string line, string reason)
    {
        // Assert.Throws accepts exactly this exception type, so an overflow or format exception
        // escaping from the parser fails the row too.
        var error = Assert.Throws<CommandLineException>(() => CommandLineParser.Parse(Split(line), NoEnvironment));
        // Only a fragment is compared, so the rest of the message may be reworded, but the ranges
        // and bad values quoted in the rows are fixed.
        Assert.Contains(reason, error.Message);
    }

    [Fact]
    public void MoreSkillIdsThanTheLimitAreRefused()
    {
        // One id more than allowed; with a limit of 3 the text would be 4,4,4,4. The same id
        // serves throughout because repeats count towards the limit.
        var ids = string.Join(',', Enumerable.Repeat("4", CommandLineLimits.MaxSkillIds + 1));
        var error = Assert.Throws<CommandLineException>(() => CommandLineParser.Parse(["--skills", ids]));
        Assert.Contains($"at most {CommandLineLimits.MaxSkillIds} skill ids", error.Message);
        // Cutting two characters removes the first 4 and its comma, which leaves exactly the
        // limit. This works only while the repeated id has one digit. The length also shows that
        // repeated ids are kept.
        Assert.Equal(CommandLineLimits.MaxSkillIds, CommandLineParser.Parse(["--skills", ids[2..]]).Skills!.Length);
    }

    /// <summary>
    /// Cuts at spaces and knows no quoting. Dropping empty entries turns the empty line into an
    /// empty argument list instead of a single empty argument.
    /// </summary>
    static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
