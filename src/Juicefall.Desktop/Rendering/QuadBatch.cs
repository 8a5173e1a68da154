using System.Numerics;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// Feeds textured quads into rlgl's batch, switching texture only when a quad needs another one, and flushing the
/// batch itself just before it would fill (so the per-vertex calls never flush). Counts switches per frame.
/// </summary>
internal sealed class QuadBatch
{
    // rlgl's default batch holds 8192 quads on desktop GL; keep a little room.
    const int QuadsPerFlush = 8000;

    uint texture;
    int quadsInBatch;

    /// <summary>Texture binds this frame (a flush or a clip change starts a new bind).</summary>
    public int TextureSwitches { get; private set; }

    public int Quads { get; private set; }

    public void BeginFrame()
    {
        TextureSwitches = 0;
        Quads = 0;
        Restart();
    }

    /// <summary>Forgets the bound texture after raylib flushed the batch on its own (scissor, blend mode).</summary>
    public void Restart()
    {
        texture = 0;
        quadsInBatch = 0;
    }

    /// <summary>A quad with corners top-left, top-right, bottom-right, bottom-left and page coordinates (u0,v0)–(u1,v1).</summary>
    public void Add(uint textureId, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector4 uv, PackedColor color)
    {
        if (quadsInBatch == QuadsPerFlush)
        {
            Rlgl.DrawRenderBatchActive();
            Restart();
        }
        if (textureId != texture)
        {
            Rlgl.Begin((int)DrawMode.Quads);
            Rlgl.SetTexture(textureId);
            texture = textureId;
            TextureSwitches++;
        }
        quadsInBatch++;
        Quads++;
        NativeRlgl.Color4ub(color.R, color.G, color.B, color.A);
        // Counter-clockwise as rlgl expects: top-left, bottom-left, bottom-right, top-right.
        NativeRlgl.TexCoord2f(uv.X, uv.Y);
        NativeRlgl.Vertex2f(p0.X, p0.Y);
        NativeRlgl.TexCoord2f(uv.X, uv.W);
        NativeRlgl.Vertex2f(p3.X, p3.Y);
        NativeRlgl.TexCoord2f(uv.Z, uv.W);
        NativeRlgl.Vertex2f(p2.X, p2.Y);
        NativeRlgl.TexCoord2f(uv.Z, uv.Y);
        NativeRlgl.Vertex2f(p1.X, p1.Y);
    }

    public void EndFrame()
    {
        if (texture != 0) Rlgl.End();
        Rlgl.SetTexture(0);
        Restart();
    }
}
