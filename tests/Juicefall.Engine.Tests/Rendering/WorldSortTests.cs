using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Rendering;

public class WorldSortTests
{
    static readonly Color Front = new(1f, 0f, 0f);
    static readonly Color Back = new(0f, 0f, 1f);

    /// <summary>Colours of the world quads of one frame, in drawing order.</summary>
    static List<Color> DrawOrder(float backY, float frontY, float frontSortOffset)
    {
        using var host = new HeadlessHost();
        var engine = host.Engine;
        var sprite = new Sprite("dot", 20, 20);
        Add(engine, sprite, backY, Back, 0f);
        Add(engine, sprite, frontY, Front, frontSortOffset);
        host.RunFrames(1);
        var colours = new List<Color>();
        foreach (var command in engine.LastFrame.Commands)
            if (command.Kind == DrawKind.Quad) colours.Add(command.Color);
        return colours;
    }

    static void Add(Engine engine, Sprite sprite, float y, Color color, float sortOffset)
    {
        var obj = new SceneObject(engine, "dot");
        obj.Transform.Position = new Vector3(0f, y, 0f);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, Color = color, SortOffsetY = sortOffset });
    }

    [Theory]
    // Lower on the screen is nearer: drawn later.
    [InlineData(0f, -0.5f, 0f, new[] { "back", "front" })]
    // Held high, it would sort behind the lower one...
    [InlineData(0f, 0.3f, 0f, new[] { "front", "back" })]
    // ...unless it sorts by a point below itself.
    [InlineData(0f, 0.3f, -0.4f, new[] { "back", "front" })]
    public void BodiesSortByTheirHeightPlusTheirSortOffset(float backY, float frontY, float offset, string[] order)
    {
        var expected = Array.ConvertAll(order, name => name == "front" ? Front : Back);
        Assert.Equal(expected, DrawOrder(backY, frontY, offset));
    }
}
