using System.Collections.Concurrent;
using Stovetop.Engine.Core;
using Stovetop.Engine.Platform;

namespace Stovetop.Engine.Content;

/// <summary>
/// <c>--watch</c>: notices edited content files and reports each once the editor has gone quiet on it
/// (editors write a file in several steps). File events arrive on a watcher thread and only queue the
/// name; <see cref="Pump"/>, called once a frame on the main thread, raises <see cref="Changed"/> with
/// the content path ("Levels/Level3.yaml"). Only files the registry loads are reported.
/// </summary>
public sealed class ContentWatcher : IDisposable
{
    private readonly ConcurrentQueue<string> _arrived = new();
    private readonly Dictionary<string, double> _pending = new(StringComparer.Ordinal);
    private readonly ContentRegistry _registry;
    private FileSystemWatcher? _files;

    public ContentWatcher(string directory, ContentRegistry registry, double quietSeconds = 0.25)
    {
        Directory = Path.GetFullPath(directory);
        _registry = registry;
        QuietSeconds = quietSeconds;
    }

    public string Directory { get; }

    public double QuietSeconds { get; }

    /// <summary>A content file changed, was created, renamed into place or deleted. Raised on the main thread.</summary>
    public event Action<string>? Changed;

    /// <summary>Starts watching the folder and its subfolders.</summary>
    public void Start()
    {
        if (_files != null) return;
        _files = new FileSystemWatcher(Directory)
        {
            IncludeSubdirectories = true,
            NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size,
        };
        _files.Changed += (_, e) => Notify(e.FullPath);
        _files.Created += (_, e) => Notify(e.FullPath);
        _files.Deleted += (_, e) => Notify(e.FullPath);
        _files.Renamed += (_, e) => Notify(e.FullPath);
        _files.EnableRaisingEvents = true;
    }

    /// <summary>Pumps the watcher at the start of every frame of <paramref name="host"/>, on its real-time clock.</summary>
    public void AttachTo(GameHost host) => host.AddPhase(FramePhase.Input, () => Pump(host.Time.RealTimeAsDouble, host.Log));

    /// <summary>Queues a changed file by its full name; safe from any thread.</summary>
    public void Notify(string fullPath) => _arrived.Enqueue(fullPath);

    /// <summary>Raises <see cref="Changed"/> for files quiet for <see cref="QuietSeconds"/> as of <paramref name="now"/> (seconds).</summary>
    /// <remarks>A handler that fails is logged (when a log is given) and the watch goes on: an author's broken
    /// file must never end the running window.</remarks>
    public void Pump(double now, ILog? log = null)
    {
        while (_arrived.TryDequeue(out var full))
        {
            // Filtered here, on the main thread, where the registry is read safely.
            var file = Path.GetRelativePath(Directory, full).Replace('\\', '/');
            if (!file.StartsWith("..", StringComparison.Ordinal) && _registry.AssetTypeForFile(file) != null) _pending[file] = now;
        }
        if (_pending.Count == 0) return;
        foreach (var (file, last) in _pending.ToList())
        {
            if (now - last < QuietSeconds) continue;
            _pending.Remove(file);
            try
            {
                Changed?.Invoke(file);
            }
            catch (Exception e) when (e is not OutOfMemoryException && log != null)
            {
                log.Error($"'{file}' changed but could not be taken in: {e.Message}; keeping what runs");
            }
        }
    }

    public void Dispose()
    {
        _files?.Dispose();
        _files = null;
    }
}
