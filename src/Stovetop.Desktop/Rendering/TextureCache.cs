using Raylib_cs;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's pictures, made on first draw and uploaded again when a picture's pixels
/// change (paint surfaces). Pictures the image cache evicts are unloaded here too.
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

    /// <summary>Whether <paramref name="image"/> has its GPU copy, with its current pixels.</summary>
    public bool Has(RasterImage image) => _textures.TryGetValue(image, out var entry) && entry.Version == image.Version;

    /// <summary>After the frame is drawn: the next one may upload its share.</summary>
    public void EndFrame() => _uploadedThisFrame = 0;

    /// <summary>The texture of <paramref name="image"/>; <paramref name="wrap"/> repeats it outside 0..1 (scrolling line patterns).</summary>
    public Texture2D Get(RasterImage image, bool wrap = false)
    {
        if (!_textures.TryGetValue(image, out var entry))
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            entry = new Entry(Upload(image), image.Version);
            Hosting.FrameTrace.UploadMs += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            _textures.Add(image, entry);
            _uploadedThisFrame += (long)image.Width * image.Height * 4;
            Hosting.FrameTrace.Uploads++;
            Hosting.FrameTrace.UploadBytes += (long)image.Width * image.Height * 4;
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
        if (_textures.Remove(image, out var entry)) Raylib.UnloadTexture(entry.Texture);
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.Texture);
        _textures.Clear();
    }

    private static Texture2D Upload(RasterImage image)
    {
        // Sprites are often drawn well below their rasterized size (scaled-down props, a shrinking pop),
        // where mipmaps keep them smooth instead of sparkling.
        Image levels;
        var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        fixed (byte* p = image.Pixels) levels = Mipmaps.Build(p, image.Width, image.Height);
        Hosting.FrameTrace.MipMs += System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        var texture = Raylib.LoadTextureFromImage(levels);
        Raylib.UnloadImage(levels);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    private sealed class Entry(Texture2D texture, int version)
    {
        public Texture2D Texture = texture;
        public int Version = version;
        public bool Wrap;
    }
}
