/*
 * Reads the raw bytes of the baked battle pictures and holds them to rules on size, likeness,
 * outline, tint and tiling. The shared fixture supplies the pixels by sprite name, and one test
 * also registers the sprites in a headless engine to see what its resources return. Bytes run row
 * after row from the top, four to a pixel in the order red, green, blue, alpha, so pixel (x, y)
 * starts at (y * width + x) * 4. Colours are premultiplied, so a colour's brightness has to be
 * judged against its alpha.
 */
using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Hosting;
using Juicefall.Game.Battle.Art;
using Juicefall.Testing;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>
/// The battle's pictures as the desktop bakes and registers them: every name at its size, fruit that can be told
/// apart, angry faces on the same bodies, bodies standing on their pivots inside a dark outline, tintable
/// effects without colour of their own, and a ground that tiles without a seam.
/// </summary>
public class BattlePicturesTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    static readonly string[] Bodies =
    [
        BattleSprites.Hero, .. Enumerable.Range(1, BattleSprites.FruitKinds).SelectMany(k => new[] { BattleSprites.Fruit(k), BattleSprites.FruitAngry(k) }),
    ];

    [Fact]
    public void EveryBattlePictureIsRegisteredAtItsSizeAndScale()
    {
        using var host = new HeadlessHost();
        // Sprites must be registered before LoadSprite can find them; the fixture holds placements
        // and pixels but fills no engine.
        PictureBaker.RegisterSprites(baked.Book, baked.Atlas.Placements, host.Engine.Resources);
        foreach (var (name, width, height) in Expect.NonEmpty(BattleSprites.Sizes))
        {
            var sprite = host.Engine.Resources.LoadSprite(name);
            Assert.True(sprite != null, $"no sprite '{name}'");
            // The name stands on both sides so that a failed comparison says which picture it was.
            Assert.Equal((name, width, height, BattleSprites.PixelsPerUnit), (name, sprite.Width, sprite.Height, sprite.PixelsPerUnit));
            Assert.True(Coverage(baked.Pixels(name)) > 0.02, $"{name} is nearly empty");
        }
    }

    [Fact]
    public void EachFruitLooksUnlikeEveryOther()
    {
        // Element 0 is fruit kind 1, which is why the failure message adds one to each index.
        var looks = Enumerable.Range(1, BattleSprites.FruitKinds).Select(k => Thumbnail(BattleSprites.Fruit(k))).ToArray();
        for (var a = 0; a < looks.Length; a++)
            for (var b = a + 1; b < looks.Length; b++)
            {
                // Mean difference over all 576 thumbnail values, each from 0 to 1. Alpha counts
                // too, so a different silhouette sets two fruits apart as well as a different
                // colour.
                var distance = looks[a].Zip(looks[b], (x, y) => MathF.Abs(x - y)).Average();
                Assert.True(distance > 0.06f, $"fruit {a + 1} and fruit {b + 1} look alike ({distance:0.000})");
            }
    }

    /// <summary>
    /// The kinds are written out here, while the other tests count up to FruitKinds, so a new kind
    /// needs its own line.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void TheAngryFruitIsTheSameBodyWithADifferentFace(int kind)
    {
        var calm = baked.Pixels(BattleSprites.Fruit(kind));
        var angry = baked.Pixels(BattleSprites.FruitAngry(kind));
        var changed = 0;
        for (var i = 0; i < calm.Length; i += 4)
            if (Math.Abs(calm[i] - angry[i]) + Math.Abs(calm[i + 1] - angry[i + 1]) + Math.Abs(calm[i + 2] - angry[i + 2]) > 90) changed++;
        // The share is of all pixels, transparent ones included. Below 0.5 % the face has hardly
        // changed; above 12 % more than the face has.
        var share = changed / (calm.Length / 4.0);
        Assert.InRange(share, 0.005, 0.12);
    }

    [Fact]
    public void BodiesStandOnTheirPivotsInsideADarkOutline()
    {
        foreach (var name in Bodies)
        {
            var recipe = baked.Book.Recipes.Single(r => r.Name == name);
            var pixels = baked.Pixels(name);
            int w = recipe.Width, h = recipe.Height;
            // The last row with a pixel more than half opaque, so a faint soft edge below the feet
            // does not count.
            var lowest = Enumerable.Range(0, h).Last(y => Enumerable.Range(0, w).Any(x => pixels[(y * w + x) * 4 + 3] > 128));
            // The pivot is measured from the bottom and rows from the top, hence the flip: a pivot
            // of 0.1 in a picture 100 high gives row 90. The feet end at lowest + 1, the lower
            // edge of their row, so rows 85 to 93 would pass.
            var pivotRow = (1f - recipe.Pivot.Y) * h;
            Assert.True(MathF.Abs(lowest + 1 - pivotRow) <= 4f, $"{name}: feet at row {lowest}, pivot at row {pivotRow}");
            // The first solid pixel from the left along the middle row is the outline.
            var row = h / 2;
            var edge = Enumerable.Range(0, w).First(x => pixels[(row * w + x) * 4 + 3] > 200);
            var i = (row * w + edge) * 4;
            Assert.True(pixels[i] + pixels[i + 1] + pixels[i + 2] < 3 * 100, $"{name}: the edge at ({edge}, {row}) is not dark");
        }
    }

    [Theory]
    [InlineData(BattleSprites.Splash)]
    [InlineData(BattleSprites.Soul)]
    public void TintedEffectsAreWhiteAndGreySoTheTintGivesTheirColour(string name)
    {
        var pixels = baked.Pixels(name);
        var bright = 0;
        for (var i = 0; i < pixels.Length; i += 4)
        {
            // Nearly transparent pixels hold premultiplied values too small to tell a colour from
            // grey.
            if (pixels[i + 3] < 64) continue;
            var max = Math.Max(pixels[i], Math.Max(pixels[i + 1], pixels[i + 2]));
            var min = Math.Min(pixels[i], Math.Min(pixels[i + 1], pixels[i + 2]));
            Assert.True(max - min <= 24, $"{name} has colour of its own at pixel {i / 4}");
            // Premultiplied white equals its alpha, so brightness is relative: at alpha 100 a
            // value above 80 is bright, at alpha 255 one above 204.
            if (max > 0.8 * pixels[i + 3]) bright++;
        }
        // More than a twentieth of the whole picture must be bright, because a tint multiplied
        // onto dark grey stays dark.
        Assert.True(bright > pixels.Length / 4 / 20, $"{name} is too dark to take a tint");
    }

    [Fact]
    public void TheGroundMeetsItselfWithoutASeam()
    {
        var pixels = baked.Pixels(BattleSprites.Ground);
        var p = baked.Atlas.Placements[BattleSprites.Ground];
        int w = p.Width, h = p.Height;
        // Mean colour change per pixel between two lines. With alongRows it walks down the rows
        // and compares columns x0 and x1, so count must be the height; otherwise it compares rows
        // y0 and y1 and count must be the width. The other pair of coordinates is ignored.
        float Step(int x0, int y0, int x1, int y1, int count, bool alongRows)
        {
            var sum = 0f;
            for (var k = 0; k < count; k++)
            {
                int a = alongRows ? (k * w + x0) : (y0 * w + k), b = alongRows ? (k * w + x1) : (y1 * w + k);
                for (var c = 0; c < 3; c++) sum += Math.Abs(pixels[a * 4 + c] - pixels[b * 4 + c]);
            }
            return sum / count;
        }
        // Across the wrap the colour must change no more than between neighbouring columns (rows) inside.
        var inside = Math.Max(Step(0, 0, 1, 0, h, true), Step(w - 2, 0, w - 1, 0, h, true));
        // The added 1 keeps a flat ground, where inside is 0, from failing on rounding; an inside
        // step of 3 allows 7 at the wrap.
        Assert.True(Step(w - 1, 0, 0, 0, h, true) <= inside * 2f + 1f, "a seam where the right edge meets the left");
        inside = Math.Max(Step(0, 0, 0, 1, w, false), Step(0, h - 2, 0, h - 1, w, false));
        Assert.True(Step(0, h - 1, 0, 0, w, false) <= inside * 2f + 1f, "a seam where the bottom meets the top");
    }

    static double Coverage(byte[] pixels)
    {
        // Mean alpha from 0 to 1, so two half-opaque pixels count as much as one solid one.
        var sum = 0.0;
        for (var i = 3; i < pixels.Length; i += 4) sum += pixels[i] / 255.0;
        return sum / (pixels.Length / 4);
    }

    // Premultiplied colour averaged over a 12 × 12 grid, so pictures of different sizes compare.
    float[] Thumbnail(string name)
    {
        const int grid = 12;
        var p = baked.Atlas.Placements[name];
        var pixels = baked.Pixels(name);
        var cells = new float[grid * grid * 4];
        var counts = new int[grid * grid];
        for (var y = 0; y < p.Height; y++)
            for (var x = 0; x < p.Width; x++)
            {
                // Integer division has to come before the second multiplication by grid, to give a
                // whole cell row. At height 96, y = 95 gives 1140 / 96 = 11, the last row.
                var cell = y * grid / p.Height * grid + x * grid / p.Width;
                counts[cell]++;
                for (var c = 0; c < 4; c++) cells[cell * 4 + c] += pixels[(y * p.Width + x) * 4 + c] / 255f;
            }
        // Four values share one count, hence i / 4. A picture needs at least 12 pixels each way,
        // or a cell without pixels would become NaN.
        for (var i = 0; i < cells.Length; i++) cells[i] /= counts[i / 4];
        return cells;
    }
}
