namespace Stovetop.Engine.Resources;

/// <summary>
/// Turns an SVG file into pixels at a density. Parsing and drawing take milliseconds, so the game goes
/// through <see cref="ImageCache"/>, which does this once per file and size bucket.
/// </summary>
public static class SvgRasterizer
{
    /// <summary>Rasterizes <paramref name="file"/> at <paramref name="pixelsPerUnit"/>; throws when it cannot be read.</summary>
    public static RasterImage Rasterize(string file, float pixelsPerUnit, string? path = null)
    {
        using var picture = SvgPicture.Load(file);
        return picture.Rasterize(pixelsPerUnit, path ?? file);
    }
}
