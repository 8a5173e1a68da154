/*
 * Checks how far down the font image is kept, first with two made-up glyphs and then with a font
 * found on the machine, which the second test cannot do without.
 */
using Juicefall.Desktop.Rendering;

namespace Juicefall.Desktop.Tests.Rendering;

/// <summary>The font image baked into the atlas stops below its lowest glyph and still holds every glyph whole.</summary>
public class FontLoaderTests
{
    [Theory]
    [InlineData(10f, 20f, 1024, 30)]
    [InlineData(10f, 20.25f, 1024, 31)]
    [InlineData(1000f, 40f, 1024, 1024)]
    public void The_image_ends_at_the_bottom_of_the_lowest_glyph(float lowestY, float lowestHeight, int imageHeight, int expected)
    {
        // 'A' ends at 12, so 'g' decides: 10 + 20.25 = 30.25 rounds up to 31, and 1000 + 40 is
        // capped at the image's 1024.
        Glyph[] glyphs = [new('A', 0f, 0f, 30f, 12f, 0f, 0f, 30f), new('g', 40f, lowestY, 30f, lowestHeight, 0f, 0f, 30f)];

        Assert.Equal(expected, FontLoader.UsedHeight(glyphs, imageHeight));
    }

    [Fact]
    public void The_system_font_loses_only_empty_rows()
    {
        var file = FontLoader.FindFile();
        Assert.NotNull(file);

        var font = FontLoader.LoadFile(file)!;

        Assert.True(font.Image.Height < font.Image.Width, "raylib's square image was kept whole");
        foreach (var glyph in font.Glyphs.All) Assert.InRange(glyph.Y + glyph.Height, 1f, font.Image.Height);
    }
}
