using System.Numerics;
using Juicefall.Engine.Core;

namespace Juicefall.Engine.Cameras;

/// <summary>
/// The orthographic world camera: <see cref="ViewHeight"/> world units fill the 1280-pixel canvas height
/// (the 720-pixel width then shows about 10 units). Position plus the shake offset is the view centre.
/// After every LateUpdate the camera moves to its <see cref="Follow"/> targets, then applies its
/// <see cref="Shaker"/>; both run on game time, so a pause holds the view still.
/// </summary>
public class Camera
{
    /// <summary>Logical canvas width in pixels.</summary>
    public const float CanvasWidth = 720f;

    /// <summary>Logical canvas height in pixels.</summary>
    public const float CanvasHeight = 1280f;

    /// <summary>A camera whose shakes draw from its own fixed-seed random source.</summary>
    public Camera() : this(new RandomSource(1)) { }

    /// <summary>A camera whose shakes draw from <paramref name="random"/> (the engine's, for one deterministic stream).</summary>
    public Camera(RandomSource random) => Shaker = new CameraShake(random);

    /// <summary>What the camera follows.</summary>
    public CameraFollow Follow { get; } = new();

    /// <summary>Shakes by preset.</summary>
    public CameraShake Shaker { get; }

    /// <summary>World units visible from the bottom to the top of the canvas.</summary>
    public float ViewHeight { get; set; } = 17.8f;

    /// <summary>World position of the view centre before shake.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Added to the position while a shake plays.</summary>
    public Vector2 ShakeOffset { get; protected set; }

    /// <summary>Canvas pixels per world unit.</summary>
    public float PixelsPerUnit => CanvasHeight / ViewHeight;

    /// <summary>World units visible from the left to the right of the canvas.</summary>
    public float ViewWidth => CanvasWidth / PixelsPerUnit;

    /// <summary>World position of the view centre, shake included.</summary>
    public Vector2 Center => Position + ShakeOffset;

    /// <summary>World to canvas pixels (y down).</summary>
    public Matrix3x2 WorldToCanvas
    {
        get
        {
            var ppu = PixelsPerUnit;
            var c = Center;
            return new Matrix3x2(ppu, 0f, 0f, -ppu, CanvasWidth * 0.5f - c.X * ppu, CanvasHeight * 0.5f + c.Y * ppu);
        }
    }

    /// <summary>A world point in canvas pixels (origin top-left, y down), through the shaken view centre.</summary>
    public Vector2 WorldToCanvasPoint(Vector2 world) => Vector2.Transform(world, WorldToCanvas);

    /// <summary>A canvas point (pixels, origin top-left, y down) in world units; the inverse of <see cref="WorldToCanvasPoint"/>.</summary>
    public Vector2 CanvasToWorldPoint(Vector2 canvas)
    {
        var ppu = PixelsPerUnit;
        var c = Center;
        return new Vector2((canvas.X - CanvasWidth * 0.5f) / ppu + c.X, (CanvasHeight * 0.5f - canvas.Y) / ppu + c.Y);
    }

    /// <summary>World to viewport (0..1 from the bottom-left of the view).</summary>
    public Vector2 WorldToViewportPoint(Vector2 world)
    {
        var c = Center;
        return new Vector2((world.X - c.X) / ViewWidth + 0.5f, (world.Y - c.Y) / ViewHeight + 0.5f);
    }

    /// <summary>Viewport (0..1 from the bottom-left) to world.</summary>
    public Vector2 ViewportToWorldPoint(Vector2 viewport)
    {
        var c = Center;
        return new Vector2((viewport.X - 0.5f) * ViewWidth + c.X, (viewport.Y - 0.5f) * ViewHeight + c.Y);
    }

    /// <summary>Visible world rectangle as (minX, minY, maxX, maxY), grown by a margin in world units.</summary>
    public Vector4 VisibleWorldRect(float margin = 0f)
    {
        var c = Center;
        var hw = ViewWidth * 0.5f + margin;
        var hh = ViewHeight * 0.5f + margin;
        return new Vector4(c.X - hw, c.Y - hh, c.X + hw, c.Y + hh);
    }

    /// <summary>Shakes by the preset at <paramref name="index"/> (0 light, 1 heavy).</summary>
    public void Shake(int index) => Shaker.Shake(index);

    /// <summary>Shakes by the preset of that name ("Light", "Heavy").</summary>
    public void Shake(string presetName) => Shaker.Shake(presetName);

    /// <summary>Ends any shake at once.</summary>
    public void StopShake()
    {
        Shaker.Stop();
        ShakeOffset = Vector2.Zero;
    }

    /// <summary>Runs after LateUpdate each frame (seconds of game and real time): following, then shaking.</summary>
    protected internal virtual void LateUpdate(float gameDelta, float realDelta)
    {
        Position = Follow.Step(Position, gameDelta);
        ShakeOffset = Shaker.Step(gameDelta);
    }
}
