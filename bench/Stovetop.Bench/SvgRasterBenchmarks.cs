using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Resources;

namespace Stovetop.Bench;

/// <summary>
/// What a sprite costs the first time it is drawn at a size (parse and rasterize one of the game's
/// own SVGs, a level card of about 300 × 300 px at 1.83 window pixels per source pixel) against the
/// cached lookup the renderer makes every frame afterwards (see <see cref="ImageCacheBenchmarks"/>).
/// </summary>
[MemoryDiagnoser]
public class SvgRasterBenchmarks
{
    private string _file = null!;
    private SvgPicture _picture = null!;

    [GlobalSetup]
    public void Setup()
    {
        _file = ContentRoot.Locate().Resolve("LevelCards/Level1.svg");
        _picture = SvgPicture.Load(_file);
    }

    [GlobalCleanup]
    public void Cleanup() => _picture.Dispose();

    /// <summary>Cold: read, parse and rasterize the file.</summary>
    [Benchmark]
    public RasterImage ColdFromFile() => SvgRasterizer.Rasterize(_file, 183.6f, "LevelCards/Level1.svg");

    /// <summary>A new size of an already parsed picture (a window resize).</summary>
    [Benchmark]
    public RasterImage ParsedNewSize() => _picture.Rasterize(183.6f, "LevelCards/Level1.svg");
}
