using System.Runtime.CompilerServices;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Content;

/// <summary>
/// Assets by the paths the game names them by: <c>Load&lt;GameObject&gt;("Levels/Level5")</c> reads
/// <c>content/Levels/Level5.yaml</c>, <c>Load&lt;Sprite&gt;("LevelCards/Level3")</c> the first of the
/// sprite suffixes that exists. Each file is loaded once and kept (a template, never live: make it live
/// with <c>host.Instantiate</c>); a file that fails is refused with its report, logged, and gives null.
/// Loads remember which files use which, so <see cref="Invalidate"/> after an edit drops everything
/// built from the edited file. Main thread only.
/// </summary>
public sealed class ContentResources : IAssetResolver
{
    private readonly Dictionary<string, Entry> _cache = new(StringComparer.Ordinal);
    private readonly List<string> _loading = new();
    private readonly ConditionalWeakTable<object, SourceLine> _lines = new();

    public ContentResources(string directory, ContentRegistry registry, ILog log)
    {
        if (!System.IO.Directory.Exists(directory)) throw new DirectoryNotFoundException($"content folder '{directory}' does not exist");
        Directory = Path.GetFullPath(directory);
        Registry = registry;
        Log = log;
    }

    public string Directory { get; }

    public ContentRegistry Registry { get; }

    public ILog Log { get; }

    /// <summary>The asset, or null after logging every problem that refused it.</summary>
    public T? Load<T>(string path) where T : class
    {
        var asset = TryLoad<T>(path, out var report);
        if (asset == null)
        {
            Log.Error($"'{path}' could not be loaded: {Count(report.Count)}");
            foreach (var p in report.Problems) Log.Error("  " + p);
        }
        return asset;
    }

    /// <summary>The asset, or null with the report of why; logs nothing.</summary>
    public T? TryLoad<T>(string path, out ContentReport report) where T : class
    {
        report = new ContentReport();
        if (Resolve(path, typeof(T), report, out var problem) is T asset) return asset;
        if (!report.HasProblems) report.Add(Clean(path), 0, "", problem);
        return null;
    }

    /// <summary>Loads one file by its own name and suffix (for the validator); empty for files content does not load.</summary>
    public ContentReport Check(string file)
    {
        var report = new ContentReport();
        var type = Registry.AssetTypeForFile(file);
        if (type == null) return report;
        var entry = LoadFile(Clean(file), type, out var problem);
        if (entry == null) report.Add(file, 0, "", problem);
        else report.AddRange(entry.Report);
        return report;
    }

    /// <summary>
    /// Registers a scene file with the host's scenes under its file name ("Scenes/GamePlay" as "GamePlay").
    /// Every load of the scene builds fresh copies; a scene that cannot be loaded logs its report and loads empty.
    /// </summary>
    public string? RegisterScene(GameHost host, string path)
    {
        var type = Registry.AssetTypeFor(typeof(ContentScene))!;
        var file = FindFile(path, type, out var problem);
        if (file == null)
        {
            Log.Error($"scene '{path}' cannot be registered: {problem}");
            return null;
        }
        var name = TreeLoad.BaseName(file);
        host.Scenes.Register(name, _ => (IEnumerable<GameObject>?)Load<ContentScene>(file)?.Instantiate() ?? []);
        return name;
    }

    /// <summary>Forgets a changed file, everything built from it, and every failed load; returns the files dropped.</summary>
    public IReadOnlyList<string> Invalidate(string file)
    {
        var dropped = new List<string>();
        var queue = new Queue<string>(_cache.Where(kv => kv.Value.Asset == null).Select(kv => kv.Key).Prepend(Clean(file)));
        while (queue.Count > 0)
        {
            var f = queue.Dequeue();
            if (!_cache.Remove(f, out var entry)) continue;
            dropped.Add(f);
            foreach (var d in entry.Dependents) queue.Enqueue(d);
        }
        return dropped;
    }

    /// <summary>Where an object or component of a loaded template was written (templates only, not their copies).</summary>
    public SourceLine? LineOf(object templatePart) => _lines.TryGetValue(templatePart, out var line) ? line : null;

