using System.Numerics;
using Juicefall.Engine.Cameras;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>The 720 × 1280 portrait canvas every frame is drawn into, then shown letter-boxed in the window.</summary>
internal sealed class CanvasTarget : IDisposable
{
    public const int Width = (int)Camera.CanvasWidth;
    public const int Height = (int)Camera.CanvasHeight;

    readonly RenderTexture2D target;

    // Colour only: nothing is depth-tested, and raylib's own render texture would keep a depth buffer as large
    // as the canvas for nothing.
    public unsafe CanvasTarget()
    {
        var fbo = Rlgl.LoadFramebuffer();
        var colour = Rlgl.LoadTexture(null, Width, Height, PixelFormat.UncompressedR8G8B8A8, 1);
        Rlgl.FramebufferAttach(fbo, colour, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (!Rlgl.FramebufferComplete(fbo))
        {
            Rlgl.UnloadFramebuffer(fbo);
            Rlgl.UnloadTexture(colour);
            target = Raylib.LoadRenderTexture(Width, Height);
        }
        else
        {
            target = new RenderTexture2D
            {
                Id = fbo,
                Texture = new Texture2D { Id = colour, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 },
            };
        }
        Raylib.SetTextureFilter(target.Texture, TextureFilter.Bilinear);
    }

    public static Letterbox Fit(int windowWidth, int windowHeight) => Letterbox.Fit(windowWidth, windowHeight, Width, Height);

    public void Begin() => Raylib.BeginTextureMode(target);

    public static void End() => Raylib.EndTextureMode();

    /// <summary>Draws the canvas into the window (between BeginDrawing and EndDrawing), black bars around it.</summary>
    public void Present(int windowWidth, int windowHeight)
    {
        var box = Fit(windowWidth, windowHeight);
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The canvas is opaque all over, so blending it would give the same pixels: without it software GL
        // need not read the window back.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored upside down: a negative source height turns them the right way up.
        Raylib.DrawTexturePro(target.Texture, new Rectangle(0, 0, Width, -Height),
            new Rectangle(box.X, box.Y, Width * box.Scale, Height * box.Scale), Vector2.Zero, 0f, Raylib_cs.Color.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>Writes the canvas as it is now to a PNG file; false when the file could not be written.</summary>
    public bool SavePng(string path)
    {
        var image = Raylib.LoadImageFromTexture(target.Texture);
        Raylib.ImageFlipVertical(ref image);
        var saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        return saved;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);
}
