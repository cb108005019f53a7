using Raylib_cs;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's pictures, made on first draw and uploaded again when a picture's pixels
/// change (paint surfaces). Pictures the image cache evicts are unloaded here too. Once uploaded a picture
/// is drawn from its copy alone, so the image cache may let its pixels go (<see cref="BytesOf"/> says what
/// the copy takes instead).
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>
    /// Bytes of new pictures a frame uploads before a larger picture that can wait does: one window-sized
    /// picture's upload on a software renderer takes about a frame's time, so two in one frame were a hitch.
    /// </summary>
    public const long FrameUploadBytes = 4L << 20;

    private readonly Dictionary<RasterImage, Entry> _textures = new(ReferenceEqualityComparer.Instance);
    private long _uploadedThisFrame;

    public int Count => _textures.Count;

    /// <summary>Whether this frame has uploaded less than <see cref="FrameUploadBytes"/> of new pictures.</summary>
    public bool CanUploadMore => _uploadedThisFrame < FrameUploadBytes;

    /// <summary>Bytes of the GPU copies, mipmaps included.</summary>
    public long Bytes { get; private set; }

    /// <summary>Bytes of <paramref name="image"/>'s GPU copy with its mipmaps; 0 when it has none.</summary>
    public long BytesOf(RasterImage image) => _textures.TryGetValue(image, out var entry) ? entry.Bytes : 0;

    /// <summary>Whether <paramref name="image"/> has its GPU copy, with its current pixels.</summary>
    public bool Has(RasterImage image) => _textures.TryGetValue(image, out var entry) && entry.Version == image.Version;

    /// <summary>After the frame is drawn: the next one may upload its share.</summary>
    public void EndFrame() => _uploadedThisFrame = 0;

    /// <summary>The texture of <paramref name="image"/>; <paramref name="wrap"/> repeats it outside 0..1 (scrolling line patterns).</summary>
    public Texture2D Get(RasterImage image, bool wrap = false)
    {
        if (!_textures.TryGetValue(image, out var entry))
        {
            entry = new Entry(Upload(image, out var bytes), image.Version, bytes);
            _textures.Add(image, entry);
            Bytes += bytes;
            _uploadedThisFrame += image.ByteCount;
        }
        else if (entry.Version != image.Version)
        {
            fixed (byte* p = image.Pixels) Raylib.UpdateTexture(entry.Texture, p);
            if (entry.Texture.Mipmaps > 1) Raylib.GenTextureMipmaps(ref entry.Texture);
            entry.Version = image.Version;
        }
        if (entry.Wrap != wrap)
        {
            Raylib.SetTextureWrap(entry.Texture, wrap ? TextureWrap.Repeat : TextureWrap.Clamp);
            entry.Wrap = wrap;
        }
        return entry.Texture;
    }

    public void Evict(RasterImage image)
    {
        if (!_textures.Remove(image, out var entry)) return;
        Raylib.UnloadTexture(entry.Texture);
        Bytes -= entry.Bytes;
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.Texture);
        _textures.Clear();
        Bytes = 0;
    }

    private static Texture2D Upload(RasterImage image, out long bytes)
    {
        // Sprites are often drawn well below their rasterized size (scaled-down props, a shrinking pop),
        // where mipmaps keep them smooth instead of sparkling.
        Image levels;
        fixed (byte* p = image.Pixels) levels = Mipmaps.Build(p, image.Width, image.Height);
        bytes = Mipmaps.BytesWithLevels(image.Width, image.Height);
        var texture = Raylib.LoadTextureFromImage(levels);
        Raylib.UnloadImage(levels);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private sealed class Entry(Texture2D texture, int version, long bytes)
    {
        public Texture2D Texture = texture;
        public int Version = version;
        public readonly long Bytes = bytes;
        public bool Wrap;
    }
}
