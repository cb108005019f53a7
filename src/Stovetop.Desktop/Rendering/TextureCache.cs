using Raylib_cs;
using Stovetop.Engine.Resources;

namespace Stovetop.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's pictures, made on first draw and uploaded again when a picture's pixels
/// change (paint surfaces). Pictures the image cache evicts are unloaded here too. Once uploaded a picture
/// is drawn from its copy alone, so the image cache may let its pixels go (<see cref="BytesOf"/> says what
/// the copy takes instead).
/// <para>A picture that is not needed this very frame (a larger copy of a growing sprite that still has its
/// smaller one to draw, a picture made ahead for a later stage) is <see cref="Stage">staged</see> instead:
/// its smaller levels are made on a worker, then it goes up a slice of rows a frame, so that no frame pays
/// for a whole large picture. On a software renderer a window-sized upload takes most of a frame.</para>
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    /// <summary>Bytes of staged pictures sent up each frame (about a millisecond's work on a software renderer).</summary>
    public const long SliceBytes = 1L << 20;

    private readonly Dictionary<RasterImage, Entry> _textures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<RasterImage, StagedUpload> _staged = new(ReferenceEqualityComparer.Instance);
    private readonly LinkedList<StagedUpload> _queue = new();

    public int Count => _textures.Count;

    /// <summary>Pictures on their way up.</summary>
    public int Staging => _staged.Count;

    /// <summary>Bytes of the GPU copies, mipmaps included.</summary>
    public long Bytes { get; private set; }

    /// <summary>Bytes of <paramref name="image"/>'s GPU copy with its mipmaps; 0 when it has none.</summary>
    public long BytesOf(RasterImage image) => _textures.TryGetValue(image, out var entry) ? entry.Bytes : 0;

    /// <summary>Whether <paramref name="image"/> has its whole GPU copy, with its current pixels.</summary>
    public bool Has(RasterImage image) => _textures.TryGetValue(image, out var entry) && entry.Version == image.Version;

    /// <summary>
    /// Queues <paramref name="image"/> to go up over the next frames, unless it is up or on its way already.
    /// <paramref name="soon"/> puts it ahead of pictures made ahead of time (a sprite is waiting to show it).
    /// </summary>
    public void Stage(RasterImage image, bool soon)
    {
        if (_textures.ContainsKey(image)) return;
        if (_staged.TryGetValue(image, out var staged))
        {
            if (soon && !staged.Soon && staged.Node.List != null)
            {
                _queue.Remove(staged.Node);
                staged.Soon = true;
                AddToQueue(staged);
            }
            return;
        }
        staged = new StagedUpload(image) { Soon = soon };
        _staged.Add(image, staged);
        AddToQueue(staged);
    }

    private void AddToQueue(StagedUpload staged)
    {
        if (!staged.Soon)
        {
            _queue.AddLast(staged.Node);
            return;
        }
        // Behind the other pictures a sprite waits for, ahead of those made ahead.
        var before = _queue.First;
        while (before != null && before.Value.Soon) before = before.Next;
        if (before == null) _queue.AddLast(staged.Node);
        else _queue.AddBefore(before, staged.Node);
    }

    private readonly List<RasterImage> _finished = new();

    /// <summary>The staged pictures whose upload the last <see cref="SendSlices"/> finished.</summary>
    public IReadOnlyList<RasterImage> Finished => _finished;

    /// <summary>Once a frame, before its drawing: the staged pictures' next slice goes up.</summary>
    public void SendSlices()
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        _finished.Clear();
        var budget = SliceBytes;
        // The next few start making their smaller levels on workers, so that each is ready when its turn comes.
        var ahead = 0;
        for (var node = _queue.First; node != null && ahead < 3; node = node.Next, ahead++) node.Value.StartLevels();
        while (budget > 0 && _queue.First is { } head)
        {
            var staged = head.Value;
            if (!staged.LevelsReady) break;
            budget -= staged.SendSome(budget);
            if (!staged.Done) break;
            _queue.RemoveFirst();
            _staged.Remove(staged.Image);
            Add(staged.Image, staged.Finish());
            _finished.Add(staged.Image);
        }
        Hosting.FrameTrace.SliceMs += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }

    /// <summary>The texture of <paramref name="image"/>; <paramref name="wrap"/> repeats it outside 0..1 (scrolling line patterns).</summary>
    public Texture2D Get(RasterImage image, bool wrap = false)
    {
        if (!_textures.TryGetValue(image, out var entry))
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            // Needed now: whatever was staged of it is dropped and it goes up whole.
            Unstage(image);
            entry = Add(image, Upload(image));
            Hosting.FrameTrace.UploadMs += System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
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
        Unstage(image);
        if (!_textures.Remove(image, out var entry)) return;
        Raylib.UnloadTexture(entry.Texture);
        Bytes -= entry.Bytes;
    }

    private void Unstage(RasterImage image)
    {
        if (!_staged.Remove(image, out var staged)) return;
        if (staged.Node.List != null) _queue.Remove(staged.Node);
        staged.Cancel();
    }

    public void Dispose()
    {
        foreach (var staged in _staged.Values) staged.Cancel();
        _staged.Clear();
        _queue.Clear();
        foreach (var entry in _textures.Values) Raylib.UnloadTexture(entry.Texture);
        _textures.Clear();
        Bytes = 0;
    }

    private Entry Add(RasterImage image, Texture2D texture)
    {
        var entry = new Entry(texture, image.Version, Mipmaps.BytesWithLevels(image.Width, image.Height));
        _textures.Add(image, entry);
        Bytes += entry.Bytes;
        Hosting.FrameTrace.Uploads++;
        Hosting.FrameTrace.UploadBytes += image.ByteCount;
        return entry;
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
        Settle(texture);
        return texture;
    }

    private static void Settle(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    private sealed class Entry(Texture2D texture, int version, long bytes)
    {
        public Texture2D Texture = texture;
        public int Version = version;
        public readonly long Bytes = bytes;
        public bool Wrap;
    }

    /// <summary>One picture going up in slices: its levels made on a worker, then rows of each level in turn.</summary>
    private sealed class StagedUpload
    {
        private Task<Image>? _levels;
        private Texture2D _texture;
        private int _level, _row, _levelWidth, _levelHeight;
        private long _offset;

        public StagedUpload(RasterImage image)
        {
            Image = image;
            Node = new LinkedListNode<StagedUpload>(this);
        }

        public RasterImage Image { get; }

        public LinkedListNode<StagedUpload> Node { get; }

        public bool Soon { get; set; }

        public bool Done { get; private set; }

        public bool LevelsReady => _levels is { IsCompleted: true };

        public void StartLevels()
        {
            var image = Image;
            _levels ??= Task.Run(() =>
            {
                fixed (byte* p = image.Pixels) return Mipmaps.Build(p, image.Width, image.Height);
            });
        }

        /// <summary>Sends up to about <paramref name="budget"/> bytes of rows; returns what it sent.</summary>
        public long SendSome(long budget)
        {
            var levels = _levels!.Result;
            if (_texture.Id == 0)
            {
                _texture = Gl.AllocateTexture(Image.Width, Image.Height, levels.Mipmaps);
                _levelWidth = Image.Width;
                _levelHeight = Image.Height;
            }
            long sent = 0;
            Gl.Bind(_texture.Id);
            while (sent < budget && _level < levels.Mipmaps)
            {
                var rowBytes = _levelWidth * 4;
                var rows = (int)Math.Clamp((budget - sent) / rowBytes, 1, _levelHeight - _row);
                Gl.SendRows(_level, _row, _levelWidth, rows, (byte*)levels.Data + _offset + (long)_row * rowBytes);
                sent += (long)rows * rowBytes;
                _row += rows;
                if (_row < _levelHeight) continue;
                _offset += (long)_levelHeight * rowBytes;
                _level++;
                _row = 0;
                _levelWidth = Math.Max(1, _levelWidth / 2);
                _levelHeight = Math.Max(1, _levelHeight / 2);
            }
            Gl.Bind(0);
            Done = _level >= levels.Mipmaps;
            return sent;
        }

        /// <summary>The finished texture, set up as every picture's is; the worker's copy of the pixels goes.</summary>
        public Texture2D Finish()
        {
            Raylib.UnloadImage(_levels!.Result);
            Settle(_texture);
            return _texture;
        }

        public void Cancel()
        {
            if (_levels == null) return;
            // The worker reads the picture's pixels, which are about to be reused: wait for it first.
            var levels = _levels.GetAwaiter().GetResult();
            Raylib.UnloadImage(levels);
            if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        }
    }
}
