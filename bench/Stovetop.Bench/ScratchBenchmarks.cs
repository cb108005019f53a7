using System.Numerics;
using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Rendering.Scratch;

namespace Stovetop.Bench;

/// <summary>One frame of rubbing: a sponge moving a third of a unit over a 4 × 3 unit surface at the default resolution.</summary>
[MemoryDiagnoser]
public class ScratchBenchmarks
{
    private ScratchMask _mask = null!;
    private MaskPlacement _placement;
    private float _x;

    [Params(0f, 0.5f)]
    public float Softness { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _mask = new ScratchMask(256, 192);
        _placement = new MaskPlacement(new Vector2(-2, 1.5f), new Vector2(4f / 256, 0), new Vector2(0, -3f / 192));
    }

    [Benchmark]
    public int Frame()
    {
        // Alternate erasing and restoring so every frame really writes cells.
        var from = new Vector2(_x, 0);
        _x = _x > 1.5f ? -1.5f : _x + 0.33f;
        return _mask.Stroke(_placement, from, new Vector2(_x, 0.1f), 0.3f, Softness, _mask.Version % 2 == 0);
    }
}
