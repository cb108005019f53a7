using System.Numerics;
using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Core;
using Stovetop.Engine.Tweens;

namespace Stovetop.Bench;

/// <summary>
/// The busy frame of <see cref="FrameBenchmarks"/> taken apart: its 6,000 updates alone, its 1,000 tweens
/// alone, and 6,000 updates that do nothing (what calling a component costs, the floor of the update pass).
/// </summary>
[MemoryDiagnoser]
public class FramePartsBenchmarks
{
    private const float Dt = 1f / 60f;

    private GameHost _updates = null!, _tweens = null!, _idle = null!;

    [GlobalSetup]
    public void Setup()
    {
        _updates = new GameHost();
        for (var i = 0; i < 2000; i++)
        {
            var obj = _updates.CreateObject("o" + i);
            BusyScene.AddComponents(obj, i);
        }
        _tweens = new GameHost();
        for (var i = 0; i < 1000; i++)
            _tweens.CreateObject("o" + i).Transform.LocalMoveTo(new Vector3(1, 1, 0), 1f).SetLoops(-1, LoopType.Yoyo);
        _idle = new GameHost();
        for (var i = 0; i < 2000; i++)
        {
            var obj = _idle.CreateObject("o" + i);
            for (var k = 0; k < 3; k++) obj.AddComponent(new Idle());
        }
        foreach (var host in new[] { _updates, _tweens, _idle }) host.Step(Dt);
    }

    [Benchmark]
    public void Updates6000() => _updates.Step(Dt);

    [Benchmark]
    public void Tweens1000() => _tweens.Step(Dt);

    [Benchmark]
    public void IdleUpdates6000() => _idle.Step(Dt);

    private sealed class Idle : Component
    {
        public int Frames;
        protected override void Update() => Frames++;
    }
}
