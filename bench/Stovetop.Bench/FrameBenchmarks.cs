using System.Numerics;
using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Bench;

/// <summary>
/// One engine frame of a busy scene (2,000 objects with three components each and 1,000 running
/// tweens) against a hand-written loop doing the same arithmetic over plain arrays. The engine's
/// bookkeeping (pass lists, lifecycle checks, transform dirty flags, tween ownership) should cost
/// little on top of the work itself.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmarks
{
    private const int Objects = 2000;
    private const int Tweens = 1000;
    private const float Dt = 1f / 60f;

    private GameHost _host = null!;
    private Vector3[] _pos = null!, _vel = null!, _scale = null!, _tweenFrom = null!, _tweenTo = null!;
    private float[] _rot = null!, _spin = null!, _phase = null!, _tweenElapsed = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        for (var i = 0; i < Objects; i++)
        {
            var obj = _host.CreateObject("o" + i);
            BusyScene.AddComponents(obj, i);
            if (i < Tweens)
                obj.Transform.LocalMoveTo(new Vector3(1, 1, 0), 1f).SetLoops(-1, LoopType.Yoyo);
        }
        _host.Step(Dt);

        _pos = new Vector3[Objects];
        _vel = new Vector3[Objects];
        _scale = new Vector3[Objects];
        _rot = new float[Objects];
        _spin = new float[Objects];
        _phase = new float[Objects];
        _tweenFrom = new Vector3[Tweens];
        _tweenTo = new Vector3[Tweens];
        _tweenElapsed = new float[Tweens];
        for (var i = 0; i < Objects; i++)
        {
            _vel[i] = new Vector3(i % 7 * 0.01f, i % 5 * 0.01f, 0);
            _spin[i] = 30 + i % 11;
            _phase[i] = i * 0.1f;
        }
        for (var i = 0; i < Tweens; i++) _tweenTo[i] = new Vector3(1, 1, 0);
    }

    [Benchmark]
    public void EngineFrame() => _host.Step(Dt);

    [Benchmark(Baseline = true)]
    public void PlainArrays()
    {
        var time = (float)_host.Time.TimeAsDouble;
        for (var i = 0; i < Objects; i++)
        {
            _pos[i] += _vel[i] * Dt;
            _rot[i] += _spin[i] * Dt;
            var s = 1f + 0.05f * MathF.Sin(time * 2f + _phase[i]);
            _scale[i] = new Vector3(s, s, 1f);
        }
        for (var i = 0; i < Tweens; i++)
        {
            var e = _tweenElapsed[i] += Dt;
            var cycle = (int)e;
            var t = e - cycle;
            if ((cycle & 1) == 1) t = 1 - t;
            var k = Easing.Evaluate(Ease.OutQuad, t);
            _pos[i] = Vector3.Lerp(_tweenFrom[i], _tweenTo[i], k);
        }
    }
}
