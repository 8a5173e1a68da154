using System.Diagnostics;
using System.Numerics;
using Juicefall.Desktop.Hosting;
using Juicefall.Desktop.Pictures;
using Juicefall.Engine;
using Juicefall.Engine.Core;
using Juicefall.Engine.Rendering;
using Juicefall.Engine.Scenes;
using Raylib_cs;

namespace Juicefall.Desktop.Bench;

/// <summary>
/// Draws N moving sprites of the baked pictures two ways in one window without vsync: through the engine
/// (scene objects with sprite renderers, a full tick) and through a plain raylib loop (DrawTexturePro from the
/// atlas). Frames alternate between the two; each is timed from its start until its quads are handed to GL,
/// leaving out the window's present and swap, which both share; and again until software GL has painted its
/// pixels (the drawn figures, where drawing less shows); the figures are median frames.
/// </summary>
internal static class RenderBenchmark
{
    const int WarmUpFrames = 30;
    const float FrameTime = 1f / 60f;

    static readonly string[] Pictures = [CharacterPictures.Hero, CharacterPictures.Orange, WorldPictures.Bubble, WorldPictures.Shadow];

    public static RenderBenchmarkResult Run(int sprites, int frames)
    {
        var clock = Stopwatch.StartNew();
        var progress = new BenchProgress("bench render", WarmUpFrames + frames, Console.Error, () => clock.Elapsed.TotalSeconds);
        progress.Stage($"painting the pictures, then {sprites} sprites for {WarmUpFrames} warm-up and {frames} timed frames");
        using var window = new DesktopWindow(paced: false, settings: null);
        using var graphics = DesktopGraphics.Bake(null);
        using var engine = new Engine.Engine(new EngineOptions { Renderer = graphics.Backend });
        graphics.RegisterSprites(engine.Resources);
        var camera = engine.Camera;
        var half = new Vector2(camera.ViewWidth, camera.ViewHeight) * 0.45f;
        var random = new RandomSource(7);
        var raw = new RawSprite[sprites];
        engine.SceneManager.Register("Bench", _ =>
        {
            var transforms = new Juicefall.Engine.Scenes.Transform[sprites];
            var velocities = new Vector2[sprites];
            for (var i = 0; i < sprites; i++)
            {
                var sprite = engine.Resources.LoadSprite(Pictures[i % Pictures.Length])!;
                var start = new Vector2((random.NextFloat() * 2f - 1f) * half.X, (random.NextFloat() * 2f - 1f) * half.Y);
                velocities[i] = new Vector2(random.NextFloat() * 2f - 1f, random.NextFloat() * 2f - 1f) * 2f;
                var obj = new SceneObject(engine, "sprite");
                obj.Transform.Position2D = start;
                obj.AddComponent(new SpriteRenderer { Sprite = sprite });
                transforms[i] = obj.Transform;
                var size = sprite.WorldSize * camera.PixelsPerUnit;
                raw[i] = new RawSprite
                {
                    Position = camera.WorldToCanvasPoint(start) - size * 0.5f,
                    Velocity = new Vector2(velocities[i].X, -velocities[i].Y) * camera.PixelsPerUnit,
                    Size = size,
                    Source = new Rectangle(sprite.Source.X, sprite.Source.Y, sprite.Source.Z, sprite.Source.W),
                };
            }
            new SceneObject(engine, "swarm").AddComponent(new BenchSwarm(transforms, velocities, -half, half));
        });
        engine.SceneManager.LoadScene("Bench");
        var page = graphics.Atlas[0];

        var engineTimes = new double[frames];
        var rawTimes = new double[frames];
        var engineDrawn = new double[frames];
        var rawDrawn = new double[frames];
        long switches = 0, quads = 0, allocated = 0;
        var ms = 1000.0 / Stopwatch.Frequency;
        for (var frame = -WarmUpFrames; frame < frames && !DesktopWindow.CloseRequested; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var t0 = Stopwatch.GetTimestamp();
            engine.Tick(FrameTime);
            var t1 = Stopwatch.GetTimestamp();
            var after = GC.GetAllocatedBytesForCurrentThread();
            WaitForPixels(graphics);
            var t1Drawn = Stopwatch.GetTimestamp();
            Present(graphics, window);
            var t2 = Stopwatch.GetTimestamp();
            DrawRaw(graphics, raw, page);
            var t3 = Stopwatch.GetTimestamp();
            WaitForPixels(graphics);
            var t3Drawn = Stopwatch.GetTimestamp();
            Present(graphics, window);
            progress.Frame(frame + WarmUpFrames + 1);
            if (frame < 0) continue;
            engineTimes[frame] = (t1 - t0) * ms;
            rawTimes[frame] = (t3 - t2) * ms;
            engineDrawn[frame] = (t1Drawn - t0) * ms;
            rawDrawn[frame] = (t3Drawn - t2) * ms;
            allocated += after - before;
            switches += graphics.Backend.LastTextureSwitches;
            quads += graphics.Backend.LastQuads;
        }
        // The machine may be busy with other work; the median frame is steadier than the mean.
        return new RenderBenchmarkResult(sprites, frames, SteadyFrameTime.Median(engineTimes), SteadyFrameTime.Median(rawTimes),
            switches / (double)frames, quads / (double)frames, allocated / (double)frames, SteadyFrameTime.Median(engineDrawn), SteadyFrameTime.Median(rawDrawn));
    }

    static void DrawRaw(DesktopGraphics graphics, RawSprite[] sprites, Texture2D page)
    {
        graphics.Canvas.Begin();
        Raylib.ClearBackground(new Raylib_cs.Color(245, 242, 224, 255));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var max = new Vector2(Rendering.CanvasTarget.Width, Rendering.CanvasTarget.Height);
        for (var i = 0; i < sprites.Length; i++)
        {
            ref var s = ref sprites[i];
            var p = s.Position + s.Velocity * FrameTime;
            if (p.X < 0f || p.X + s.Size.X > max.X) s.Velocity.X = -s.Velocity.X;
            if (p.Y < 0f || p.Y + s.Size.Y > max.Y) s.Velocity.Y = -s.Velocity.Y;
            s.Position = Vector2.Clamp(p, Vector2.Zero, max - s.Size);
            Raylib.DrawTexturePro(page, s.Source, new Rectangle(s.Position, s.Size), Vector2.Zero, 0f, Raylib_cs.Color.White);
        }
        Raylib.EndBlendMode();
        Rendering.CanvasTarget.End();
    }

    // Software GL draws behind the program's back; reading a pixel waits for it, so neither timed part pays for
    // the drawing of the part before.
    static unsafe void Present(DesktopGraphics graphics, DesktopWindow window)
    {
        Raylib.BeginDrawing();
        graphics.Canvas.Present(DesktopWindow.Width, DesktopWindow.Height);
        Raylib.EndDrawing();
        Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
    }

    // Reading a pixel of the canvas waits until software GL has painted all of it.
    static unsafe void WaitForPixels(DesktopGraphics graphics)
    {
        graphics.Canvas.Begin();
        Raylib.MemFree(Rlgl.ReadScreenPixels(1, 1));
        Rendering.CanvasTarget.End();
    }
}
