using System.Numerics;
using Stovetop.Engine.Core;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.UI;

/// <summary>
/// The triangles of a filled image, worked out in the unit square of the image (0..1, y up) and mapped
/// onto its rectangle, with texture coordinates that show the matching part of the sprite.
/// </summary>
internal static class ImageFill
{
    public static void Write(DrawList list, UiRect r, FillMethod method, int origin, float amount, bool clockwise, Color color)
    {
        if (amount <= 0) return;
        switch (method)
        {
            case FillMethod.Horizontal:
                if (origin == 1) Box(list, r, 1 - amount, 0, 1, 1, color);
                else Box(list, r, 0, 0, amount, 1, color);
                break;
            case FillMethod.Vertical:
                if (origin == 1) Box(list, r, 0, 1 - amount, 1, 1, color);
                else Box(list, r, 0, 0, 1, amount, color);
                break;
            default:
                Radial(list, r, origin, amount, clockwise, color);
                break;
        }
    }

    private static void Box(DrawList list, UiRect r, float x0, float y0, float x1, float y1, Color color)
    {
        list.AddQuad(Map(r, x0, y1), Map(r, x1, y1), Map(r, x1, y0), Map(r, x0, y0), Uv(x0, y1), Uv(x1, y0), color);
    }

    /// <summary>A wedge about the centre: a fan from the centre through the square's edge, corner by corner.</summary>
    private static void Radial(DrawList list, UiRect r, int origin, float amount, bool clockwise, Color color)
    {
        var start = (origin & 3) switch { 0 => -90f, 1 => 0f, 2 => 90f, _ => 180f };
        var sweep = 360f * amount * (clockwise ? -1 : 1);
        var end = start + sweep;
        var previous = Edge(start);
        var angle = start;
        while (true)
        {
            // The next corner (at 45° + k·90°) in the direction of the sweep, or the end of the wedge.
            var next = clockwise
                ? 45f + 90f * (MathF.Ceiling((angle - 45f) / 90f) - 1)
                : 45f + 90f * (MathF.Floor((angle - 45f) / 90f) + 1);
            var last = clockwise ? next <= end : next >= end;
            if (last) next = end;
            var point = Edge(next);
            Triangle(list, r, new Vector2(0.5f, 0.5f), previous, point, color);
            if (last) break;
            previous = point;
            angle = next;
        }
    }

    private static Vector2 Edge(float degrees)
    {
        var rad = degrees * (MathF.PI / 180f);
        var d = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        return new Vector2(0.5f, 0.5f) + d * (0.5f / MathF.Max(MathF.Abs(d.X), MathF.Abs(d.Y)));
    }

    private static void Triangle(DrawList list, UiRect r, Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        list.AddVertex(Map(r, a.X, a.Y), Uv(a.X, a.Y), color);
        list.AddVertex(Map(r, b.X, b.Y), Uv(b.X, b.Y), color);
        list.AddVertex(Map(r, c.X, c.Y), Uv(c.X, c.Y), color);
    }

    private static Vector2 Map(UiRect r, float nx, float ny) => new(r.X + nx * r.Width, r.Y + ny * r.Height);

    /// <summary>Texture coordinates run image-style: v = 0 at the top of the picture.</summary>
    private static Vector2 Uv(float nx, float ny) => new(nx, 1 - ny);
}
