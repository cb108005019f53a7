/*
 * Derives edges, hit tests, overlaps and bounding boxes from a stored corner and size, in plain
 * arithmetic with no shared state.
 */
using System.Numerics;

namespace Stovetop.Engine.Rendering;

/// <summary>An axis-aligned rectangle in window pixels: origin at the window's top-left corner, y down.</summary>
public readonly record struct ScreenRect(float X, float Y, float Width, float Height)
{
    public float Left => X;
    public float Top => Y;
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2f, Y + Height / 2f);
    public Vector2 Size => new(Width, Height);

    /// <summary>
    /// All four edges count as inside, so two rectangles that share an edge both contain a point on
    /// it.
    /// </summary>
    public bool Contains(Vector2 p) => p.X >= X && p.X <= Right && p.Y >= Y && p.Y <= Bottom;

    public ScreenRect Intersect(ScreenRect o)
    {
        float l = MathF.Max(Left, o.Left), t = MathF.Max(Top, o.Top);
        float r = MathF.Min(Right, o.Right), b = MathF.Min(Bottom, o.Bottom);
        // Clamping keeps disjoint rectangles from giving a negative size: spans 0 to 10 and 20 to
        // 30 give l = 20, r = 10 and so width 0.
        return new ScreenRect(l, t, MathF.Max(0, r - l), MathF.Max(0, b - t));
    }

    /// <summary>The smallest rectangle around four points.</summary>
    public static ScreenRect Around(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        float l = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
        float r = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float t = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
        float btm = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new ScreenRect(l, t, r - l, btm - t);
    }
}
