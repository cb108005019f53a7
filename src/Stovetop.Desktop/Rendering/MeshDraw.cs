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
            // Raylib's batch keeps one drawing mode, and switching it (to triangles) drops the texture already
            // chosen, so everything goes out as quads: a rectangle's two triangles (the common case, every
            // sprite) as the one quad they split from, any other triangle as a quad with its last corner repeated.
            Rlgl.CheckRenderBatchLimit(chunk.Length / 3 * 4);
            Rlgl.SetTexture(texture.Id);
            afterFlush?.Invoke();
            Rlgl.Begin((int)DrawMode.Quads);
            var i = 0;
            while (i < chunk.Length)
            {
                if (i + 6 <= chunk.Length && chunk[i + 3] == chunk[i] && chunk[i + 4] == chunk[i + 2])
                {
                    // Raylib splits a quad a-b-c-d into a-b-c and a-c-d: exactly the two triangles given.
                    Emit(chunk[i], chunk[i + 1], chunk[i + 2], chunk[i + 5], flat, uvU, uvV);
                    i += 6;
                }
                else
                {
                    Emit(chunk[i], chunk[i + 1], chunk[i + 2], chunk[i + 2], flat, uvU, uvV);
                    i += 3;
                }
            }
            Rlgl.End();
            Rlgl.SetTexture(0);
        }
    }

    private static void Emit(in DrawVertex a, in DrawVertex b, in DrawVertex c, in DrawVertex d, bool flat, float u, float w)
    {
        // Raylib keeps the last colour for the vertices that follow: one call when the corners share it.
        var same = a.Color == b.Color && a.Color == c.Color && a.Color == d.Color;
        if (same) SetColor(a);
        Emit(a, !same, flat, u, w);
        Emit(b, !same, flat, u, w);
        Emit(c, !same, flat, u, w);
        Emit(d, !same, flat, u, w);
    }

    private static void SetColor(in DrawVertex v)
    {
        var c = Premultiplied.From(v.Color);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
    }

    private static void Emit(in DrawVertex v, bool color, bool flat, float u, float w)
    {
        if (color) SetColor(v);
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
