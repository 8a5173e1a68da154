/*
 * Checks the quads an image emits for its filled and sliced types, comparing corners and texture
 * rectangles after a frame has run. Settings are changed on the same image between frames, so each
 * RunFrames call must come before the drawn commands are read again. The radial test has no simple
 * closed answer to compare with, so it sums the polygon areas of the quads and sets them against a
 * sampled estimate. Corners run P0 top left, P1 top right, P2 bottom right, P3 bottom left, and Uv
 * holds left, top, right, bottom.
 */
using System.Numerics;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.UI.Widgets;

namespace Juicefall.Engine.Tests.UI;

public class ImageTests
{
    static readonly Sprite Picture = new("pic", 64, 64);

    [Fact]
    public void HorizontalHalfFillIsOneQuadOverTheLeftHalfWithHalfTheTexture()
    {
        using var ui = new UiTestScene();
        var image = ui.Picture("bar", 100f, 200f, 200f, 40f);
        image.Sprite = Picture;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0.5f;
        ui.Host.RunFrames(1);
        var quad = Assert.Single(ui.Drawn(DrawKind.Quad));
        Assert.Same(Picture, quad.Sprite);
        Assert.Equal(new Vector2(100f, 200f), quad.P0);
        Assert.Equal(new Vector2(200f, 200f), quad.P1);
        Assert.Equal(new Vector2(200f, 240f), quad.P2);
        Assert.Equal(new Vector2(100f, 240f), quad.P3);
        Assert.Equal(new Vector4(0f, 0f, 0.5f, 1f), quad.Uv);

        // Filling from the right keeps the right edge fixed: a quarter of 200 px starts at 100 +
        // 150 = 250, and the texture starts at 0.75 so that the picture is cut and not squeezed.
        image.FillOrigin = FillOrigin.Right;
        image.FillAmount = 0.25f;
        ui.Host.RunFrames(1);
        quad = Assert.Single(ui.Drawn(DrawKind.Quad));
        Assert.Equal(new Vector2(250f, 200f), quad.P0);
        Assert.Equal(new Vector4(0.75f, 0f, 1f, 1f), quad.Uv);

        // A zero fill emits no quad at all, rather than one of zero width.
        image.FillAmount = 0f;
        ui.Host.RunFrames(1);
        Assert.Empty(ui.Drawn(DrawKind.Quad));
    }

    [Fact]
    public void VerticalFillFromTheBottomTakesTheBottomOfTheTexture()
    {
        using var ui = new UiTestScene();
        var image = ui.Picture("gauge", 0f, 0f, 40f, 100f);
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Vertical;
        image.FillOrigin = FillOrigin.Bottom;
        // 30 % of 100 px leaves the top 70 px empty, so y runs from 70 to 100 and v from 0.7 to 1.
        // No sprite is set, yet the quad and its texture range are still produced.
        image.FillAmount = 0.3f;
        ui.Host.RunFrames(1);
        var quad = Assert.Single(ui.Drawn(DrawKind.Quad));
        Assert.Equal(70f, quad.P0.Y, 3);
        Assert.Equal(100f, quad.P3.Y, 3);
        Assert.Equal(0.7f, quad.Uv.Y, 3);
        Assert.Equal(1f, quad.Uv.W, 3);
    }

    /// <summary>
    /// The shares fall in different quarters of the turn, and the origins and directions vary, so
    /// the sweep ends on different sides of the rectangle.
    /// </summary>
    [Theory]
    [InlineData(0.1f, FillOrigin.Top, true)]
    [InlineData(0.3f, FillOrigin.Bottom, false)]
    [InlineData(0.5f, FillOrigin.Left, true)]
    [InlineData(0.62f, FillOrigin.Right, true)]
    [InlineData(0.9f, FillOrigin.Bottom, true)]
    public void RadialFillCoversItsShareOfTheRectangleWithExactTextureMapping(float fill, FillOrigin origin, bool clockwise)
    {
        using var ui = new UiTestScene();
        var image = ui.Picture("cooldown", 100f, 100f, 160f, 100f);
        image.Sprite = Picture;
        image.Type = ImageType.Filled;
        image.FillMethod = FillMethod.Radial360;
        image.FillOrigin = origin;
        image.Clockwise = clockwise;
        image.FillAmount = fill;
        ui.Host.RunFrames(1);

        var area = 0f;
        foreach (var q in ui.Drawn(DrawKind.Quad))
        {
            // Summing areas alone would not notice a quad in the wrong place, so the texture check
            // below ties each corner to its position too.
            area += Area(q.P0, q.P1, q.P2, q.P3);
            // Texture coordinates of the three real corners follow their place in the picture.
            AssertUvAt(q.P0, q.Uv.X, q.Uv.Y);
            AssertUvAt(q.P1, q.Uv.Z, q.Uv.Y);
            AssertUvAt(q.P2, q.Uv.Z, q.Uv.W);
        }
        // On a non-square rectangle equal angles are not equal areas: compare with the sampled swept region.
        var expected = ExpectedArea(fill, origin, clockwise);
        // The slack of 20 square px is 0.125 % of the 16000 px rectangle and absorbs the sampling
        // error along the swept edge.
        Assert.InRange(area, expected - 20f, expected + 20f);
    }

