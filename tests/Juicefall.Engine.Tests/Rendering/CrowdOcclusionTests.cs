/*
 * Compares the world pass's hiding of covered sprites with a slow model on a grid of 8-pixel
 * cells. The crowd is drawn once with nothing opaque, which gives each sprite's box and the
 * drawing order, and once more with opaque middles, where some sprites drop out. `ModelHidden`
 * works out from the first frame which colours should be missing from the second.
 */
using System.Numerics;
using Juicefall.Engine.Cameras;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Rendering;

/// <summary>
/// A random crowd of upright sprites with opaque middles hides exactly the sprites a plain cell-by-cell model of
/// the canvas hides, walked front to back in the order the crowd is drawn.
/// </summary>
public class CrowdOcclusionTests
{
    const int Cell = 8;
    /// <summary>
    /// Rounded up, so a partial last column still counts: a width of 20 would give 27 / 8 = 3
    /// cells.
    /// </summary>
    static readonly int Columns = ((int)Camera.CanvasWidth + 7) / Cell;
    static readonly int Rows = ((int)Camera.CanvasHeight + 7) / Cell;
    /// <summary>
    /// Left, top, right and bottom as fractions of the sprite's box.
    /// </summary>
    static readonly Vector4 Core = new(0.1f, 0.15f, 0.9f, 0.85f);

    [Theory]
    [InlineData(1, 300)]
    [InlineData(2, 600)]
    [InlineData(3, 1200)]
    public void HidesWhatACellModelHides(int seed, int crowd)
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var random = new Random(seed);
        var solid = new Sprite("solid", 160, 160);
        solid.SetShape(new Vector4(0f, 0f, 1f, 1f), Core);
        var clear = new Sprite("clear", 160, 160);
        // Keeps the sprites' centres close to the middle, both to make them overlap and because
        // `ModelHidden` indexes its grid without clamping, so a box reaching off the canvas would
        // throw.
        var half = new Vector2(engine.Camera.ViewWidth, engine.Camera.ViewHeight) * 0.15f;
        var renderers = new SpriteRenderer[crowd];
        for (var i = 0; i < crowd; i++)
        {
            var obj = new SceneObject(engine, "s");
            obj.Transform.Position = new Vector3(((float)random.NextDouble() * 2f - 1f) * half.X, ((float)random.NextDouble() * 2f - 1f) * half.Y, 0f);
            obj.Transform.LocalScale = Vector3.One * (0.5f + (float)random.NextDouble());
            // The red part differs for each sprite, so the colour serves as its identity in the
            // draw commands.
            renderers[i] = obj.AddComponent(new SpriteRenderer { Sprite = clear, Color = new Color(i / (float)crowd, 0.5f, 0.5f) });
        }
        // Nothing opaque: every sprite is drawn, back to front, with its box.
        host.RunFrames(1);
        var order = new List<(Color Color, Vector4 Box)>();
        foreach (var c in engine.LastFrame.Commands)
            if (c.Kind == DrawKind.Quad) order.Add((c.Color, new Vector4(c.P0, c.P2.X, c.P2.Y)));
        Assert.Equal(crowd, order.Count);

        // Both pictures are 160 by 160 and nothing moves, so the boxes and order taken from the
        // first frame still hold.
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
        // The last drawn is the frontmost, so walking backwards means `covered` holds only what
        // lies in front of the current sprite.
        for (var i = backToFront.Count - 1; i >= 0; i--)
        {
            var (color, b) = backToFront[i];
            var all = true;
            for (var r = (int)MathF.Floor(b.Y) / Cell; r <= (int)MathF.Floor(b.W) / Cell && all; r++)
                for (var c = (int)MathF.Floor(b.X) / Cell; c <= (int)MathF.Floor(b.Z) / Cell && all; c++)
                    all = covered[r, c];
            if (all)
            {
                hidden.Add(color);
                // A hidden sprite adds no cover: its opaque middle lies within cells that are
                // covered already.
                continue;
            }
            var x0 = b.X + Core.X * (b.Z - b.X);
            var x1 = b.X + Core.Z * (b.Z - b.X);
            var y0 = b.Y + Core.Y * (b.W - b.Y);
            var y1 = b.Y + Core.W * (b.W - b.Y);
            // Only cells wholly inside the opaque middle count. A middle from x 10 to 40 covers
            // columns 2 to 4 (16 to 40), not column 1, which starts at 8.
            for (var r = 0; r < Rows; r++)
                for (var c = 0; c < Columns; c++)
                    if (c * Cell >= x0 && (c + 1) * Cell <= x1 && r * Cell >= y0 && (r + 1) * Cell <= y1) covered[r, c] = true;
        }
        return hidden;
    }
}
