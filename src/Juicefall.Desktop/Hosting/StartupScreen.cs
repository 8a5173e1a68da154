using System.Numerics;
using Juicefall.Desktop.Rendering;
using Juicefall.Game.Core.Ui;
using Raylib_cs;

namespace Juicefall.Desktop.Hosting;

/// <summary>
/// The first frames, while the pictures are got ready: the loading panel's warm field and its bar, filling as the
/// pictures are painted, drawn with raylib's shapes (nothing of the atlas exists yet) where the game's loading
/// panel will draw them, so it simply takes over.
/// </summary>
internal static class StartupScreen
{
    // The loading panel's bar: centred, 300 canvas pixels below the middle; the fill 6 pixels inside it.
    static readonly Vector2 BarCentre = new(CanvasTarget.Width * 0.5f, CanvasTarget.Height * 0.5f + 300f);
    static readonly Vector2 BarSize = new(560f, 56f);
    static readonly Vector2 FillSize = new(548f, 44f);

    public static void Draw(float progress)
    {
        var box = CanvasTarget.Fit(DesktopWindow.Width, DesktopWindow.Height);
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        Raylib.DrawRectangleRec(Place(box, Vector2.Zero, new Vector2(CanvasTarget.Width, CanvasTarget.Height)), ToRaylib(UiPalette.LoadingField));
        Raylib.DrawRectangleRounded(Place(box, BarCentre - BarSize * 0.5f, BarSize), 1f, 12, ToRaylib(UiPalette.BarBack));
        var fill = FillSize with { X = FillSize.X * Math.Clamp(progress, 0f, 1f) };
        if (fill.X >= FillSize.Y)
            Raylib.DrawRectangleRounded(Place(box, BarCentre - FillSize * 0.5f, fill), 1f, 12, ToRaylib(UiPalette.BarFill));
        Raylib.EndDrawing();
    }

    static Rectangle Place(Letterbox box, Vector2 topLeft, Vector2 size) =>
        new(box.X + topLeft.X * box.Scale, box.Y + topLeft.Y * box.Scale, size.X * box.Scale, size.Y * box.Scale);

    static Raylib_cs.Color ToRaylib(Juicefall.Engine.Rendering.Color c) =>
        new((byte)(c.R * 255f + 0.5f), (byte)(c.G * 255f + 0.5f), (byte)(c.B * 255f + 0.5f), (byte)255);
}
