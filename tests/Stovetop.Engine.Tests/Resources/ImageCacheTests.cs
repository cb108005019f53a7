/*
 * Checks that the image cache shares rasterized pictures, replaces unusable ones and drops them on
 * reload. Each test starts with an empty cache over a temporary folder holding one SVG. Pictures
 * are asked for by path or interned id plus a density in pixels per unit, and Count, the log and
 * the Evicted event show what the cache did.
 */
using System.Numerics;
using SkiaSharp;
using Stovetop.Engine.Resources;

namespace Stovetop.Engine.Tests.Resources;

public sealed class ImageCacheTests : IDisposable
{
    private readonly ContentFixture _content = new();
    private readonly RecordingLog _log = new();
    private readonly ImageCache _cache;

    public ImageCacheTests()
    {
        _content.Write("sprites/bar.svg", ContentFixture.Bar);
        _cache = new ImageCache(new ContentRoot(_content.Directory), _log);
    }

    public void Dispose()
    {
        // The cache is released before the folder it reads from is deleted.
        _cache.Dispose();
        _content.Dispose();
    }

    [Fact]
    public void Same_file_and_bucket_is_rasterized_once()
    {
        var id = _cache.Intern("sprites/bar.svg");

        var first = _cache.Get(id, 180f);
        // Nearby densities share a bucket, and the picture is made at least as dense as asked, so
        // 175 can reuse the one made for 180. 400 falls into another bucket, which makes the count
        // 2.
        var again = _cache.Get(id, 175f); // same bucket
        var byPath = _cache.Get("sprites/bar.svg", 180f);
        var larger = _cache.Get(id, 400f);

        Assert.Same(first, again);
        Assert.Same(first, byPath);
        Assert.NotSame(first, larger);
        Assert.True(first.PixelsPerUnit >= 180f);
        Assert.Equal(2, _cache.Count);
        Assert.Equal(id, _cache.Intern("sprites/bar.svg"));
    }

    [Fact]
    public void Size_in_units_is_known_without_rasterizing()
    {
        var id = _cache.Intern("sprites/bar.svg");

        // The size comes from the viewBox, 150 × 50 at a hundred to the unit. The width and height
        // of 300 × 100 in the file don't count.
        Assert.Equal(new Vector2(1.5f, 0.5f), _cache.SizeInUnits(id));
        Assert.Equal(0, _cache.Count);
    }

    [Theory]
    [InlineData("sprites/missing.svg", "file not found")]
    [InlineData("sprites/broken.svg", "not a readable SVG")]
    [InlineData("sprites/broken.png", "not a picture")]
    [InlineData("../outside.svg", "outside the content folder")]
    public void Unusable_art_logs_its_path_once_and_draws_a_placeholder(string path, string reason)
    {
        // Both broken files are written in every case; the other two paths need no file to fail.
        _content.Write("sprites/broken.svg", "<svg xmlns='http://www.w3.org/2000/svg' <rect");
        _content.Write("sprites/broken.png", "this is not a png");

        var small = _cache.Get(path, 100f);
        // A second density asks for the bad picture again, so the single error below shows that a
        // path is reported once and not per size.
        var big = _cache.Get(path, 300f);

        Assert.True(small.IsPlaceholder);
        Assert.True(big.IsPlaceholder);
        Assert.False(_cache.IsReadable(_cache.Intern(path)));
        var error = Assert.Single(_log.Errors);
        Assert.Contains(path, error);
        Assert.Contains(reason, error);
        Assert.Equal((100, 100), (small.Width, small.Height));
        // Turns a running index into column and row, so the whole picture is scanned for the three
        // colours.
        var colours = Enumerable.Range(0, small.Width * small.Height).Select(i => small.GetPixel(i % small.Width, i / small.Width)).ToHashSet();
        Assert.Contains(((byte)0xff, (byte)0x00, (byte)0xff, (byte)0xff), colours); // magenta
        Assert.Contains(((byte)0xff, (byte)0xff, (byte)0xff, (byte)0xff), colours); // white
        Assert.Contains(((byte)0x5b, (byte)0x3a, (byte)0x29, (byte)0xff), colours); // outline
    }

    [Fact]
    public void A_png_is_decoded_once_at_a_hundred_pixels_a_unit_for_every_density()
    {
        _content.WritePng("sprites/dot.png", 50, 20, new SKColor(0, 255, 0, 128));

        var a = _cache.Get("sprites/dot.png", 100f);
        var b = _cache.Get("sprites/dot.png", 400f);

        Assert.Same(a, b);
        Assert.Equal(new Vector2(0.5f, 0.2f), a.SizeInUnits);
        var p = a.GetPixel(3, 3);
        Assert.InRange(p.A, 127, 129);
        // Full green at alpha 128 becomes about 128 when premultiplied; left as it was it would
        // read 255.
        Assert.InRange(p.G, p.A - 1, p.A + 1); // premultiplied like the SVG rasterizations
    }

    [Fact]
    public void Reload_evicts_every_size_of_the_file_and_reads_it_again()
    {
        var evicted = new List<RasterImage>();
        _cache.Evicted += evicted.Add;
        var old = _cache.Get("sprites/bar.svg", 100f);
        // A second density gives the file two cached pictures, both of which the reload must
        // evict.
        _cache.Get("sprites/bar.svg", 200f);
        // Overwriting the file doesn't touch the cache; the Reload call does that.
        _content.Write("sprites/bar.svg", "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 100 100'><rect width='100' height='100' fill='#00ff00'/></svg>");

        _cache.Reload("sprites/bar.svg");
        var fresh = _cache.Get("sprites/bar.svg", 100f);

        Assert.Equal(2, evicted.Count);
        Assert.Contains(old, evicted);
        // The new viewBox is one unit square, so density 100 gives 100 × 100 pixels where the old
        // picture was wider than high.
        Assert.Equal((100, 100), (fresh.Width, fresh.Height));
        Assert.Equal((byte)255, fresh.GetPixel(50, 50).G);
    }
}
