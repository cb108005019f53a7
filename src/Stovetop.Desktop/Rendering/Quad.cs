using System.Numerics;
using Raylib_cs;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// Draws a textured quad from four screen corners, so a sprite under any parent transform (rotation,
/// non-uniform scale, even skew) lands exactly where the engine put it. Raylib batches consecutive quads
/// of one texture into one draw call.
/// </summary>
internal static class Quad
{
    /// <summary>Corners in screen space: top-left, bottom-left, bottom-right, top-right of the picture.</summary>
    public static void Draw(Texture2D texture, Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, Color tint,
        float u0 = 0f, float v0 = 0f, float u1 = 1f, float v1 = 1f)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        Rlgl.Normal3f(0f, 0f, 1f);
        Rlgl.TexCoord2f(u0, v0);
        Rlgl.Vertex2f(tl.X, tl.Y);
        Rlgl.TexCoord2f(u0, v1);
        Rlgl.Vertex2f(bl.X, bl.Y);
        Rlgl.TexCoord2f(u1, v1);
        Rlgl.Vertex2f(br.X, br.Y);
        Rlgl.TexCoord2f(u1, v0);
        Rlgl.Vertex2f(tr.X, tr.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>A flat-coloured quad (the white pixel of raylib's shapes texture, tinted).</summary>
    public static void Fill(Vector2 tl, Vector2 bl, Vector2 br, Vector2 tr, Color color)
    {
        var shapes = Raylib.GetShapesTexture();
        var rect = Raylib.GetShapesTextureRectangle();
        var u = (rect.X + rect.Width / 2f) / shapes.Width;
        var v = (rect.Y + rect.Height / 2f) / shapes.Height;
        Draw(shapes, tl, bl, br, tr, color, u, v, u, v);
    }
}
