namespace Stovetop.Engine.Platform;

/// <summary>
/// A log that only remembers, for tests that assert on what was logged and for headless runs that
/// want nothing on the console. Safe to write from several threads.
/// </summary>
public sealed class MemoryLog : ILog
{
    private readonly List<LogEntry> _entries = new();
    private readonly object _gate = new();

    /// <summary>A copy of every line so far, in the order they arrived.</summary>
    public IReadOnlyList<LogEntry> Entries
    {
        get { lock (_gate) return _entries.ToArray(); }
    }

    /// <summary>True when a line at <paramref name="level"/> contains <paramref name="fragment"/> (ordinal).</summary>
    public bool Contains(LogLevel level, string fragment)
    {
        lock (_gate)
            return _entries.Exists(e => e.Level == level && e.Message.Contains(fragment, StringComparison.Ordinal));
    }

    /// <summary>Lines at <paramref name="level"/>, messages only.</summary>
    public IReadOnlyList<string> At(LogLevel level)
    {
        lock (_gate)
            return _entries.Where(e => e.Level == level).Select(e => e.Message).ToArray();
    }

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }

    public void Debug(string message) => Add(LogLevel.Debug, message);
    public void Info(string message) => Add(LogLevel.Info, message);
    public void Warn(string message) => Add(LogLevel.Warn, message);
    public void Error(string message) => Add(LogLevel.Error, message);

    private void Add(LogLevel level, string message)
    {
        lock (_gate) _entries.Add(new LogEntry(level, message ?? string.Empty));
    }
}
