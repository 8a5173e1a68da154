/*
 * Checks that markup is split into styled runs and that tags which cannot be read stay in the text
 * unchanged. Each test passes a list for the parser to fill; the theory then flattens the runs
 * into one string, so a failure shows the whole result at a glance. The remaining tests cover what
 * that string leaves out: bold, line breaks and whether the source string itself is reused.
 */
using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Text;

namespace Juicefall.Engine.Tests.UI;

public class RichTextParserTests
{
    // Each run written as text|colour|size%|sprite, runs joined by " / "; colour "-" for none, sprite -1 for text.
    [Theory]
    [InlineData("plain", "plain|-|100|-1")]
    [InlineData("a<color=red>b<color=#00FF00>c</color>d</color>e",
        "a|-|100|-1 / b|FF0000FF|100|-1 / c|00FF00FF|100|-1 / d|FF0000FF|100|-1 / e|-|100|-1")]
    [InlineData("<color=#0000FF80>x</color>", "x|0000FF80|100|-1")]
    [InlineData("{0}<size=50%>%</size>", "{0}|-|100|-1 / %|-|50|-1")]
    [InlineData("<size=150%>3</size> - <uppercase>fire ring</uppercase>", "3|-|150|-1 /  - |-|100|-1 / FIRE RING|-|100|-1")]
    [InlineData("<sprite=2> 5", "|-|100|2 /  5|-|100|-1")]
    [InlineData("<color=green><size=50%><sprite=0></size></color>", "|00FF00FF|50|0")]
    [InlineData("<color=nocolour>x", "<color=nocolour>x|-|100|-1")]
    [InlineData("<size=abc%>x</size>", "<size=abc%>x</size>|-|100|-1")]
    [InlineData("a < b > c", "a < b > c|-|100|-1")]
    [InlineData("</color>x<b", "</color>x<b|-|100|-1")]
    [InlineData("<sprite=-1><wave>", "<sprite=-1><wave>|-|100|-1")]
    [InlineData("<color=red<b>x", "<color=red|-|100|-1 / x|-|100|-1")]
    public void ParsesNestedTagsAndKeepsBrokenOnesAsText(string source, string expected)
    {
        var runs = new List<RichTextRun>();
        new RichTextParser().Parse(source, runs);
        Assert.Equal(expected, string.Join(" / ", runs.ConvertAll(Describe)));
    }

    [Theory]
    [InlineData("12:05", true)]
    [InlineData("<color=nocolour>x", true)] // a broken tag is plain text, all of it
    [InlineData("<uppercase>ab</uppercase>", false)]
    [InlineData("a\r\nb", false)]
    public void AWholePlainTextIsItsOwnRunWithoutACopy(string source, bool same)
    {
        var runs = new List<RichTextRun>();
        new RichTextParser().Parse(source, runs);
        // Reference equality, since equal content would not show a copy. Upper-casing changes the
        // characters and a line break splits the text, so those sources cannot be handed back
        // whole.
        Assert.Equal(same, ReferenceEquals(source, runs[0].Text));
    }

    [Fact]
    public void BoldAndLineBreaksBecomeTheirOwnRuns()
    {
        var runs = new List<RichTextRun>();
        new RichTextParser().Parse("<b>Lv</b>\nup", runs);
        // The break is a run by itself, and the newline appears in neither neighbour's text.
        Assert.Equal(3, runs.Count);
        Assert.True(runs[0].Bold);
        Assert.Equal(RichTextRunKind.LineBreak, runs[1].Kind);
        Assert.False(runs[2].Bold);
        Assert.Equal("up", runs[2].Text);
    }

    /// <summary>
    /// A run without a colour is written "-", which keeps it apart from one explicitly set to
    /// white. The size is rounded to a whole percent to hide float error.
    /// </summary>
    static string Describe(RichTextRun r) =>
        $"{r.Text}|{(r.Color is { } c ? Hex(c) : "-")}|{MathF.Round(r.SizeScale * 100f)}|{r.SpriteIndex}";

    /// <summary>
    /// Rounds before the cast, because truncating could turn a channel just under its byte value
    /// into the one below.
    /// </summary>
    static string Hex(Color c) =>
        $"{(int)MathF.Round(c.R * 255):X2}{(int)MathF.Round(c.G * 255):X2}{(int)MathF.Round(c.B * 255):X2}{(int)MathF.Round(c.A * 255):X2}";
}
