using System.Text;
using BenchmarkDotNet.Attributes;
using Stovetop.Engine.Content;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;

namespace Stovetop.Bench;

/// <summary>
/// What a level costs: reading and binding its file the first time, and making a live copy of the
/// cached template, which every navigation does (the game scene reloads, the level is created again).
/// </summary>
[MemoryDiagnoser]
public class ContentBenchmarks
{
    private string _dir = null!;
    private ContentRegistry _registry = null!;
    private GameObject _template = null!;
    private GameHost _host = null!;

    /// <summary>Stages of ten steps each, every step with a few fields, a reference and a callback.</summary>
    [Params(20)]
    public int Stages { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _dir = Path.Combine(Path.GetTempPath(), "stovetop-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(_dir, "Levels"));
        File.WriteAllText(Path.Combine(_dir, "Levels", "Big.yaml"), Level(Stages));
        _registry = new ContentRegistry();
        _registry.AddAssembly(typeof(ContentBenchmarks).Assembly);
        _template = new ContentResources(_dir, _registry, new QuietLog()).Load<GameObject>("Levels/Big")!;
        _host = new GameHost(new QuietLog());
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(_dir, recursive: true);

    [Benchmark]
    public object? LoadFile() => new ContentResources(_dir, _registry, new QuietLog()).Load<GameObject>("Levels/Big");

    [Benchmark]
    public void InstantiateAndDestroy() => _host.DestroyNow(_host.Instantiate(_template));

    private static string Level(int stages)
    {
        var yaml = new StringBuilder("name: Big\nchildren:\n");
        for (var s = 0; s < stages; s++)
        {
            yaml.Append($"  - name: Part{s}\n    children:\n      - name: Tasks\n        components: [BenchTasks]\n");
            for (var i = 0; i < 10; i++)
                yaml.Append($"      - name: Step{i}\n        position: [{i * 0.1}, 1]\n        components:\n")
                    .Append($"          - BenchStep: {{speed: 1.5, label: step {i}, tasks: {{ref: ../Tasks}}, next: [{{target: ../Step{(i + 1) % 10}, call: BenchStep.Begin}}]}}\n");
        }
        return yaml.ToString();
    }
}

public sealed class BenchTasks : Component
{
    public EventList OnComplete = new();
}

public sealed class BenchStep : Component
{
    public float speed = 1;
    public string label = "";
    public BenchTasks? tasks;
    public EventList next = new();

    public void Begin() => speed += 1;
}
