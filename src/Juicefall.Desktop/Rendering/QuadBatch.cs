using System.Numerics;
using Raylib_cs;

namespace Juicefall.Desktop.Rendering;

/// <summary>
/// Collects a frame's quads in one vertex buffer of our own and draws them with raylib's default shader: one
/// upload and one draw call per run of quads on the same texture. Writing vertices into managed memory keeps
/// the per-quad cost to a few stores instead of a dozen native calls. Counts texture binds per frame.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    // 16-bit indices reach 65,536 vertices: 16,384 quads per upload.
    const int Capacity = 16384;
    const int MaxRuns = 512;

    readonly QuadVertex[] vertices = new QuadVertex[Capacity * 4];
    readonly (uint Texture, int First, int Count)[] runs = new (uint, int, int)[MaxRuns];
    readonly uint vao;
    readonly uint vbo;
    readonly uint ebo;
    readonly uint shader;
    readonly int mvpLocation;
    readonly int diffuseLocation;
    readonly int samplerLocation;
    int quads;
    int runCount;

    public QuadBatch()
    {
        shader = Rlgl.GetShaderIdDefault();
        var locations = Rlgl.GetShaderLocsDefault();
        mvpLocation = locations[(int)ShaderLocationIndex.MatrixMvp];
        diffuseLocation = locations[(int)ShaderLocationIndex.ColorDiffuse];
        samplerLocation = locations[(int)ShaderLocationIndex.MapAlbedo];
        var indices = new ushort[Capacity * 6];
        for (var q = 0; q < Capacity; q++)
        {
            var v = (ushort)(q * 4);
            indices[q * 6] = v;
            indices[q * 6 + 1] = (ushort)(v + 1);
            indices[q * 6 + 2] = (ushort)(v + 2);
            indices[q * 6 + 3] = v;
            indices[q * 6 + 4] = (ushort)(v + 2);
            indices[q * 6 + 5] = (ushort)(v + 3);
        }
        vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        fixed (QuadVertex* data = vertices) vbo = Rlgl.LoadVertexBuffer(data, vertices.Length * QuadVertex.Size, true);
        Attribute(locations[(int)ShaderLocationIndex.VertexPosition], 2, Rlgl.FLOAT, false, 0);
        Attribute(locations[(int)ShaderLocationIndex.VertexTexcoord01], 2, Rlgl.FLOAT, false, QuadVertex.UvOffset);
        Attribute(locations[(int)ShaderLocationIndex.VertexColor], 4, Rlgl.UNSIGNED_BYTE, true, QuadVertex.ColorOffset);
        fixed (ushort* data = indices) ebo = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Texture binds (draw calls) this frame.</summary>
    public int TextureSwitches { get; private set; }

    public int Quads { get; private set; }

    public void BeginFrame()
    {
        TextureSwitches = 0;
        Quads = 0;
    }

    /// <summary>A quad with corners top-left, top-right, bottom-right, bottom-left and page coordinates (u0,v0)–(u1,v1).</summary>
    public void Add(uint texture, Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, Vector4 uv, PackedColor color)
    {
        if (quads == Capacity) Flush();
        if (runCount == 0 || runs[runCount - 1].Texture != texture)
        {
            if (runCount == MaxRuns) Flush();
            runs[runCount++] = (texture, quads, 0);
        }
        runs[runCount - 1].Count++;
        var i = quads * 4;
        vertices[i] = new QuadVertex { X = p0.X, Y = p0.Y, U = uv.X, V = uv.Y, Color = color };
        vertices[i + 1] = new QuadVertex { X = p1.X, Y = p1.Y, U = uv.Z, V = uv.Y, Color = color };
        vertices[i + 2] = new QuadVertex { X = p2.X, Y = p2.Y, U = uv.Z, V = uv.W, Color = color };
        vertices[i + 3] = new QuadVertex { X = p3.X, Y = p3.Y, U = uv.X, V = uv.W, Color = color };
        quads++;
        Quads++;
    }

    /// <summary>Draws what has been added (before a clip change and at the end of the frame).</summary>
    public void Flush()
    {
        if (quads == 0) return;
        // Anything raylib queued itself must reach the canvas first.
        Rlgl.DrawRenderBatchActive();
        fixed (QuadVertex* data = vertices) Rlgl.UpdateVertexBuffer(vbo, data, quads * 4 * QuadVertex.Size, 0);
        Rlgl.EnableShader(shader);
        Rlgl.SetUniformMatrix(mvpLocation, Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection()));
        var white = Vector4.One;
        Rlgl.SetUniform(diffuseLocation, &white, (int)ShaderUniformDataType.Vec4, 1);
        var slot = 0;
        Rlgl.SetUniform(samplerLocation, &slot, (int)ShaderUniformDataType.Int, 1);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableVertexArray(vao);
        for (var r = 0; r < runCount; r++)
        {
            var (texture, first, count) = runs[r];
            Rlgl.EnableTexture(texture);
            Rlgl.DrawVertexArrayElements(first * 6, count * 6, null);
        }
        TextureSwitches += runCount;
        Rlgl.DisableVertexArray();
        Rlgl.DisableTexture();
        Rlgl.DisableShader();
        quads = 0;
        runCount = 0;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexBuffer(ebo);
    }

    static void Attribute(int location, int components, int type, bool normalized, int offset)
    {
        if (location < 0) return;
        Rlgl.SetVertexAttribute((uint)location, components, type, normalized, QuadVertex.Size, offset);
        Rlgl.EnableVertexAttribute((uint)location);
    }
}
