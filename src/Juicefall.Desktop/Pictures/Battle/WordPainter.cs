using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// A juice word in bouncing bubble letters: a colour blend from top to bottom, a thick dark outline, a shine on
/// the upper half and a soft drop shadow, fitted to fill its canvas.
/// </summary>
public static class WordPainter
{
    /// <param name="word">Capitals and '!' only.</param>
    /// <param name="outline">Outline width in pixels.</param>
    public static void Paint(PixelCanvas c, string word, Color upper, Color lower, float outline)
    {
        var units = -BubbleLetters.Gap;
        foreach (var letter in word) units += BubbleLetters.Width(letter) + BubbleLetters.Gap;
        var margin = outline + 4f;
        var bounce = 0.06f;
        // Strokes reach past the letter box by their weight, and letters bob up and down by the bounce.
        var height = MathF.Min((c.Width - 2f * margin) / (units + 2f * BubbleLetters.Weight),
            (c.Height - 2f * margin - 3f) / (1f + 2f * (BubbleLetters.Weight + bounce)));
        var left = (c.Width - units * height) * 0.5f;
        var top = (c.Height - 3f - height) * 0.5f;

        var glyphs = new DistanceField[word.Length];
        var x = left;
        for (var i = 0; i < word.Length; i++)
        {
            var w = BubbleLetters.Width(word[i]);
            var lift = (i % 2 == 0 ? -1f : 1f) * bounce * height;
            var tilt = (i % 2 == 0 ? -1f : 1f) * 5f;
            glyphs[i] = Shapes.Rotate(BubbleLetters.Shape(word[i], x, top + lift, height), x + w * height * 0.5f, top + lift + height * 0.5f, tilt);
            x += (w + BubbleLetters.Gap) * height;
        }
        var text = Shapes.Union(glyphs);

        c.Fill(Shift(Shapes.Grow(text, outline), 3f), new Color(0.2f, 0.1f, 0.16f, 0.35f), 3f);
        c.FillOutlined(text, Ink.Vertical(upper, lower, top, top + height), Ink.Outline, outline);
        var shineLine = top + height * 0.38f;
        c.Fill(Shapes.Intersect(Shapes.Grow(text, -height * 0.05f), (_, y) => y - shineLine), new Color(1f, 1f, 1f, 0.35f));
    }

    static DistanceField Shift(DistanceField shape, float down) => (x, y) => shape(x, y - down);
}
