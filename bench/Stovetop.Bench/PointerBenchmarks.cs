using System.Numerics;
using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Core;
using Stovetop.Engine.Input;
using Stovetop.Engine.Rendering;

namespace Stovetop.Bench;

/// <summary>
/// The hit test a press runs: 500 world colliders (boxes of different sizes and turns, overlapping, with
/// sorting orders on their sprites, a fifth of them trays whose sprite sits on a child) under a point
/// where many overlap, and under a point where none is. Nothing may be allocated.
/// </summary>
[MemoryDiagnoser]
public class PointerBenchmarks
{
    private const int Colliders = 500;

    private GameHost _host = null!;
    private Vector2 _crowded, _empty;

    [GlobalSetup]
    public void Setup()
    {
        _host = new GameHost();
        var cam = _host.CreateObject("Main Camera");
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera2D>();
        var random = new Random(5);
        for (var i = 0; i < Colliders; i++)
        {
            var obj = _host.CreateObject("piece" + i);
            obj.Transform.Position = new Vector3(Next(random, -2.5f, 2.5f), Next(random, -4.5f, 4.5f), Next(random, -1f, 1f));
            obj.Transform.LocalRotation = Next(random, 0f, 90f);
            var size = Next(random, 0.6f, 1.6f);
            obj.AddComponent<BoxCollider2D>().Size = new Vector2(size, size * 0.8f);
            var spriteHolder = obj;
            if (i % 5 == 0) spriteHolder = _host.CreateObject("art", obj.Transform);
            spriteHolder.AddComponent<SpriteRenderer>().SortingOrder = random.Next(0, 10);
        }
        _host.Step(1f / 60f);
        var view = Camera2D.ViewOf(_host);
        _crowded = new Vector2(view.WorldToScreen(Vector3.Zero).X, view.WorldToScreen(Vector3.Zero).Y);
        _empty = new Vector2(view.WorldToScreen(new Vector3(2.8f, 4.95f, 0)).X, view.WorldToScreen(new Vector3(2.8f, 4.95f, 0)).Y);
        if (_host.Input.HitTest(_crowded) == null) throw new InvalidOperationException("the crowded point should hit");
        if (_host.Input.HitTest(_empty) != null) throw new InvalidOperationException("the empty point should miss");
    }

    [Benchmark]
    public GameObject? HitCrowded() => _host.Input.HitTest(_crowded)?.Object;

    [Benchmark]
    public GameObject? HitNothing() => _host.Input.HitTest(_empty)?.Object;

    private static float Next(Random r, float min, float max) => min + (float)r.NextDouble() * (max - min);
}
