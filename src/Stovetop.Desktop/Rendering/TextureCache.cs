using Raylib_cs;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's pictures, made on first draw and uploaded again when a picture's pixels
/// change (paint surfaces). Pictures the image cache evicts are unloaded here too.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<RasterImage, (Texture2D Texture, int Version)> _textures = new(ReferenceEqualityComparer.Instance);

    public int Count => _textures.Count;

    public Texture2D Get(RasterImage image)
    {
        if (_textures.TryGetValue(image, out var entry))
        {
            if (entry.Version == image.Version) return entry.Texture;
            fixed (byte* p = image.Pixels) Raylib.UpdateTexture(entry.Texture, p);
            var updated = entry.Texture;
            if (updated.Mipmaps > 1) Raylib.GenTextureMipmaps(ref updated);
            _textures[image] = (updated, image.Version);
            return updated;
        }
        var texture = Upload(image);
        _textures.Add(image, (texture, image.Version));
        return texture;
    }

    public void Evict(RasterImage image)
    {
        if (_textures.Remove(image, out var entry)) Raylib.UnloadTexture(entry.Texture);
    }

    public void Dispose()
    {
        foreach (var (texture, _) in _textures.Values) Raylib.UnloadTexture(texture);
        _textures.Clear();
    }

    private static Texture2D Upload(RasterImage image)
    {
        Texture2D texture;
        fixed (byte* p = image.Pixels)
        {
            var raw = new Image { Data = p, Width = image.Width, Height = image.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(raw);
        }
        // Sprites are often drawn well below their rasterized size (scaled-down props, a shrinking pop),
        // where mipmaps keep them smooth instead of sparkling.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
