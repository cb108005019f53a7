using System.Collections.Concurrent;
using System.Numerics;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Resources;

/// <summary>
/// Art by content path, rasterized once per file and size bucket (SVG) or decoded once (PNG). A path
/// is interned to an <see cref="ImageId"/> when a sprite is set up; from then on a lookup is one
/// dictionary hit on a small struct key, cheap enough to do for every sprite every frame.
/// A missing or broken file is logged once with its path and drawn as <see cref="PlaceholderImage"/>.
/// <para>Memory is bounded: <see cref="EndFrame"/> drops pictures no one has asked for in a while, and the
/// least recently used ones while the cache holds more than <see cref="Budget"/> bytes; a dropped picture is
/// rasterized again when it is needed. Whoever keeps a picture (a GPU copy) lets go of it on
/// <see cref="Evicted"/>. A picture that has its GPU copy needs its pixels no longer: after
/// <see cref="ReleasePixels"/> the cache keeps the picture (its size, its density) without them and counts
/// the GPU copy's bytes instead. Released pixels, and those of dropped pictures, are kept a short while for
/// the next rasterization of the same size (a pop-in growing through the same sizes).</para>
/// <para>Pictures needed later can be made ahead on worker threads with <see cref="Prefetch"/>; they join
/// the cache at the next <see cref="EndFrame"/>. Everything else is main thread only.</para>
/// </summary>
public sealed partial class ImageCache : IDisposable
{
    /// <summary>
    /// What the cache may hold before it drops its least recently used pictures: about what a level's pictures
    /// take on the GPU with their mipmaps, so that a level's own pictures are not dropped and made again.
    /// </summary>
    public const long DefaultBudget = 64L << 20;

    /// <summary>Frames a picture may go unasked before it is dropped, whatever the budget (half a minute at 60 Hz).</summary>
    public const int StaleFrames = 1800;

    /// <summary>Bytes of freed pixel buffers kept for reuse (for about a second or two, see <see cref="PixelPool.Age"/>).</summary>
    public const long PoolCapacity = 8L << 20;

    /// <summary>Frames an outgrown picture (see <see cref="Outgrown"/>) may go unasked before it is dropped (two seconds).</summary>
    public const int OutgrownFrames = 120;

    private readonly ContentRoot _root;
    private readonly ILog _log;
    private readonly Dictionary<string, ImageId> _ids = new(StringComparer.Ordinal);
    private readonly List<ImageSource> _sources = [new ImageSource("")]; // id 0 is "no image"
    private readonly Dictionary<ImageKey, Held> _images = new();
    private readonly Dictionary<RasterImage, ImageKey> _owners = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<ImageKey, Task<RasterImage?>> _pending = new();
    private readonly ConcurrentQueue<ImageKey> _finished = new();
    private readonly List<ImageKey> _drop = new();
    private readonly PixelPool _pool = new(PoolCapacity);
    private long _frame;
    private long _bytes;

    public ImageCache(ContentRoot root, ILog log)
    {
        _root = root;
        _log = log;
    }

    public ContentRoot Root => _root;

    /// <summary>Raised for every picture dropped (by <see cref="EndFrame"/>, <see cref="Reload"/> or <see cref="Clear"/>), so textures made from it can go.</summary>
    public event Action<RasterImage>? Evicted;

    /// <summary>How many rasterizations are held.</summary>
    public int Count => _images.Count;

    /// <summary>
    /// Bytes the held pictures take: their pixels, or for a picture whose pixels were released its GPU
    /// copy's bytes (a bitmap shared by every density counts once a density).
    /// </summary>
    public long Bytes => _bytes;

    /// <summary>Bytes of pixel buffers kept for reuse, besides <see cref="Bytes"/>.</summary>
    public long PooledBytes => _pool.Held;

    /// <summary>Bytes the cache tries to stay under; pictures asked for this frame or the last are kept regardless.</summary>
    public long Budget { get; set; } = DefaultBudget;

    /// <summary>Pictures <see cref="Get"/> had to make itself, the caller waiting (the rest came from workers).</summary>
    public int MadeHere { get; private set; }

