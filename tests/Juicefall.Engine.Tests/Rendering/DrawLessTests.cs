using System.Numerics;
using Juicefall.Engine.Hosting;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;

namespace Juicefall.Engine.Tests.Rendering;

/// <summary>
/// The world pass draws less without drawing anything wrong: a sprite wholly behind the opaque middle of one in
/// front is left out, and only then; a quad covers only the visible box of its picture.
/// </summary>
public class DrawLessTests
{
    static readonly Color Back = new(0f, 0f, 1f);

    // A small sprite, and a large one lower on the screen (so in front), both upright and centred.
    static (HeadlessHost Host, SpriteRenderer Behind, SpriteRenderer InFront) Scene(Vector4 frontCore)
    {
        var host = new HeadlessHost();
        var engine = host.Engine;
        var small = new Sprite("small", 20, 20);
        var big = new Sprite("big", 200, 200);
        big.SetShape(new Vector4(0f, 0f, 1f, 1f), frontCore);
        var behind = new SceneObject(engine, "behind").AddComponent(new SpriteRenderer { Sprite = small, Color = Back });
        behind.Transform.Position = new Vector3(0f, 0.01f, 0f);
        var inFront = new SceneObject(engine, "front").AddComponent(new SpriteRenderer { Sprite = big });
        return (host, behind, inFront);
    }

    static bool Drawn(Engine engine, Color color)
    {
        foreach (var command in engine.LastFrame.Commands)
            if (command.Kind == DrawKind.Quad && command.Color == color) return true;
        return false;
    }

    public static TheoryData<string, bool> Cases => new()
    {
        { "opaque middle over it", false },
        { "no opaque middle", true },
        { "opaque middle elsewhere", true },
        { "front half faded", true },
        { "front turned by 10 degrees", false },
        { "front cut by its fill", true },
        { "front mirrored", false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASpriteIsLeftOutOnlyWhenWhollyBehindAnOpaqueMiddle(string arrangement, bool drawn)
    {
        var core = arrangement switch
        {
            "no opaque middle" => Vector4.Zero,
            "opaque middle elsewhere" => new Vector4(0f, 0f, 0.3f, 0.3f),
            _ => new Vector4(0.25f, 0.25f, 0.75f, 0.75f),
        };
        var (host, behind, front) = Scene(core);
        using (host)
        {
            switch (arrangement)
            {
                case "front half faded": front.Alpha = 0.5f; break;
                case "front turned by 10 degrees": front.Transform.LocalEulerAngles = new Vector3(0f, 0f, 10f); break;
                case "front cut by its fill": front.FillX = 0.4f; break;
                case "front mirrored": front.FlipX = true; break;
            }
            host.RunFrames(1);
            Assert.Equal(drawn, Drawn(host.Engine, Back));
            Assert.Equal(drawn ? 0 : 1, host.Engine.World.LastHidden);
        }
    }

    [Fact]
    public void AQuadCoversOnlyTheVisibleBoxOfItsPicture()
    {
        using var host = new HeadlessHost();
        var sprite = new Sprite("trimmed", 100, 100);
        sprite.SetShape(new Vector4(0.2f, 0.1f, 0.6f, 0.9f), Vector4.Zero);
        new SceneObject(host.Engine, "s").AddComponent(new SpriteRenderer { Sprite = sprite, FlipX = true });
        host.RunFrames(1);
        var quad = host.Engine.LastFrame.Commands[0];
        // Mirrored: the box's right edge (u 0.6) shows at the left, where u 0.2 would have been unmirrored.
        Assert.Equal(new Vector4(0.6f, 0.1f, 0.2f, 0.9f), quad.Uv);
        var width = quad.P1.X - quad.P0.X;
        var height = quad.P3.Y - quad.P0.Y;
        var full = host.Engine.Camera.PixelsPerUnit * sprite.WorldSize.X;
        Assert.Equal(0.4f * full, width, 2);
        Assert.Equal(0.8f * full, height, 2);
    }
}
