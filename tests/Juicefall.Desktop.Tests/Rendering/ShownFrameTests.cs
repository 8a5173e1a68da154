/*
 * Tests how a remembered frame is compared with the next one to find the part of the canvas to
 * redraw. Showing remembers a first frame, and each test then asks ChangedPart about a second. The
 * answer has three forms: null to draw everything, a zero vector when nothing changed, or a
 * rectangle as left, top, right, bottom.
 */
using System.Numerics;
using Juicefall.Desktop.Rendering;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Tests.Rendering;

/// <summary>The canvas is drawn again only where a frame differs from what it shows, and all over when that is most of it.</summary>
public class ShownFrameTests
{
    static readonly Color Clear = new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Each parameter changes one thing between two frames, while the number and order of draws
    /// stay the same, so draws can be compared pair by pair.
    /// </summary>
    static RenderQueue Frame(float buttonX, string clock = "03:38", float backgroundWidth = 720f)
    {
        var queue = new RenderQueue { ClearColor = Clear };
        queue.AddRect(null, 0f, 0f, backgroundWidth, 1280f, Color.White);
        queue.AddRect(null, buttonX, 100f, 50f, 40f, Color.Red);
        queue.AddText(clock, new Vector2(500f, 20f), 20f, Color.Black);
        return queue;
    }

    static ShownFrame Showing(RenderQueue frame)
    {
        // Ten pixels a character, a line of the size.
        var shown = new ShownFrame((text, size) => new Vector2(text.Length * 10f, size));
        shown.Remember(frame.Commands, frame.ClearColor);
        return shown;
    }

    [Fact]
    public void NothingIsShownBeforeTheFirstFrame()
    {
        var frame = Frame(10f);
        Assert.Null(new ShownFrame((_, s) => new Vector2(s)).ChangedPart(frame.Commands, frame.ClearColor));
    }

    [Fact]
    public void TheSameFrameChangesNothing()
    {
        var shown = Showing(Frame(10f));
        var again = Frame(10f);
        Assert.Equal(Vector4.Zero, shown.ChangedPart(again.Commands, again.ClearColor));
    }

    [Fact]
    public void AMovedDrawMarksWhereItWasAndWhereItIs()
    {
        var shown = Showing(Frame(10f));
        var moved = Frame(30f);
        // The button is 50 by 40 at y = 100, so the old left edge gives 10 - 2 = 8, the new right
        // edge 30 + 50 + 2 = 82, and the rows run from 98 to 142.
        var part = shown.ChangedPart(moved.Commands, moved.ClearColor);
        // From the old left edge to the new right edge, two pixels of filtering around.
        Assert.Equal(new Vector4(8f, 98f, 82f, 142f), part);
    }

    [Fact]
    public void ANewTextMarksItsLineWithRoomForItsGlyphs()
    {
        var shown = Showing(Frame(10f));
        var ticked = Frame(10f, clock: "03:37");
        var part = shown.ChangedPart(ticked.Commands, ticked.ClearColor);
        Assert.NotNull(part);
        var p = part.Value;
        // Five characters of 10 pixels from x = 500 end at 550, and a line of 20 from y = 20 ends
        // at 40.
        Assert.True(p.X <= 500f && p.Y <= 20f && p.Z >= 550f && p.W >= 40f, $"{p} misses the text");
        Assert.True((p.Z - p.X) * (p.W - p.Y) < 720f * 1280f * 0.1f, $"{p} is most of the canvas");
    }

    public static TheoryData<string> Wholes => ["background changed", "a draw more", "another clear colour"];

    [Theory]
    [MemberData(nameof(Wholes))]
    public void AChangeOverMuchOfTheCanvasOrOfItsShapeDrawsItAll(string change)
    {
        var shown = Showing(Frame(10f));
        var frame = change switch
        {
            "background changed" => Frame(10f, backgroundWidth: 700f),
            "a draw more" => Frame(10f),
            _ => new RenderQueue { ClearColor = Color.Black },
        };
        // The extra square is tiny, yet a different number of draws is enough to redraw
        // everything.
        if (change == "a draw more") frame.AddRect(null, 0f, 0f, 5f, 5f, Color.Blue);
        // Copies the same draws, so that the clear colour is the only difference.
        if (change == "another clear colour")
            foreach (var c in Frame(10f).Commands) frame.Add() = c;
        Assert.Null(shown.ChangedPart(frame.Commands, frame.ClearColor));
    }
}
