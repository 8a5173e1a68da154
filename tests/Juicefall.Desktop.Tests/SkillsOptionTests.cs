/*
 * Checks how the command line's --skills value becomes an int array: order and repeats are kept,
 * an absent option gives null, and a bad list throws CommandLineException.
 */
using Juicefall.Desktop.CommandLine;

namespace Juicefall.Desktop.Tests;

public class SkillsOptionTests
{
    [Theory]
    [InlineData("--skills 4", new[] { 4 })]
    [InlineData("--world 1 --stage 2 --skills 20,6,20", new[] { 20, 6, 20 })]
    public void ReadsTheSkillsInTheOrderGiven(string line, int[] skills) =>
        Assert.Equal(skills, CommandLineParser.Parse(line.Split(' ')).Skills);

    [Fact]
    public void NoSkillsWhenNotAsked() => Assert.Null(CommandLineParser.Parse(["--world", "1", "--stage", "1"]).Skills);

    [Theory]
    [InlineData("--skills", "--skills needs a value")]
    [InlineData("--skills 4,,6", "not ''")]
    [InlineData("--skills 4,ring", "not 'ring'")]
    [InlineData("--skills 0", "not '0'")]
    public void RefusesWhatIsNotAListOfIds(string line, string reason)
    {
        // Splitting "--skills" yields a single argument, so the option has nothing after it;
        // "4,,6" stays one argument and fails on its empty middle item.
        var error = Assert.Throws<CommandLineException>(() => CommandLineParser.Parse(line.Split(' ')));
        Assert.Contains(reason, error.Message);
    }
}
