using System.Numerics;
using Stovetop.Engine.Core;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A ribbon through points: a quad between each pair of neighbours, the corners pushed out half the
/// width along the average of the neighbouring segments' normals. Texture u runs along the ribbon
/// (by distance), v across it (0 on the left of the direction of travel).
/// </summary>
internal static class StripMesh
{
    public static void Write(DrawList list, List<StripPoint> points, Material material, LineTextureMode mode, float totalLength)
    {
        if (points.Count < 2) return;
        var sprite = material.MainTexture;
        var maxWidth = 0f;
        foreach (var p in points) maxWidth = MathF.Max(maxWidth, p.Width);
        var ppu = sprite == null || sprite.Height <= 0 ? 0 : list.ScreenScale(Matrix3x2.Identity) * maxWidth / sprite.Height;
        list.BeginMesh(sprite, ppu, wrapTexture: sprite != null);
        var tint = material.Color;
        var scale = material.MainTextureScale;
        var offset = material.MainTextureOffset;
        for (var i = 1; i < points.Count; i++)
        {
            var b = points[i];
            if (b.StartsSegment) continue;
            var a = points[i - 1];
            Vector2 na = Normal(points, i - 1), nb = Normal(points, i);
            float ua = U(a.Distance, mode, totalLength), ub = U(b.Distance, mode, totalLength);
            Vector2 uvA0 = new(ua * scale.X + offset.X, offset.Y), uvA1 = new(ua * scale.X + offset.X, scale.Y + offset.Y);
            Vector2 uvB0 = new(ub * scale.X + offset.X, offset.Y), uvB1 = new(ub * scale.X + offset.X, scale.Y + offset.Y);
            Color ca = Mul(a.Color, tint), cb = Mul(b.Color, tint);
            Vector2 a0 = a.Position + na * (a.Width / 2), a1 = a.Position - na * (a.Width / 2);
            Vector2 b0 = b.Position + nb * (b.Width / 2), b1 = b.Position - nb * (b.Width / 2);
            list.AddVertex(a0, uvA0, ca);
            list.AddVertex(b0, uvB0, cb);
            list.AddVertex(b1, uvB1, cb);
            list.AddVertex(a0, uvA0, ca);
            list.AddVertex(b1, uvB1, cb);
            list.AddVertex(a1, uvA1, ca);
        }
        list.EndMesh();
    }

    private static float U(float distance, LineTextureMode mode, float total) =>
        mode == LineTextureMode.Tile ? distance : total > 0 ? distance / total : 0;

    /// <summary>The left normal at point i, averaged over the segments of its run that meet there.</summary>
    private static Vector2 Normal(List<StripPoint> points, int i)
    {
        var dir = Vector2.Zero;
        if (i > 0 && !points[i].StartsSegment) dir += Direction(points[i - 1].Position, points[i].Position);
        if (i + 1 < points.Count && !points[i + 1].StartsSegment) dir += Direction(points[i].Position, points[i + 1].Position);
        if (dir.LengthSquared() < 1e-12f) return Vector2.UnitY;
        dir = Vector2.Normalize(dir);
        return new Vector2(-dir.Y, dir.X);
    }

    private static Vector2 Direction(Vector2 a, Vector2 b)
    {
        var d = b - a;
        return d.LengthSquared() < 1e-12f ? Vector2.Zero : Vector2.Normalize(d);
    }

    private static Color Mul(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
