using Raylib_cs;
using Stovetop.Engine.Rendering;

namespace Stovetop.Desktop.Rendering;

/// <summary>Scissor rectangles in whole window pixels, changed only when the rectangle really changes.</summary>
internal static class Scissor
{
    public static (int X, int Y, int W, int H) Begin(ScreenRect rect)
    {
        var r = Round(rect);
        Raylib.BeginScissorMode(r.X, r.Y, r.W, r.H);
        return r;
    }

    public static (int X, int Y, int W, int H) Change((int X, int Y, int W, int H) current, ScreenRect rect)
    {
        var r = Round(rect);
        // Equal whole pixels skip the restart, which would flush raylib's batch.
        if (r == current) return current;
        Raylib.EndScissorMode();
        Raylib.BeginScissorMode(r.X, r.Y, r.W, r.H);
        return r;
    }

    public static void End() => Raylib.EndScissorMode();

    /// <summary>True when every edge of <paramref name="rect"/> falls on a whole pixel (its scissor is exactly it).</summary>
    public static bool IsWhole(ScreenRect rect) =>
        IsWhole(rect.Left) && IsWhole(rect.Top) && IsWhole(rect.Right) && IsWhole(rect.Bottom);

    private static bool IsWhole(float v) => MathF.Abs(v - MathF.Round(v)) < 1e-3f;

    private static (int X, int Y, int W, int H) Round(ScreenRect rect)
    {
        var x = (int)MathF.Floor(rect.Left);
        var y = (int)MathF.Floor(rect.Top);
        // Left 10.4 and right 20.2 give x 10 and width 21 - 10 = 11; a right edge below x gives 0.
        return (x, y, Math.Max(0, (int)MathF.Ceiling(rect.Right) - x), Math.Max(0, (int)MathF.Ceiling(rect.Bottom) - y));
    }
}
