using System.Numerics;

namespace Stovetop.Desktop.Window;

/// <summary>
/// Where the portrait game view sits in the window: the largest 9:16 rectangle that fits, centred, with
/// the window's soft background on either side (or above and below). Lengths are in the window's
/// logical pixels; <see cref="PixelDensity"/> says how many real pixels each one is on a HiDPI screen.
/// </summary>
public readonly record struct ViewLayout(Vector2 WindowSize, Vector2 ViewOrigin, Vector2 ViewSize, float PixelDensity)
{
    public const float Aspect = 9f / 16f;

    /// <summary>The camera shows this many world units from the bottom of the view to the top.</summary>
    public const float WorldHeight = 10f;

    /// <summary>UI canvases are laid out at this size and scaled to the view.</summary>
    public static readonly Vector2 UiReference = new(1080f, 1920f);

    public static ViewLayout Fit(Vector2 windowSize, float pixelDensity = 1f)
    {
        var w = MathF.Max(1f, windowSize.X);
        var h = MathF.Max(1f, windowSize.Y);
        var viewH = MathF.Min(h, w / Aspect);
        var view = new Vector2(viewH * Aspect, viewH);
        var origin = new Vector2((w - view.X) / 2f, (h - view.Y) / 2f);
        return new ViewLayout(new Vector2(w, h), origin, view, pixelDensity > 0 ? pixelDensity : 1f);
    }

    /// <summary>Logical pixels per world unit.</summary>
    public float PixelsPerUnit => ViewSize.Y / WorldHeight;

    /// <summary>Real pixels per world unit: the density art is rasterized at so it stays crisp.</summary>
    public float RasterPixelsPerUnit => PixelsPerUnit * PixelDensity;

    /// <summary>Logical pixels per UI reference pixel.</summary>
    public float UiScale => ViewSize.Y / UiReference.Y;

    public bool Contains(Vector2 windowPoint) =>
        windowPoint.X >= ViewOrigin.X && windowPoint.Y >= ViewOrigin.Y &&
        windowPoint.X < ViewOrigin.X + ViewSize.X && windowPoint.Y < ViewOrigin.Y + ViewSize.Y;

    /// <summary>A window point as a point of the view, in view pixels from its top-left corner.</summary>
    public Vector2 WindowToView(Vector2 windowPoint) => windowPoint - ViewOrigin;

    /// <summary>
    /// The window size to open with: 85% of the monitor's height at 9:16, unless a remembered size
    /// still fits on the monitor.
    /// </summary>
    public static Vector2 DefaultWindowSize(Vector2 monitor, Vector2? remembered)
    {
        if (remembered is { } r && r.X >= 200 && r.Y >= 200 && r.X <= monitor.X && r.Y <= monitor.Y) return r;
        var h = MathF.Round(MathF.Max(monitor.Y, 400f) * 0.85f);
        var w = MathF.Round(h * Aspect);
        if (monitor.X > 0 && w > monitor.X * 0.95f)
        {
            w = MathF.Round(monitor.X * 0.95f);
            h = MathF.Round(w / Aspect);
        }
        return new Vector2(w, h);
    }
}
