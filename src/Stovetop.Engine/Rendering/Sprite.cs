using System.Numerics;

namespace Stovetop.Engine.Rendering;

/// <summary>
/// A picture the renderers draw: one image file (an SVG or a bitmap under content/), its size in world
/// units and its pivot. The resource layer makes these; the backend caches whatever it needs to draw the
/// file (an atlas slot, a texture per raster density) in <see cref="Handle"/>.
/// <para><b>Conventions.</b> One world unit is <see cref="PixelsPerUnit"/> (100) pixels of the source
/// image. <see cref="Pivot"/> is normalized over the image with (0, 0) at its bottom-left corner and
/// (1, 1) at its top-right (y up, like the world): the pivot sits at the object's origin when drawn.
/// Texture coordinates in the draw model run the other way, image-style: (0, 0) top-left, (1, 1) bottom-right.</para>
/// </summary>
public sealed class Sprite
{
    public const float DefaultPixelsPerUnit = 100f;

    /// <summary>A sprite <paramref name="width"/> × <paramref name="height"/> world units big, pivot in the centre unless given.</summary>
    public Sprite(string path, float width, float height, Vector2? pivot = null, float pixelsPerUnit = DefaultPixelsPerUnit)
    {
        if (!(width >= 0) || !(height >= 0)) throw new ArgumentOutOfRangeException(nameof(width), "A sprite cannot have a negative size");
        if (!(pixelsPerUnit > 0)) throw new ArgumentOutOfRangeException(nameof(pixelsPerUnit));
        Path = path ?? throw new ArgumentNullException(nameof(path));
        Width = width;
        Height = height;
        Pivot = pivot ?? new Vector2(0.5f, 0.5f);
        PixelsPerUnit = pixelsPerUnit;
    }

    /// <summary>A sprite from the pixel size of its image (an SVG viewBox, a bitmap's size).</summary>
    public static Sprite FromPixels(string path, float pixelWidth, float pixelHeight, Vector2? pivot = null,
        float pixelsPerUnit = DefaultPixelsPerUnit) =>
        new(path, pixelWidth / pixelsPerUnit, pixelHeight / pixelsPerUnit, pivot, pixelsPerUnit);

    /// <summary>The content path of the image ("sprites/level01-fish/knife.svg").</summary>
    public string Path { get; }

    /// <summary>Width in world units.</summary>
    public float Width { get; }

    /// <summary>Height in world units.</summary>
    public float Height { get; }

    public Vector2 Size => new(Width, Height);

    public float PixelsPerUnit { get; }

    public float PixelWidth => Width * PixelsPerUnit;

    public float PixelHeight => Height * PixelsPerUnit;

    /// <summary>Normalized pivot, (0, 0) bottom-left to (1, 1) top-right.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The sprite's rectangle in its object's local units: the pivot at the origin, y up.</summary>
    public Vector2 LocalMin => new(-Pivot.X * Width, -Pivot.Y * Height);

    public Vector2 LocalMax => LocalMin + Size;

    /// <summary>Backend-owned cache slot; the engine never reads it.</summary>
    public object? Handle { get; set; }

    public override string ToString() => $"Sprite({Path}, {Width}×{Height})";
}
