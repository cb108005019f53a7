using BenchmarkDotNet.Attributes;

namespace Stovetop.Bench.Drawing;

/// <summary>
/// One frame of N rotated sprites in the game's window size: the game's renderer against a plain raylib
/// loop drawing the same sprites with the same texture (the baseline, so the Ratio column is the renderer's
/// cost over the plain loop's). Needs a display. <see cref="DrawRace"/> runs the same pair interleaved.
/// </summary>
public class DrawBenchmarks
{
    private SpriteField _field = null!;

    [Params(0, 500, 2000, 8000)]
    public int Sprites { get; set; }

    [GlobalSetup]
    public void Setup() => _field = new SpriteField(Sprites);

    [GlobalCleanup]
    public void Cleanup() => _field.Dispose();

    [Benchmark(Baseline = true)]
    public void PlainRaylib() => _field.Plain();

    [Benchmark]
    public void GameRenderer() => _field.Game();
}