    /// <summary>Rasterizations running on worker threads.</summary>
    public int Pending => _pending.Count;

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
        if (_images.TryGetValue(key, out var held))
        {
            held.LastUsed = _frame;
            held.Outgrown = false;
            return held.Image;
        }
        // Being made on a worker: wait for it rather than drawing it twice.
        var image = _pending.Remove(key, out var task) ? task.GetAwaiter().GetResult() : null;
        if (image == null)
        {
            image = Make(Source(id), bucket);
            MadeHere++;
        }
        Add(key, image);
        return image;
    }

    public bool TryGetCached(ImageKey key, out RasterImage image)
    {
        if (_images.TryGetValue(key, out var held))
        {
            held.LastUsed = _frame;
            held.Outgrown = false;
            image = held.Image;
            return true;
        }
        image = null!;
        return false;
    }

    /// <summary>True while a worker is making <paramref name="key"/>.</summary>
    public bool IsPending(ImageKey key) => _pending.ContainsKey(key);

    /// <summary>
    /// Starts rasterizing <paramref name="id"/> at <paramref name="bucket"/> on a worker thread unless it is
    /// held or already on its way; false when nothing was started. A bitmap or a broken file needs no work.
    /// </summary>
    public bool Prefetch(ImageId id, int bucket)
    {
        var key = new ImageKey(id, bucket);
        if (_images.ContainsKey(key) || _pending.ContainsKey(key)) return false;
        var source = Load(Source(id));
        if (source.Svg is not { } svg) return false;
        var ppu = SizeBucket.PixelsPerUnit(bucket);
        var path = source.Path;
        var pool = _pool;
        _pending[key] = Task.Run(() =>
        {
            try
            {
                return svg.Rasterize(ppu, path, pool);
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                return null; // made again on the main thread when needed, which logs why
            }
            finally
            {
                _finished.Enqueue(key);
            }
        });
        return true;
    }

    /// <summary>
    /// Once a frame, after drawing: takes in what the workers finished, then drops what has not been asked
    /// for in <see cref="StaleFrames"/> frames and, while over <see cref="Budget"/>, the least recently used
    /// pictures not asked for this frame or the last.
    /// </summary>
    public void EndFrame()
    {
        while (_finished.TryDequeue(out var key))
        {
            if (!_pending.Remove(key, out var task)) continue; // taken already by Get, or forgotten by a reload
            if (task.Result is not { } image) continue;
            if (_images.ContainsKey(key)) _pool.Return(image.Pixels);
            else Add(key, image, _frame);
        }
        _frame++;
        if (_frame % 60 == 0) _pool.Age();
        if (_bytes <= Budget && _frame % 60 != 0) return;
        _drop.Clear();
        foreach (var (key, held) in _images)
            if (_frame - held.LastUsed > (held.Outgrown ? OutgrownFrames : StaleFrames)) _drop.Add(key);
        foreach (var key in _drop) Drop(key);
        if (_bytes <= Budget) return;
        _drop.Clear();
        foreach (var (key, held) in _images)
            if (_frame - held.LastUsed > 2) _drop.Add(key);
        _drop.Sort((a, b) => _images[a].LastUsed.CompareTo(_images[b].LastUsed));
        foreach (var key in _drop)
        {
            if (_bytes <= Budget) break;
            Drop(key);
        }
    }

    /// <summary>
    /// Says that a sprite of <paramref name="id"/> now draws its picture at <paramref name="bucket"/>, which
    /// serves every smaller size (a stage wipe grows through a dozen sizes, some made ahead and outrun before
    /// they were ever drawn, and afterwards draws only its largest): the smaller pictures of the file, unless
    /// asked for again, are dropped after <see cref="OutgrownFrames"/> frames instead of <see cref="StaleFrames"/>.
    /// </summary>
    public void Outgrown(ImageId id, int bucket)
    {
        foreach (var (key, held) in _images)
            if (key.Image == id && key.Bucket < bucket) held.Outgrown = true;
    }

    /// <summary>
    /// <paramref name="image"/> now lives in a GPU copy of <paramref name="gpuBytes"/>: the cache lets its
    /// pixels go and counts those bytes in their place. Only pictures rasterized for the cache alone let go
    /// (a bitmap serves every density from one buffer, a placeholder is tiny); false when nothing was released.
    /// </summary>
    public bool ReleasePixels(RasterImage image, long gpuBytes)
    {
        if (!_owners.TryGetValue(image, out var key) || !_images.TryGetValue(key, out var held)) return false;
        if (held.Image.ReleasePixels() is not { } pixels) return false;
        _pool.Return(pixels);
        _bytes += gpuBytes - held.Bytes;
        held.Bytes = gpuBytes;
        return true;
    }

    private void Add(ImageKey key, RasterImage image, long? lastUsed = null)
    {
        var owned = !image.IsPlaceholder && !ReferenceEquals(image, Source(key.Image).Bitmap);
        _images.Add(key, new Held(image, owned) { LastUsed = lastUsed ?? _frame, Bytes = image.ByteCount });
        if (owned) _owners[image] = key;
        _bytes += image.ByteCount;
    }

    private void Drop(ImageKey key)
    {
        if (!_images.Remove(key, out var held)) return;
        _bytes -= held.Bytes;
        Evicted?.Invoke(held.Image);
        if (!held.Owned) return;
        _owners.Remove(held.Image);
        if (held.Image.ReleasePixels() is { } pixels) _pool.Return(pixels);
    }

    /// <summary>Waits for the workers still drawing <paramref name="id"/> (all files when null) and forgets their results.</summary>
    private void Settle(ImageId? id)
    {
        foreach (var key in _pending.Keys.Where(k => id == null || k.Image == id).ToList())
        {
            _pending.Remove(key, out var task);
            task!.Wait();
        }
    }

    /// <summary>Forgets one file (it was edited): every size of it is evicted and read again on next use.</summary>
    public void Reload(string contentPath)
    {
        if (!_ids.TryGetValue(contentPath, out var id)) return;
        Settle(id);
        var source = Source(id);
        source.Unload();
        foreach (var key in _images.Keys.Where(k => k.Image == id).ToList()) Drop(key);
    }

    /// <summary>Drops every rasterization (the ids stay valid).</summary>
    public void Clear()
    {
        Settle(null);
        foreach (var key in _images.Keys.ToList()) Drop(key);
        foreach (var s in _sources) s.Unload();
        _pool.Clear();
    }

    public void Dispose() => Clear();

    private ImageSource Source(ImageId id) =>
        id.Value > 0 && id.Value < _sources.Count ? _sources[id.Value] : throw new ArgumentException($"{id} was not made by this cache", nameof(id));

    /// <summary>
    /// Reads every SVG file that <paramref name="text"/> (a level, a prefab) names and that is not read yet,
    /// side by side on the cores, so that sizing its sprites afterwards finds them parsed.
    /// </summary>
    public void ReadAhead(string text)
    {
        var waiting = new List<ImageSource>();
        foreach (System.Text.RegularExpressions.Match m in SvgPath().Matches(text))
        {
            var path = m.Value;
            if (!_ids.ContainsKey(path) && !_root.Exists(path)) continue;
            var source = Source(Intern(path));
            if (!source.Loaded && !waiting.Contains(source)) waiting.Add(source);
        }
        if (waiting.Count > 1) Parallel.ForEach(waiting, s => Load(s));
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"[A-Za-z0-9_\-./]+\.svg\b")]
    private static partial System.Text.RegularExpressions.Regex SvgPath();

    /// <summary>Parses a file once; safe from several threads (a worker and the main thread may want the same file).</summary>
    private ImageSource Load(ImageSource source)
    {
        if (source.Loaded) return source;
        lock (source)
        {
            if (source.Loaded) return source;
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
            source.Loaded = true;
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
                return source.Svg.Rasterize(ppu, source.Path, _pool);
            }
            catch (Exception e) when (e is InvalidOperationException or ArgumentException)
            {
                _log.Error($"art '{source.Path}' could not be drawn at {ppu:0} px a unit ({e.Message}); drawing a placeholder");
            }
        }
        return PlaceholderImage.Create(source.Path, ppu, source.SizeInUnits);
    }

    private sealed class Held(RasterImage image, bool owned)
    {
        public RasterImage Image { get; } = image;

        /// <summary>Rasterized for the cache alone (not a bitmap the file keeps, not a placeholder): its buffer can be reused.</summary>
        public bool Owned { get; } = owned;

        public long LastUsed { get; set; }

        /// <summary>Drawn in a denser picture by whoever drew it: kept only while asked for.</summary>
        public bool Outgrown { get; set; }

        /// <summary>What it counts against the budget: its pixels, or its GPU copy once they were released.</summary>
        public long Bytes { get; set; }
    }
}
