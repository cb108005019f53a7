using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Platform;
using Stovetop.Engine.Resources;

namespace Stovetop.Bench;

/// <summary>
/// The renderer asks the image cache for every sprite every frame; a hit must cost next to nothing
/// (one dictionary lookup on a small struct key, no strings built).
/// </summary>
[MemoryDiagnoser]
public class ImageCacheBenchmarks
{
    private string _dir = null!;
    private ImageCache _cache = null!;
    private ImageId _id;

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "stovetop-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(_dir);
        File.WriteAllText(Path.Combine(_dir, "bowl.svg"),
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 150 100'><ellipse cx='75' cy='50' rx='70' ry='45' fill='#ffd66b' stroke='#5b3a29' stroke-width='4'/></svg>");
        _cache = new ImageCache(new ContentRoot(_dir), new QuietLog());
        _id = _cache.Intern("bowl.svg");
        _cache.Get(_id, 183.6f);
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        _cache.Dispose();
        Directory.Delete(_dir, recursive: true);
    }

    [Benchmark]
    public RasterImage CachedLookupById() => _cache.Get(_id, 183.6f);

    [Benchmark]
    public RasterImage CachedLookupByPath() => _cache.Get("bowl.svg", 183.6f);
}
