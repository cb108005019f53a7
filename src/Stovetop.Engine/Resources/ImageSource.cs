using System.Numerics;

namespace Stovetop.Engine.Resources;

/// <summary>What the cache keeps per file: the parsed SVG or the decoded bitmap, or why it failed.</summary>
internal sealed class ImageSource(string path)
{
    public string Path { get; } = path;

    /// <summary>Read (or found unreadable); set last, after the fields, so another thread never sees half of it.</summary>
    public volatile bool Loaded;

    public SvgPicture? Svg { get; set; }

    /// <summary>A decoded bitmap: one picture for every density, the GPU scales it.</summary>
    public RasterImage? Bitmap { get; set; }

    /// <summary>Null when the file could not be read.</summary>
    public Vector2? SizeInUnits { get; set; }

    public bool IsSvg => Path.EndsWith(".svg", StringComparison.OrdinalIgnoreCase);

    public void Unload()
    {
        Svg?.Dispose();
        Svg = null;
        Bitmap = null;
        SizeInUnits = null;
        Loaded = false;
    }
}
