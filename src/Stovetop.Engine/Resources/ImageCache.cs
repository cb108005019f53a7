using System.Numerics;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Resources;

/// <summary>
/// Art by content path, rasterized once per file and size bucket (SVG) or decoded once (PNG). A path
/// is interned to an <see cref="ImageId"/> when a sprite is set up; from then on a lookup is one
/// dictionary hit on a small struct key, cheap enough to do for every sprite every frame.
/// A missing or broken file is logged once with its path and drawn as <see cref="PlaceholderImage"/>.
/// Main thread only.
/// </summary>
public sealed class ImageCache : IDisposable
{
    private readonly ContentRoot _root;
    private readonly ILog _log;
    private readonly Dictionary<string, ImageId> _ids = new(StringComparer.Ordinal);
    private readonly List<ImageSource> _sources = [new ImageSource("")]; // id 0 is "no image"
    private readonly Dictionary<ImageKey, RasterImage> _images = new();

    public ImageCache(ContentRoot root, ILog log)
    {
        _root = root;
        _log = log;
    }

    public ContentRoot Root => _root;

    /// <summary>Raised for every picture dropped by <see cref="Reload"/> or <see cref="Clear"/>, so textures made from it can go.</summary>
    public event Action<RasterImage>? Evicted;

    /// <summary>How many rasterizations are held.</summary>
    public int Count => _images.Count;

    public ImageId Intern(string contentPath)
    {
        if (_ids.TryGetValue(contentPath, out var id)) return id;
        id = new ImageId(_sources.Count);
        _sources.Add(new ImageSource(contentPath));
        _ids.Add(contentPath, id);
        return id;
    }

    public string PathOf(ImageId id) => Source(id).Path;

    /// <summary>The natural size in world units (reads the file once, rasterizes nothing); 1×1 for a broken file.</summary>
    public Vector2 SizeInUnits(ImageId id) => Load(Source(id)).SizeInUnits ?? Vector2.One;

    /// <summary>True when the file can be read; false for a missing or broken one (which draws as a placeholder).</summary>
    public bool IsReadable(ImageId id) => Load(Source(id)).SizeInUnits != null;

    public RasterImage Get(string contentPath, float pixelsPerUnit) => Get(Intern(contentPath), SizeBucket.FromPixelsPerUnit(pixelsPerUnit));

    public RasterImage Get(ImageId id, float pixelsPerUnit) => Get(id, SizeBucket.FromPixelsPerUnit(pixelsPerUnit));

    public RasterImage Get(ImageId id, int bucket)
    {
        var key = new ImageKey(id, bucket);
        if (_images.TryGetValue(key, out var image)) return image;
        image = Make(Source(id), bucket);
        _images.Add(key, image);
        return image;
    }

    public bool TryGetCached(ImageKey key, out RasterImage image) => _images.TryGetValue(key, out image!);

    /// <summary>Forgets one file (it was edited): every size of it is evicted and read again on next use.</summary>
    public void Reload(string contentPath)
    {
        if (!_ids.TryGetValue(contentPath, out var id)) return;
        var source = Source(id);
        source.Unload();
        foreach (var key in _images.Keys.Where(k => k.Image == id).ToList())
        {
            var image = _images[key];
            _images.Remove(key);
            Evicted?.Invoke(image);
        }
    }

    /// <summary>Drops every rasterization (the ids stay valid).</summary>
    public void Clear()
    {
        var all = _images.Values.ToList();
        _images.Clear();
        foreach (var s in _sources) s.Unload();
        foreach (var image in all) Evicted?.Invoke(image);
    }

    public void Dispose() => Clear();

    private ImageSource Source(ImageId id) =>
        id.Value > 0 && id.Value < _sources.Count ? _sources[id.Value] : throw new ArgumentException($"{id} was not made by this cache", nameof(id));

    private ImageSource Load(ImageSource source)
    {
        if (source.Loaded) return source;
        source.Loaded = true;
        try
        {
            var file = _root.Resolve(source.Path);
            if (source.IsSvg)
            {
                source.Svg = SvgPicture.Load(file);
                source.SizeInUnits = source.Svg.SizeInUnits;
            }
            else
            {
                source.Bitmap = BitmapDecoder.Decode(file, source.Path);
                source.SizeInUnits = source.Bitmap.SizeInUnits;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException)
        {
            var reason = e is FileNotFoundException or DirectoryNotFoundException ? "file not found" : e.Message;
            _log.Error($"art '{source.Path}' cannot be used ({reason}); drawing a placeholder");
        }
        return source;
    }

    private RasterImage Make(ImageSource source, int bucket)
    {
        Load(source);
        var ppu = SizeBucket.PixelsPerUnit(bucket);
        if (source.Bitmap != null) return source.Bitmap;
        if (source.Svg != null)
        {
            try
            {
                return source.Svg.Rasterize(ppu, source.Path);
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                _log.Error($"art '{source.Path}' could not be drawn at {ppu:0} px a unit ({e.Message}); drawing a placeholder");
            }
        }
        return PlaceholderImage.Create(source.Path, ppu, source.SizeInUnits);
    }
}
