using System.Numerics;

namespace Stovetop.Engine.Resources;

/// <summary>
/// A decoded or rasterized picture ready for upload: RGBA, 8 bits a channel, rows top to bottom,
/// with <b>premultiplied</b> alpha (so filtering at the edges of a scaled sprite never shows dark fringes;
/// the renderer blends with premultiplied alpha and premultiplies its tint).
/// </summary>
public sealed class RasterImage
{
    public RasterImage(string path, int width, int height, byte[] pixels, float pixelsPerUnit, Vector2 sizeInUnits, bool isPlaceholder = false)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is not a picture size");
        if (pixels.Length != width * height * 4) throw new ArgumentException($"{pixels.Length} bytes do not make {width}x{height} RGBA pixels", nameof(pixels));
        Path = path;
        Width = width;
        Height = height;
        _pixels = pixels;
        PixelsPerUnit = pixelsPerUnit;
        SizeInUnits = sizeInUnits;
        IsPlaceholder = isPlaceholder;
    }

    /// <summary>The content path it came from ("sprites/common/bowl.svg"), for logs and reloads.</summary>
    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    private byte[]? _pixels;

    /// <summary>
    /// Premultiplied RGBA bytes. Code that paints into them calls <see cref="MarkChanged"/>. Gone once
    /// <see cref="ReleasePixels"/> handed them on (the picture lives on as its GPU copy alone).
    /// </summary>
    public byte[] Pixels => _pixels ?? throw new InvalidOperationException($"{this} has let its pixels go: it is drawn from its GPU copy");

    /// <summary>False once the pixels were let go.</summary>
    public bool HasPixels => _pixels != null;

    /// <summary>Bytes of its pixels (also after they were let go).</summary>
    public int ByteCount => Width * Height * 4;

    /// <summary>Takes the pixels away (for the next rasterization to reuse); null when they were taken already.</summary>
    internal byte[]? ReleasePixels()
    {
        var pixels = _pixels;
        _pixels = null;
        return pixels;
    }

    /// <summary>The density it was made at: pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The picture's natural size in world units (1 unit = 100 px of the SVG's viewBox).</summary>
    public Vector2 SizeInUnits { get; }

    /// <summary>True when the file was missing or broken and this is the checkered stand-in.</summary>
    public bool IsPlaceholder { get; }

    /// <summary>Bumped whenever the pixels change, so a renderer knows to upload them again.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;

    /// <summary>Reads one pixel as premultiplied RGBA bytes.</summary>
    public (byte R, byte G, byte B, byte A) GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return (Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public override string ToString() => $"RasterImage({Path}, {Width}x{Height}{(IsPlaceholder ? ", placeholder" : "")}{(HasPixels ? "" : ", on the GPU only")})";
}
