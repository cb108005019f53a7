using Raylib_cs;
using Stovetop.Engine.Rendering;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Draws the engine's triangle lists through rlgl. Consecutive meshes with the same texture (and
/// shader) end up in one raylib batch; vertex colours arrive straight and are premultiplied here, to
/// match the premultiplied textures and blending.
/// </summary>
internal static class MeshDraw
{
    /// <summary>rlgl's default batch holds 8192 quads; stay well inside it per call.</summary>
    private const int ChunkVertices = 3 * 2000;

    public static void Triangles(Texture2D texture, ReadOnlySpan<DrawVertex> vertices, Action? afterFlush = null, float uvU = float.NaN, float uvV = float.NaN)
    {
        var flat = !float.IsNaN(uvU);
        for (var start = 0; start + 3 <= vertices.Length; start += ChunkVertices)
        {
            var chunk = vertices.Slice(start, Math.Min(ChunkVertices, vertices.Length - start));
            chunk = chunk[..(chunk.Length - chunk.Length % 3)];
            // Every triangle goes out as a quad with its last corner repeated: raylib's batch keeps one
            // drawing mode, and switching it (to triangles) drops the texture already chosen.
            Rlgl.CheckRenderBatchLimit(chunk.Length / 3 * 4);
            Rlgl.SetTexture(texture.Id);
            afterFlush?.Invoke();
            Rlgl.Begin((int)DrawMode.Quads);
            for (var i = 0; i < chunk.Length; i += 3)
            {
                Emit(chunk[i], flat, uvU, uvV);
                Emit(chunk[i + 1], flat, uvU, uvV);
                Emit(chunk[i + 2], flat, uvU, uvV);
                Emit(chunk[i + 2], flat, uvU, uvV);
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void Emit(in DrawVertex v, bool flat, float u, float w)
    {
        var c = Premultiplied.From(v.Color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        if (flat) Rlgl.TexCoord2f(u, w);
        else Rlgl.TexCoord2f(v.Uv.X, v.Uv.Y);
        Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }

    /// <summary>Flat-coloured triangles: every vertex samples the white texel of raylib's shapes texture.</summary>
    public static void Flat(ReadOnlySpan<DrawVertex> vertices, Action? afterFlush = null)
    {
        var shapes = Raylib.GetShapesTexture();
        var rect = Raylib.GetShapesTextureRectangle();
        Triangles(shapes, vertices, afterFlush, (rect.X + rect.Width / 2f) / shapes.Width, (rect.Y + rect.Height / 2f) / shapes.Height);
    }
}
