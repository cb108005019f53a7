/*
 * Times one step of a TweenRunner holding Count tweens, alternating float tweens with jumps of a
 * Vector3. All of them loop forever as yoyos, so none finishes and the load stays level from frame
 * to frame.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Tweens;

namespace Stovetop.Bench;

/// <summary>One frame of the tween pass with a busy scene's worth of running tweens.</summary>
[MemoryDiagnoser]
public class TweenBenchmarks
{
    private TweenRunner _runner = null!;
    private float[] _values = null!;
    private Vector3[] _points = null!;

    [Params(1000)]
    public int Count { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _runner = new TweenRunner(seed: 1);
        _values = new float[Count];
        _points = new Vector3[Count];
        for (var i = 0; i < Count; i++)
        {
            // A fresh k per pass gives each lambda its own index; capturing i would leave them all
            // reading Count, one past the arrays' end.
            var k = i;
            if (i % 2 == 0)
                _runner.To(() => _values[k], v => _values[k] = v, 1f, 1f).SetLoops(-1, LoopType.Yoyo);
            else
                _runner.JumpTo(null, () => _points[k], p => _points[k] = p, Vector3.One, 1f, 2, 1f)
                    .SetLoops(-1, LoopType.Yoyo);
        }
        _runner.Step(0.016f, 0.016f);
    }

    [Benchmark]
    public void Frame() => _runner.Step(1f / 60f, 1f / 60f);
}
