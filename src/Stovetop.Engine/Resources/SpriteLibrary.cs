using System.Numerics;
using Stovetop.Engine.Rendering;

namespace Stovetop.Engine.Resources;

/// <summary>
/// Sprites by content path: each file becomes one <see cref="Sprite"/> per pivot, sized from its image
/// (the SVG viewBox at 100 px a unit, or the bitmap's pixels) without rasterizing anything. The same
/// path and pivot always give the same sprite, so the backend's per-sprite texture slot is shared.
/// A missing or broken file gives a 1×1-unit sprite that draws as the placeholder.
/// </summary>
public sealed class SpriteLibrary(ImageCache images)
{
    private readonly Dictionary<(string Path, Vector2 Pivot), Sprite> _sprites = new();

    public ImageCache Images => images;

    public Sprite Get(string contentPath, Vector2? pivot = null)
    {
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        if (_sprites.TryGetValue((contentPath, p), out var sprite)) return sprite;
        var size = images.SizeInUnits(images.Intern(contentPath));
        sprite = new Sprite(contentPath, size.X, size.Y, p);
        _sprites.Add((contentPath, p), sprite);
        return sprite;
    }
}
