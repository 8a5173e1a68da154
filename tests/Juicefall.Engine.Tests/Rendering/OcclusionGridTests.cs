/*
 * Checks occlusion against a plain array of 8-pixel cells, at two levels. The first test feeds
 * random boxes straight to `OcclusionGrid` and to the model, and compares their answers after each
 * step. The second runs a crowd of sprites through the whole engine and compares which of them are
 * left out. Both share `ModelHides`, which asks about touched cells, and `CoverInside`, which
 * marks enclosed ones.
 */
using System.Numerics;
using Juicefall.Engine.Cameras;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Rendering;

public class OcclusionGridTests
{
    const int Cell = 8;
    static readonly int Columns = ((int)Camera.CanvasWidth + 7) / Cell;
    static readonly int Rows = ((int)Camera.CanvasHeight + 7) / Cell;
    // The opaque middle of the crowd's sprites.
    static readonly Vector4 Core = new(0.1f, 0.15f, 0.9f, 0.85f);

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
        // Ranges from 100 below zero to 100 past the limit, so boxes can lie partly or wholly off
        // the canvas.
        float Coordinate(float limit) => (float)(random.NextDouble() * (limit + 200) - 100);
        for (var i = 0; i < 400; i++)
        {
            var (x0, x1) = Ordered(Coordinate(Camera.CanvasWidth), Coordinate(Camera.CanvasWidth));
            var (y0, y1) = Ordered(Coordinate(Camera.CanvasHeight), Coordinate(Camera.CanvasHeight));
            // Every third box is small, 1 to 79 pixels a side; large random boxes alone would
            // seldom fit inside what is covered.
            if (i % 3 == 0) (x1, y1) = (x0 + random.Next(1, 80), y0 + random.Next(1, 80));
            // Asked before this box is covered, so the answer depends only on earlier boxes.
            Assert.Equal(ModelHides(model, x0, y0, x1, y1), grid.Hides(OcclusionGrid.TouchedCells(x0, y0, x1, y1)));
            // Even rounds only ask, so the canvas fills more slowly and both answers keep turning
            // up for longer.
            if (i % 2 == 0) continue;
            grid.Cover(OcclusionGrid.InnerCells(x0, y0, x1, y1));
            CoverInside(model, x0, y0, x1, y1);
        }
    }

    // A random crowd of upright sprites with opaque middles hides exactly the sprites the model hides, walked front
    // to back in the order the crowd is drawn.
    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 600)]
    [InlineData(3, 1200)]
    public void ACrowdHidesWhatTheModelHides(int seed, int crowd)
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var random = new Random(seed);
        var solid = new Sprite("solid", 160, 160);
        solid.SetShape(new Vector4(0f, 0f, 1f, 1f), Core);
        var clear = new Sprite("clear", 160, 160);
        // Centres stay within 0.15 of the view on either side of the origin, so the sprites
        // overlap enough for some to be hidden.
        var half = new Vector2(engine.Camera.ViewWidth, engine.Camera.ViewHeight) * 0.15f;
        var renderers = new SpriteRenderer[crowd];
        for (var i = 0; i < crowd; i++)
        {
            var obj = new SceneObject(engine, "s");
            obj.Transform.Position = new Vector3(((float)random.NextDouble() * 2f - 1f) * half.X, ((float)random.NextDouble() * 2f - 1f) * half.Y, 0f);
            obj.Transform.LocalScale = Vector3.One * (0.5f + (float)random.NextDouble());
            // A different red for each sprite lets its quad be recognised by colour.
            renderers[i] = obj.AddComponent(new SpriteRenderer { Sprite = clear, Color = new Color(i / (float)crowd, 0.5f, 0.5f) });
        }
        // Nothing opaque: every sprite is drawn, back to front, with its box.
        host.RunFrames(1);
        var order = new List<(Color Color, Vector4 Box)>();
        foreach (var c in engine.LastFrame.Commands)
            if (c.Kind == DrawKind.Quad) order.Add((c.Color, new Vector4(c.P0, c.P2.X, c.P2.Y)));
        Assert.Equal(crowd, order.Count);

        // Same size and places as before, so the recorded boxes and order apply to this frame too.
        foreach (var r in renderers) r.Sprite = solid;
        host.RunFrames(1);
        var drawn = new HashSet<Color>();
        foreach (var c in engine.LastFrame.Commands)
            if (c.Kind == DrawKind.Quad) drawn.Add(c.Color);

        var expected = ModelHidden(order);
        Assert.NotEmpty(expected);
        Assert.Equal(expected.Count, engine.World.LastHidden);
        foreach (var (color, _) in order) Assert.Equal(!expected.Contains(color), drawn.Contains(color));
    }

    static HashSet<Color> ModelHidden(List<(Color Color, Vector4 Box)> backToFront)
    {
        var covered = new bool[Rows, Columns];
        var hidden = new HashSet<Color>();
        // From the last drawn, which is in front, to the first, so each sprite is tested only
        // against those before it.
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            var (color, b) = backToFront[i];
            if (ModelHides(covered, b.X, b.Y, b.Z, b.W))
            {
                hidden.Add(color);
                continue;
            }
            // Turns the fractions of `Core` into canvas pixels: a box from 100 to 200 has its
            // opaque middle from 110 to 190 across.
            CoverInside(covered, b.X + Core.X * (b.Z - b.X), b.Y + Core.Y * (b.W - b.Y), b.X + Core.Z * (b.Z - b.X), b.Y + Core.W * (b.W - b.Y));
        }
        return hidden;
    }

    /// <summary>
    /// Cells crossed by an edge stay uncovered, so cover is never overstated. Parts of a box off
    /// the canvas match no cell and need no clamping.
    /// </summary>
    static void CoverInside(bool[,] model, float x0, float y0, float x1, float y1)
    {
        for (var r = 0; r < Rows; r++)
            for (var c = 0; c < Columns; c++)
                if (c * Cell >= x0 && (c + 1) * Cell <= x1 && r * Cell >= y0 && (r + 1) * Cell <= y1) model[r, c] = true;
    }

    static (float, float) Ordered(float a, float b) => a <= b ? (a, b) : (b, a);

    static bool ModelHides(bool[,] model, float x0, float y0, float x1, float y1)
    {
        // The shift rounds down below zero, where a division would round towards it: a right edge
        // at -5 gives column -1, not 0. The range is then empty for a box left of the canvas.
        var c0 = Math.Max(0, (int)MathF.Floor(Math.Max(x0, -64f)) >> 3);
        var c1 = Math.Min(Columns - 1, (int)MathF.Floor(Math.Min(x1, Camera.CanvasWidth + 64f)) >> 3);
        var r0 = Math.Max(0, (int)MathF.Floor(Math.Max(y0, -64f)) >> 3);
        var r1 = Math.Min(Rows - 1, (int)MathF.Floor(Math.Min(y1, Camera.CanvasHeight + 64f)) >> 3);
        for (var r = r0; r <= r1; r++)
            for (var c = c0; c <= c1; c++)
                if (!model[r, c]) return false;
        // Also reached when the range is empty, so a box wholly off the canvas counts as hidden.
        return true;
    }
}
