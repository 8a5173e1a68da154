using System.Numerics;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.UI;

/// <summary>
/// A picture cut in nine along its borders: corners at their own size, edges stretched along one axis, the middle
/// both ways. The caller gives the 4 × 4 grid of canvas points (rows from the top, columns from the left) and the
/// texture coordinates of its columns and rows.
/// </summary>
internal static class NineSlice
{
    public static void Draw(RenderQueue queue, Sprite sprite, Color color, ReadOnlySpan<Vector2> grid, ReadOnlySpan<float> us,
        ReadOnlySpan<float> vs, bool withMiddle)
    {
        for (var row = 0; row < 3; row++)
            for (var column = 0; column < 3; column++)
            {
                if (row == 1 && column == 1 && !withMiddle) continue;
                var at = row * 4 + column;
                queue.AddQuad(sprite, grid[at], grid[at + 1], grid[at + 5], grid[at + 4], color,
                    new Vector4(us[column], vs[row], us[column + 1], vs[row + 1]));
            }
    }

    /// <summary>The texture coordinates of the cuts: <paramref name="border"/> pixels in from each end of a side of <paramref name="pixels"/>.</summary>
    public static void Cuts(Span<float> cuts, float border, int pixels)
    {
        var f = Math.Clamp(border / MathF.Max(1f, pixels), 0f, 0.5f);
        cuts[0] = 0f;
        cuts[1] = f;
        cuts[2] = 1f - f;
        cuts[3] = 1f;
    }
}
