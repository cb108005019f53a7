using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Tests.Resources;

/// <summary>The cache's memory bound, its reuse of buffers, and pictures made ahead on workers.</summary>
public sealed class ImageCacheBudgetTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly ImageCache _cache;
    private readonly List<RasterImage> _evicted = new();
    private readonly ImageId _bar;

    public ImageCacheBudgetTests()
    {
        _content.Write("sprites/bar.svg", ContentFixture.Bar);
        _cache = new ImageCache(new ContentRoot(_content.Directory), new RecordingLog());
        _cache.Evicted += _evicted.Add;
        _bar = _cache.Intern("sprites/bar.svg");
    }

    public void Dispose()
    {
        _cache.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Over_budget_the_least_recently_used_pictures_go_and_those_drawn_lately_stay()
    {
        var oldest = _cache.Get(_bar, 400f);
        _cache.EndFrame();
        var older = _cache.Get(_bar, 300f);
        _cache.EndFrame();
        _cache.EndFrame();
        _cache.EndFrame();
        var current = _cache.Get(_bar, 100f);
        _cache.Budget = current.Pixels.Length + older.Pixels.Length;

        _cache.EndFrame();

        Assert.Equal([oldest], _evicted);
        Assert.Equal(2, _cache.Count);
        Assert.Equal(current.Pixels.Length + older.Pixels.Length, _cache.Bytes);
        Assert.Same(current, _cache.Get(_bar, 100f));
    }

    [Fact]
    public void A_picture_left_unasked_for_long_is_dropped_within_budget_and_made_again_in_its_old_buffer()
    {
        var kept = _cache.Get(_bar, 100f);
        var unused = _cache.Get(_bar, 200f);
        var buffer = unused.Pixels;

        for (var i = 0; i <= ImageCache.StaleFrames + 60; i++)
        {
            _cache.Get(_bar, 100f);
            _cache.EndFrame();
        }
        var again = _cache.Get(_bar, 200f);

        Assert.Equal([unused], _evicted);
        Assert.Same(kept, _cache.Get(_bar, 100f));
        Assert.NotSame(unused, again);
        Assert.Same(buffer, again.Pixels);
        Assert.Equal(unused.Width, again.Width);
        Assert.NotEqual(0, again.GetPixel(again.Width / 2, again.Height / 2).A); // drawn afresh, not left empty
    }

    [Fact]
    public void A_picture_released_after_upload_counts_its_gpu_copy_and_its_buffer_goes_to_the_next_picture_of_its_size()
    {
        var shown = _cache.Get(_bar, 200f);
        var other = _cache.Get(_bar, 100f);
        var buffer = shown.Pixels;
        var gpuBytes = shown.ByteCount * 4L / 3;

        Assert.True(_cache.ReleasePixels(shown, gpuBytes));
        Assert.False(_cache.ReleasePixels(shown, gpuBytes)); // once

        Assert.False(shown.HasPixels);
        Assert.Throws<InvalidOperationException>(() => shown.Pixels);
        Assert.Same(shown, _cache.Get(_bar, 200f)); // still held: its size and density are known
        Assert.Equal(gpuBytes + other.ByteCount, _cache.Bytes);
        Assert.Equal(buffer.Length, _cache.PooledBytes);

        // The same size drawn for another file reuses the released buffer, drawn afresh.
        _content.Write("sprites/bar2.svg", ContentFixture.Bar);
        var twin = _cache.Get(_cache.Intern("sprites/bar2.svg"), 200f);
        Assert.Same(buffer, twin.Pixels);
        Assert.NotEqual(0, twin.GetPixel(twin.Width / 2, twin.Height / 2).A);
        Assert.Equal(0, _cache.PooledBytes);
    }

    [Fact]
    public void Over_budget_a_released_picture_goes_by_its_gpu_bytes_and_is_made_again_with_pixels_when_asked_for()
    {
        var old = _cache.Get(_bar, 200f);
        _cache.ReleasePixels(old, old.ByteCount * 2L);
        for (var i = 0; i < 4; i++) _cache.EndFrame();
        var current = _cache.Get(_bar, 100f);
        _cache.Budget = current.ByteCount + old.ByteCount; // the released one's pixels would fit, its GPU copy does not

        _cache.EndFrame();

        Assert.Equal([old], _evicted);
        Assert.Equal(current.ByteCount, _cache.Bytes);
        var again = _cache.Get(_bar, 200f);
        Assert.NotSame(old, again);
        Assert.True(again.HasPixels);
        Assert.Equal(0, _cache.PooledBytes); // the released buffer was not handed back twice: the remake took it
    }

    [Fact]
    public void A_bitmap_shared_by_every_density_keeps_its_pixels()
    {
        _content.WritePng("sprites/dot.png", 8, 8, SkiaSharp.SKColors.Red);
        var dot = _cache.Intern("sprites/dot.png");
        var small = _cache.Get(dot, 100f);

        Assert.False(_cache.ReleasePixels(small, 1));

        Assert.Same(small, _cache.Get(dot, 400f));
        Assert.True(small.HasPixels);
        Assert.Equal(2L * small.ByteCount, _cache.Bytes); // once a density, as before
    }

    [Fact]
    public void Smaller_pictures_a_sprite_has_outgrown_go_after_a_short_while_unless_asked_for_again()
    {
        var small = _cache.Get(_bar, 4);
        var asked = _cache.Get(_bar, 6);
        _cache.Get(_bar, 8);
        _cache.Get(_bar, 12);
        _cache.Outgrown(_bar, 8);

        for (var i = 0; i <= ImageCache.OutgrownFrames + 60; i++)
        {
            _cache.Get(_bar, 6); // another sprite still draws this size
            _cache.EndFrame();
        }

        Assert.Equal([small], _evicted);
        Assert.True(_cache.TryGetCached(new ImageKey(_bar, 6), out var stillAsked));
        Assert.Same(asked, stillAsked);
        Assert.True(_cache.TryGetCached(new ImageKey(_bar, 8), out _)); // the one it draws now, and larger ones, wait their usual while
        Assert.True(_cache.TryGetCached(new ImageKey(_bar, 12), out _));
    }

    [Fact]
    public void Pooled_buffers_unasked_for_over_two_ages_are_let_go()
    {
        var pool = new PixelPool(1 << 20);
        var kept = new byte[64];
        pool.Return(kept);
        pool.Return(new byte[32]);
        pool.Age();

        Assert.Same(kept, pool.Rent(64)); // still there after one
        pool.Age();

        Assert.Equal(0, pool.Held);
        Assert.NotSame(kept, pool.Rent(64));
    }

    [Fact]
    public void A_prefetched_picture_is_made_once_and_joins_the_cache_at_the_end_of_a_frame()
    {
        Assert.True(_cache.Prefetch(_bar, 8));
        Assert.False(_cache.Prefetch(_bar, 8)); // already on its way
        Assert.True(_cache.IsPending(new ImageKey(_bar, 8)));
        Assert.True(_cache.Prefetch(_bar, 4));

        var waitedFor = _cache.Get(_bar, 8); // needed now: the worker's picture is waited for
        SpinWait.SpinUntil(() => { _cache.EndFrame(); return _cache.Pending == 0; }, TimeSpan.FromSeconds(30));

        Assert.Equal(0, _cache.Pending);
        Assert.Equal(2, _cache.Count);
        Assert.Same(waitedFor, _cache.Get(_bar, 8));
        Assert.True(_cache.TryGetCached(new ImageKey(_bar, 4), out var ahead));
        Assert.Equal(SizeBucket.PixelsPerUnit(4), ahead.PixelsPerUnit);
        Assert.False(_cache.Prefetch(_bar, 4)); // held
    }

    [Fact]
    public void Prefetching_a_missing_file_starts_nothing_and_it_still_draws_as_a_placeholder()
    {
        var missing = _cache.Intern("sprites/missing.svg");

        Assert.False(_cache.Prefetch(missing, 0));
        Assert.True(_cache.Get(missing, 0).IsPlaceholder);
    }

    [Fact]
    public void Reading_ahead_parses_the_files_a_level_names_once_and_rasterizes_nothing()
    {
        var log = new RecordingLog();
        using var cache = new ImageCache(new ContentRoot(_content.Directory), log);
        _content.Write("sprites/broken.svg", "<svg xmlns='http://www.w3.org/2000/svg' <rect");
        const string level = "sprite: sprites/bar.svg\n- {sprite: {image: sprites/broken.svg}}\nnote: sprites/not-there.svg, sprites/bar.svg";

        cache.ReadAhead(level);
        var error = Assert.Single(log.Errors);
        cache.ReadAhead(level);

        Assert.Contains("sprites/broken.svg", error);
        Assert.True(cache.IsReadable(cache.Intern("sprites/bar.svg")));
        Assert.False(cache.IsReadable(cache.Intern("sprites/broken.svg")));
        Assert.Single(log.Errors); // read once, not again when sized or read ahead twice
        Assert.Equal(0, cache.Count);
    }
}
