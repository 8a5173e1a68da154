using Juicefall.Engine.Cameras;
using Juicefall.Engine.Rendering;

namespace Juicefall.Engine.Tests.Rendering;

public class OcclusionGridTests
{
    const int Cell = 8;
    static readonly int Columns = ((int)Camera.CanvasWidth + 7) / Cell;
    static readonly int Rows = ((int)Camera.CanvasHeight + 7) / Cell;

    // Boxes thrown across the canvas (some wider than a 64-cell word, some off its edges) answer as a plain
    // cell-by-cell model does: covered are the cells wholly inside a box, hidden a box all of whose cells are covered.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnswersAsACellByCellModel(int seed)
    {
        var random = new Random(seed);
        var grid = new OcclusionGrid();
        var model = new bool[Rows, Columns];
        float Coordinate(float limit) => (float)(random.NextDouble() * (limit + 200) - 100);
        for (var i = 0; i < 400; i++)
        {
            var (x0, x1) = Ordered(Coordinate(Camera.CanvasWidth), Coordinate(Camera.CanvasWidth));
            var (y0, y1) = Ordered(Coordinate(Camera.CanvasHeight), Coordinate(Camera.CanvasHeight));
            if (i % 3 == 0) (x1, y1) = (x0 + random.Next(1, 80), y0 + random.Next(1, 80));
            Assert.Equal(ModelHides(model, x0, y0, x1, y1), grid.Hides(OcclusionGrid.TouchedCells(x0, y0, x1, y1)));
            if (i % 2 == 0) continue;
            grid.Cover(OcclusionGrid.InnerCells(x0, y0, x1, y1));
            for (var r = 0; r < Rows; r++)
                for (var c = 0; c < Columns; c++)
                    if (c * Cell >= x0 && (c + 1) * Cell <= x1 && r * Cell >= y0 && (r + 1) * Cell <= y1) model[r, c] = true;
        }
    }

    static (float, float) Ordered(float a, float b) => a <= b ? (a, b) : (b, a);

    static bool ModelHides(bool[,] model, float x0, float y0, float x1, float y1)
    {
        var c0 = Math.Max(0, (int)MathF.Floor(Math.Max(x0, -64f)) >> 3);
        var c1 = Math.Min(Columns - 1, (int)MathF.Floor(Math.Min(x1, Camera.CanvasWidth + 64f)) >> 3);
        var r0 = Math.Max(0, (int)MathF.Floor(Math.Max(y0, -64f)) >> 3);
        var r1 = Math.Min(Rows - 1, (int)MathF.Floor(Math.Min(y1, Camera.CanvasHeight + 64f)) >> 3);
        for (var r = r0; r <= r1; r++)
            for (var c = c0; c <= c1; c++)
                if (!model[r, c]) return false;
        return true;
    }
}
