/*
 * Checks how the command line parser takes --picture-sheet and refuses its misuse.
 */
using Juicefall.Desktop.CommandLine;

namespace Juicefall.Desktop.Tests;

public class PictureSheetOptionTests
{
    /// <summary>
    /// The options are compared as a whole, so anything else the parser set would fail.
    /// </summary>
    [Fact]
    public void NamesTheFileToWrite() =>
        Assert.Equal(new CommandLineOptions { Command = CommandKind.PictureSheet, PictureSheet = "docs/s.png" },
            CommandLineParser.Parse(["--picture-sheet", "docs/s.png"]));

    /// <summary>
    /// The game itself takes --demo, but not after a picture sheet.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--picture-sheet" }, "--picture-sheet needs a value")]
    [InlineData(new[] { "--picture-sheet", "a.png", "--demo" }, "unknown option '--demo'")]
    public void RefusesWithAReason(string[] args, string reason) =>
        Assert.Contains(reason, Assert.Throws<CommandLineException>(() => CommandLineParser.Parse(args)).Message);
}
