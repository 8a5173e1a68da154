using Juicefall.Desktop.Pictures;
using Juicefall.Engine.Rendering;

namespace Juicefall.Desktop.Tests.Pictures;

/// <summary>
/// Fills judge whole tiles from their centre and the baker paints in reused memory; neither may change a pixel
/// against a fresh canvas that looks at every pixel.
/// </summary>
public class TiledFillTests(BakedGameFixture baked) : IClassFixture<BakedGameFixture>
{
    [Fact]
    public void EveryShippedPictureComesOutAsIfEveryPixelWereLookedAt()
    {
        var differing = new System.Collections.Concurrent.ConcurrentBag<string>();
        Parallel.ForEach(baked.Book.Recipes, recipe =>
        {
            var reference = new PixelCanvas(recipe.Width, recipe.Height, scratch: null, everyPixel: true);
            recipe.Paint(reference);
            if (!Bytes(reference).AsSpan().SequenceEqual(baked.Pixels(recipe.Name))) differing.Add(recipe.Name);
        });
        Assert.Empty(differing.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void SmallShapesAtATileCornerAndShapesCoveringWholeTilesArePaintedAsEverywhere()
    {
        void Paint(PixelCanvas c)
        {
            // A dot on the corner of four tiles, a thin ring, a big soft disc whose inside covers tiles whole.
            c.Fill(Shapes.Circle(16f, 16f, 0.6f), Color.White);
            c.Fill(Shapes.Ring(Shapes.Circle(20f, 12f, 9f), 0.5f), new Color(1f, 0f, 0f, 0.8f));
            c.Fill(Shapes.Circle(30f, 28f, 14f), Ink.Radial(Color.White, new Color(0f, 0f, 1f, 0.5f), 30f, 28f, 14f), 5f);
        }
        var dirty = new float[40 * 36 * 4 + 7];
        Array.Fill(dirty, 0.7f);
        var tiled = new PixelCanvas(40, 36, dirty);
        Paint(tiled);
        var reference = new PixelCanvas(40, 36, scratch: null, everyPixel: true);
        Paint(reference);

        Assert.Equal(Bytes(reference), Bytes(tiled));
        Assert.Contains(Bytes(tiled), b => b != 0);
    }

    static byte[] Bytes(PixelCanvas canvas)
    {
        var page = new AtlasPage(canvas.Width, canvas.Height);
        canvas.CopyTo(page, 0, 0, extrude: 0);
        return page.BaseLevel.ToArray();
    }
}