    public bool IsAsset(Type type) => Registry.AssetTypeFor(type) != null;

    public object? Resolve(string path, Type type, ContentReport into, out string problem)
    {
        var assetType = Registry.AssetTypeFor(type);
        if (assetType == null)
        {
            problem = $"nothing loads {type.Name} assets";
            return null;
        }
        var file = FindFile(path, assetType, out problem);
        var entry = file == null ? null : LoadFile(file, assetType, out problem);
        if (entry == null) return null;
        if (entry.Asset == null)
        {
            into.AddRange(entry.Report);
            problem = $"asset '{file}' could not be loaded ({Count(entry.Report.Count)})";
            return null;
        }
        if (type.IsInstanceOfType(entry.Asset)) return entry.Asset;
        problem = $"wrong kind of asset: '{file}' is {entry.Asset.GetType().Name}, this wants {type.Name}";
        return null;
    }

    /// <summary>The loader of object and scene files (registered for ".yaml").</summary>
    internal object? BuildTree(AssetRequest request)
    {
        var text = PlainFile.ReadAllText(request.FullPath, ContentYaml.MaxFileBytes);
        Registry.BeforeBinding?.Invoke(text);
        return new ContentLoader(Registry, this).Load(request.File, text, request.Report,
            (part, line) => _lines.AddOrUpdate(part, new SourceLine(request.File, line)));
    }

    /// <summary>The content file a path names for an asset kind: as written when it has one of the kind's suffixes, else with the first that exists.</summary>
    public string? FindFile(string path, AssetType type, out string problem)
    {
        problem = "";
        var p = Clean(path);
        if (p.Length == 0 || p.Split('/').Any(s => s is ".." or "."))
        {
            problem = $"'{path}' is not a path inside the content folder";
            return null;
        }
        if (type.Extensions.Any(e => p.EndsWith(e, StringComparison.OrdinalIgnoreCase)))
        {
            if (File.Exists(FullPath(p))) return p;
            problem = $"missing asset: there is no file '{p}'";
            return null;
        }
        foreach (var ext in type.Extensions)
            if (File.Exists(FullPath(p + ext))) return p + ext;
        var other = Registry.AssetTypeForFile(p);
        problem = other != null && other != type
            ? $"wrong kind of asset: '{p}' is {other.Types[0].Name}, this wants {type.Types[0].Name}"
            : $"missing asset: there is no file '{p}' with {string.Join(" or ", type.Extensions)}";
        return null;
    }

    public string FullPath(string file) => Path.GetFullPath(Path.Combine(Directory, file));

    private Entry? LoadFile(string file, AssetType type, out string problem)
    {
        problem = "";
        if (_cache.TryGetValue(file, out var cached))
        {
            NoteUser(cached);
            return cached;
        }
        if (_loading.Contains(file))
        {
            problem = $"'{file}' includes itself ({string.Join(" → ", _loading.SkipWhile(f => f != file).Append(file))})";
            return null;
        }
        var report = new ContentReport();
        object? asset = null;
        _loading.Add(file);
        try
        {
            asset = type.Load(new AssetRequest(file, FullPath(file), report, this));
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A loader that throws refuses its file like one that reports; the game never sees the exception.
            report.Add(file, 0, "", $"could not be loaded: {e.Message}");
        }
        finally
        {
            _loading.RemoveAt(_loading.Count - 1);
        }
        if (report.HasProblems) asset = null;
        else if (asset == null) report.Add(file, 0, "", "could not be loaded");
        var entry = new Entry(asset, report);
        _cache[file] = entry;
        NoteUser(entry);
        return entry;
    }

    private void NoteUser(Entry entry)
    {
        if (_loading.Count > 0) entry.Dependents.Add(_loading[^1]);
    }

    private static string Clean(string path) => path.Replace('\\', '/').Trim().TrimStart('/');

    private static string Count(int n) => n == 1 ? "1 problem" : $"{n} problems";

    private sealed class Entry(object? asset, ContentReport report)
    {
        public object? Asset { get; } = asset;
        public ContentReport Report { get; } = report;
        public HashSet<string> Dependents { get; } = new(StringComparer.Ordinal);
    }
}
