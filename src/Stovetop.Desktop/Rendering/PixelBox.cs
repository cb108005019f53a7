using System.Numerics;

namespace Stovetop.Desktop.Rendering;

/// <summary>A rectangle of whole framebuffer pixels, [X0, X1) × [Y0, Y1) from the top-left; empty when X1 ≤ X0.</summary>
internal readonly record struct PixelBox(int X0, int Y0, int X1, int Y1)
{
    public static readonly PixelBox Empty = new(int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);

    public static PixelBox Whole(Vector2 size) => new(0, 0, (int)size.X, (int)size.Y);

    public bool IsEmpty => X1 <= X0 || Y1 <= Y0;

    /// <summary>Grown to hold the pixel a point falls in.</summary>
    public PixelBox Include(Vector2 p)
    {
        int x0 = (int)MathF.Floor(p.X), y0 = (int)MathF.Floor(p.Y);
        int x1 = (int)MathF.Ceiling(p.X), y1 = (int)MathF.Ceiling(p.Y);
        return new PixelBox(Math.Min(X0, x0), Math.Min(Y0, y0), Math.Max(X1, x1), Math.Max(Y1, y1));
    }

    public PixelBox Grow(int pixels) => IsEmpty ? this : new PixelBox(X0 - pixels, Y0 - pixels, X1 + pixels, Y1 + pixels);

    public PixelBox Clamp(Vector2 size)
    {
        if (IsEmpty) return this;
        var box = new PixelBox(Math.Max(X0, 0), Math.Max(Y0, 0), Math.Min(X1, (int)size.X), Math.Min(Y1, (int)size.Y));
        return box.IsEmpty ? Empty : box;
    }

    public PixelBox Union(PixelBox o) =>
        IsEmpty ? o : o.IsEmpty ? this : new PixelBox(Math.Min(X0, o.X0), Math.Min(Y0, o.Y0), Math.Max(X1, o.X1), Math.Max(Y1, o.Y1));
}