    /// <summary>
    /// The constants repeat the picture's rectangle from the radial test, 160 × 100 at 100, 100,
    /// and must change with it. A corner at x = 180 has to carry u = 0.5.
    /// </summary>
    static void AssertUvAt(Vector2 p, float u, float v)
    {
        Assert.Equal((p.X - 100f) / 160f, u, 3);
        Assert.Equal((p.Y - 100f) / 100f, v, 3);
    }

    /// <summary>
    /// Shoelace formula over the four corners in order. The absolute value makes the winding
    /// irrelevant, and a quad with two equal corners still gives its triangle's area.
    /// </summary>
    static float Area(Vector2 a, Vector2 b, Vector2 c, Vector2 d) =>
        MathF.Abs((a.X * b.Y - b.X * a.Y) + (b.X * c.Y - c.X * b.Y) + (c.X * d.Y - d.X * c.Y) + (d.X * a.Y - a.X * d.Y)) * 0.5f;

    // Integrates the swept region by sampling: a point is filled when its angle from the centre, measured from the
    // origin side in the fill direction, is below fill × 360°.
    static float ExpectedArea(float fill, FillOrigin origin, bool clockwise)
    {
        // Angles here are counter-clockwise with y up, so the top is 90° and the default arm, the
        // bottom, is 270°.
        var start = origin switch { FillOrigin.Right => 0f, FillOrigin.Top => 90f, FillOrigin.Left => 180f, _ => 270f };
        var inside = 0;
        const int n = 400;
        for (var i = 0; i < n; i++)
            for (var j = 0; j < n; j++)
            {
                // Samples sit at cell centres, measured from the middle of the rectangle, so none
                // falls exactly on the centre, where the angle would have no meaning.
                var x = (i + 0.5f) / n * 160f - 80f;
                var y = (j + 0.5f) / n * 100f - 50f;
                var angle = MathF.Atan2(y, x) * 180f / MathF.PI;
                var swept = clockwise ? start - angle : angle - start;
                // The remainder keeps the sign of its left side, so it is lifted by 360 and
                // reduced again. Clockwise from the top, a point at 135° gives 90 − 135 = −45,
                // which becomes 315.
                swept = ((swept % 360f) + 360f) % 360f;
                if (swept < fill * 360f) inside++;
            }
        // The share of the 160000 samples that were inside, times the rectangle's 160 × 100 area.
        return inside / (float)(n * n) * 16000f;
    }

    [Fact]
    public void ASlicedPanelKeepsItsCornersAtTheirOwnSizeAndStretchesTheRest()
    {
        using var ui = new UiTestScene();
        var image = ui.Picture("panel", 100f, 200f, 300f, 120f);
        image.Sprite = Picture;
        image.Type = ImageType.Sliced;
        image.SliceBorder = 16f;
        ui.Host.RunFrames(1);
        var quads = ui.Drawn(DrawKind.Quad);
        // Quads come row by row from the top left, which is why index 4 is the middle and index 8
        // the bottom right.
        Assert.Equal(9, quads.Count);
        var topLeft = quads[0];
        Assert.Equal(new Vector2(100f, 200f), topLeft.P0);
        Assert.Equal(new Vector2(116f, 216f), topLeft.P2);
        // A 16 px border on a 64 px sprite is a quarter of the texture, whatever size the panel
        // has.
        Assert.Equal(new Vector4(0f, 0f, 0.25f, 0.25f), topLeft.Uv);
        var middle = quads[4];
        Assert.Equal(new Vector2(116f, 216f), middle.P0);
        Assert.Equal(new Vector2(384f, 304f), middle.P2);
        Assert.Equal(new Vector4(0.25f, 0.25f, 0.75f, 0.75f), middle.Uv);
        var bottomRight = quads[8];
        Assert.Equal(new Vector2(400f, 320f), bottomRight.P2);

        // Smaller than its two borders: the corners shrink to meet in the middle.
        image.Rect.SizeDelta = new Vector2(20f, 20f);
        ui.Host.RunFrames(1);
        Assert.Equal(new Vector2(110f, 210f), ui.Drawn(DrawKind.Quad)[0].P2);
    }
}
