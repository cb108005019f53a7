using System.Numerics;

namespace Stovetop.Engine.Resources;

/// <summary>
/// The stand-in for art that is missing or cannot be read: a magenta and white checker with the game's
/// outline colour around it, loud enough to be noticed in a scene and never mistaken for real art.
/// </summary>
public static class PlaceholderImage
{
    private static readonly (byte R, byte G, byte B) Magenta = (0xff, 0x00, 0xff);
    private static readonly (byte R, byte G, byte B) White = (0xff, 0xff, 0xff);
    private static readonly (byte R, byte G, byte B) Outline = (0x5b, 0x3a, 0x29);

    /// <summary>Makes a placeholder of <paramref name="sizeInUnits"/> (1×1 unit when unknown).</summary>
    public static RasterImage Create(string path, float pixelsPerUnit, Vector2? sizeInUnits = null)
    {
        var units = sizeInUnits is { X: > 0, Y: > 0 } s ? s : Vector2.One;
        var w = RasterSize.Pixels(units.X, pixelsPerUnit);
        var h = RasterSize.Pixels(units.Y, pixelsPerUnit);
        var pixels = new byte[w * h * 4];
        var cell = Math.Max(2, (int)MathF.Round(pixelsPerUnit / 8f)); // eight squares a unit
        var border = Math.Max(1, (int)MathF.Round(pixelsPerUnit * 0.04f)); // the 4 px outline at 100 px a unit
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var edge = x < border || y < border || x >= w - border || y >= h - border;
                var c = edge ? Outline : ((x / cell + y / cell) % 2 == 0 ? Magenta : White);
                var i = (y * w + x) * 4;
                pixels[i] = c.R;
                pixels[i + 1] = c.G;
                pixels[i + 2] = c.B;
                pixels[i + 3] = 0xff;
            }
        return new RasterImage(path, w, h, pixels, pixelsPerUnit, units, isPlaceholder: true);
    }
}
