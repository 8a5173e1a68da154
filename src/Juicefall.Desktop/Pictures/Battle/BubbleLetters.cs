using System.Numerics;

namespace Juicefall.Desktop.Pictures.Battle;

/// <summary>
/// Round, bold capital letters drawn as strokes (lines and arcs with round ends), for the juice words. A letter
/// is one unit tall; x runs right, y down from its top.
/// </summary>
internal static class BubbleLetters
{
    /// <summary>Half the thickness of every stroke, in letter heights.</summary>
    public const float Weight = 0.14f;

    /// <summary>Room between letters beyond their widths, in letter heights.</summary>
    public const float Gap = 0.3f;

    /// <summary>The width of a letter, in letter heights, without its stroke weight.</summary>
    public static float Width(char letter) => letter switch
    {
        'A' or 'Y' or 'S' => 0.76f,
        'C' => 0.85f,
        'H' or 'J' or 'U' => 0.8f,
        'I' or '!' => 0.2f,
        'L' => 0.66f,
        'P' => 0.72f,
        'Q' => 0.92f,
        'R' => 0.76f,
        'T' => 0.66f,
        _ => throw new ArgumentException($"No bubble letter for '{letter}'.", nameof(letter)),
    };

    /// <summary>The letter at (left, top), <paramref name="height"/> pixels tall, as a distance field.</summary>
    public static DistanceField Shape(char letter, float left, float top, float height)
    {
        var w = Weight * height;
        Vector2 P(float x, float y) => new(left + x * height, top + y * height);
        DistanceField Line(float x0, float y0, float x1, float y1) => Shapes.Capsule(P(x0, y0), P(x1, y1), w);
        DistanceField Bow(float x, float y, float r, float from, float to)
        {
            var c = P(x, y);
            return Shapes.Arc(c.X, c.Y, r * height, from, to, w);
        }
        DistanceField Dot(float x, float y) => Shapes.Circle(P(x, y).X, P(x, y).Y, w * 1.15f);

        return letter switch
        {
            'A' => Shapes.Union(Line(0.04f, 1f, 0.38f, 0f), Line(0.38f, 0f, 0.72f, 1f), Line(0.19f, 0.64f, 0.57f, 0.64f)),
            'C' => Bow(0.46f, 0.5f, 0.44f, 45f, 315f),
            'H' => Shapes.Union(Line(0.1f, 0f, 0.1f, 1f), Line(0.7f, 0f, 0.7f, 1f), Line(0.1f, 0.5f, 0.7f, 0.5f)),
            'I' => Line(0.1f, 0f, 0.1f, 1f),
            'J' => Shapes.Union(Line(0.64f, 0f, 0.64f, 0.64f), Bow(0.36f, 0.64f, 0.28f, 0f, 165f)),
            'L' => Shapes.Union(Line(0.1f, 0f, 0.1f, 1f), Line(0.1f, 1f, 0.62f, 1f)),
            'P' => Shapes.Union(Line(0.1f, 0f, 0.1f, 1f), Bowl(0.38f, 0.28f)),
            'Q' => Shapes.Union(Bow(0.46f, 0.5f, 0.44f, 0f, 360f), Line(0.58f, 0.7f, 0.88f, 1f)),
            'R' => Shapes.Union(Line(0.1f, 0f, 0.1f, 1f), Bowl(0.38f, 0.28f), Line(0.38f, 0.56f, 0.72f, 1f)),
            'S' => Shapes.Union(Bow(0.38f, 0.27f, 0.25f, 90f, 330f), Bow(0.38f, 0.75f, 0.25f, 270f, 510f)),
            'T' => Shapes.Union(Line(0f, 0f, 0.66f, 0f), Line(0.33f, 0f, 0.33f, 1f)),
            'U' => Shapes.Union(Line(0.1f, 0f, 0.1f, 0.58f), Line(0.7f, 0f, 0.7f, 0.58f), Bow(0.4f, 0.58f, 0.3f, 0f, 180f)),
            'Y' => Shapes.Union(Line(0.04f, 0f, 0.38f, 0.5f), Line(0.72f, 0f, 0.38f, 0.5f), Line(0.38f, 0.5f, 0.38f, 1f)),
            '!' => Shapes.Union(Line(0.1f, 0f, 0.1f, 0.6f), Dot(0.1f, 0.93f)),
            _ => throw new ArgumentException($"No bubble letter for '{letter}'.", nameof(letter)),
        };

        // The closed top of P and R: out along the top, round the bowl, back along the middle.
        DistanceField Bowl(float x, float r) =>
            Shapes.Union(Line(0.1f, 0f, x, 0f), Bow(x, r, r, 270f, 450f), Line(x, 2f * r, 0.1f, 2f * r));
    }
}
