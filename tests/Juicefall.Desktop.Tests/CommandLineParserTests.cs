using Juicefall.Desktop.CommandLine;

namespace Juicefall.Desktop.Tests;

public class CommandLineParserTests
{
    public static TheoryData<string, CommandLineOptions> Accepted => new()
    {
        { "", new CommandLineOptions() },
        { "--data-dir /tmp/x --frames 3 --screenshot a.png", new CommandLineOptions { DataDir = "/tmp/x", Frames = 3, Screenshot = "a.png" } },
        { "--script s.txt", new CommandLineOptions { Script = "s.txt" } },
        { "--demo --frames 5", new CommandLineOptions { Demo = true, Frames = 5 } },
        { "--frames 10 --help", new CommandLineOptions { Command = CommandKind.Help } },
        { "bench physics --bodies 50 --steps 7", new CommandLineOptions { Command = CommandKind.BenchPhysics, Bodies = 50, Steps = 7 } },
        { "bench render --sprites 2000 --frames 60", new CommandLineOptions { Command = CommandKind.BenchRender, Sprites = 2000, BenchFrames = 60 } },
    };

    [Theory]
    [MemberData(nameof(Accepted))]
    public void ReadsWhatWasAsked(string line, CommandLineOptions expected) =>
        Assert.Equal(expected, CommandLineParser.Parse(Split(line)));

    [Theory]
    [InlineData("--fps 30", "unknown option '--fps'")]
    [InlineData("--frames", "--frames needs a value")]
    [InlineData("--frames 0", "above 0")]
    [InlineData("--frames ten", "not 'ten'")]
    [InlineData("--screenshot a.png", "needs --frames")]
    [InlineData("simulate", "unknown command 'simulate'")]
    [InlineData("bench", "bench needs a subject")]
    [InlineData("bench audio", "unknown bench 'audio'")]
    [InlineData("bench physics --sprites 5", "unknown option '--sprites'")]
    [InlineData("--data-dir a b", "unexpected argument 'b'")]
    public void RefusesWithAReason(string line, string reason)
    {
        var error = Assert.Throws<CommandLineException>(() => CommandLineParser.Parse(Split(line)));
        Assert.Contains(reason, error.Message);
    }

    static string[] Split(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
