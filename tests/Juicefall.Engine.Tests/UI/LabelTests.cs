/*
 * Checks how a label turns rich text into positioned text and sprite commands, and when it
 * measures its text again. Most expectations rest on a measure of half the font size per glyph,
 * which makes line widths countable by hand. MakeLabel sets up a label at 100, 100 with 10 px
 * glyphs, then each test changes settings and reads either the drawn commands after a frame or the
 * Layout directly. The last test swaps in a renderer that counts measurements.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Text;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

public class LabelTests
{
    /// <summary>The null renderer's measure (half the size per glyph), counting its calls.</summary>
    sealed class CountingRenderer : IRenderBackend
    {
        public int Measures;
        public void Submit(RenderQueue queue) { }

        public Vector2 MeasureText(string text, float size)
        {
            Measures++;
            // Must follow the same rule as the measure the other tests rely on, so that
            // MakeLabel's 10 px per glyph holds here too.
            return new Vector2(text.Length * size * 0.5f, size);
        }
    }

    static Label MakeLabel(UiTestScene ui, float width, float height, string text)
    {
        var label = ui.Box("label", 100f, 100f, width, height).AddComponent<Label>();
        label.FontSize = 20f; // 10 px per glyph
        label.LineSpacing = 1f;
        label.Text = text;
        return label;
    }

    [Fact]
    public void WrapsAtSpacesWithOneTextCommandPerRunPiecePerLine()
    {
        using var ui = new UiTestScene();
        // A line holds 20 glyphs. The words up to "dddd" take 19, so "eeee" wraps and the space
        // before it is dropped, while the colour carries over to the second line as a command of
        // its own.
        MakeLabel(ui, 200f, 100f, "aaaa bbbb <color=red>cccc dddd eeee</color> ff");
        ui.Host.RunFrames(1);
        var texts = ui.Drawn(DrawKind.Text);
        Assert.Equal(new[] { "aaaa bbbb ", "cccc dddd", "eeee", " ff" }, texts.ConvertAll(t => t.Text!));
        Assert.Equal(new Vector2(100f, 100f), texts[0].P0);
        Assert.Equal(new Vector2(200f, 100f), texts[1].P0);
        Assert.Equal(new Vector2(100f, 120f), texts[2].P0);
        // "eeee" takes 40 px from 100, and the leading space belongs to the " ff" run, so that run
        // starts at 140 and not 150.
        Assert.Equal(new Vector2(140f, 120f), texts[3].P0);
        Assert.Equal(new Color(1f, 0f, 0f), texts[1].Color);
        Assert.Equal(Color.White, texts[3].Color);
    }

    [Fact]
    public void AlignsLinesAndBottomAlignsMixedSizes()
    {
        using var ui = new UiTestScene();
        var label = MakeLabel(ui, 200f, 100f, "ab<size=200%>C</size>");
        label.HorizontalAlignment = TextHorizontalAlignment.Center;
        label.VerticalAlignment = TextVerticalAlignment.Bottom;
        ui.Host.RunFrames(1);
        var texts = ui.Drawn(DrawKind.Text);
        // Line: "ab" 20 px + "C" 20 px at size 40 = 40 px wide, 40 px tall; centred in 200, at the bottom of 100.
        Assert.Equal(new Vector2(180f, 180f), texts[0].P0);
        Assert.Equal(20f, texts[0].Size);
        Assert.Equal(new Vector2(200f, 160f), texts[1].P0);
        Assert.Equal(40f, texts[1].Size);
    }

    [Fact]
    public void InlineSpritesAreQuadsFromTheLabelsSpriteList()
    {
        using var ui = new UiTestScene();
        var gem = new Sprite("gem", 32, 16);
        // Index 7 lies outside the two-entry list and draws nothing, so one quad and one text
        // command remain.
        var label = MakeLabel(ui, 300f, 50f, "<sprite=1> 25 <sprite=7>");
        label.Sprites = new Sprite?[] { null, gem };
        ui.Host.RunFrames(1);
        var quad = Assert.Single(ui.Drawn(DrawKind.Quad));
        Assert.Same(gem, quad.Sprite);
        Assert.Equal(new Vector2(100f, 100f), quad.P0);
        Assert.Equal(new Vector2(140f, 100f), quad.P1); // 20 px tall at the sprite's 2:1 ratio
        Assert.Equal(new Vector2(140f, 100f), Assert.Single(ui.Drawn(DrawKind.Text)).P0);
    }

    [Fact]
    public void TruncatesAndShrinksToTheRectangle()
    {
        using var ui = new UiTestScene();
        var label = MakeLabel(ui, 100f, 45f, "one two three four");
        label.Overflow = TextOverflow.Truncate;
        // Layout is read without running a frame, so it must already reflect the settings just
        // made. Two 20 px lines fit in the 45 px height.
        Assert.Equal(2, label.Layout.LineCount);
        label.Overflow = TextOverflow.Shrink;
        label.MinFontSize = 5f;
        label.Wrap = false;
        Assert.Equal(1, label.Layout.LineCount);
        // Unwrapped, the 18 glyphs need 180 px at size 20, so the font has to drop to about 11.1
        // to fit 100 px, still above the minimum of 5. The small slack allows for rounding.
        Assert.True(label.Layout.Extent.X <= 100.01f, $"width {label.Layout.Extent.X}");
        Assert.True(label.Layout.FontSize < 20f);
    }

    [Fact]
    public void LaysOutOnlyWhenTextSettingsOrSizeChange()
    {
        var renderer = new CountingRenderer();
        using var ui = new UiTestScene(renderer);
        var label = MakeLabel(ui, 200f, 100f, "<color=green>steady</color> text");
        ui.Host.RunFrames(1);
        var first = renderer.Measures;
        // Without this check a label that never measured would pass the equality below.
        Assert.True(first > 0);
        // Assigning equal text must not count as a change, even over several frames.
        label.Text = "<color=green>steady</color> text";
        ui.Host.RunFrames(3);
        Assert.Equal(first, renderer.Measures);
        // A narrower rectangle can move the line breaks, so a new size has to trigger measuring.
        label.Rect.SizeDelta = new Vector2(50f, 100f);
        ui.Host.RunFrames(1);
        Assert.True(renderer.Measures > first);
    }
}
