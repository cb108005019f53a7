using System.Buffers;
using System.Text.Json;

namespace Stovetop.Game.Analytics.Desktop;

/// <summary>
/// One analytics service's event log: a JSON object per line, written by a background thread so a
/// frame never waits on the disk. The queue is bounded; when it is full the oldest entries give way
/// and the next write records how many were dropped. A file past its size limit is moved to
/// "<c>name.1</c>" (replacing the older one) and a fresh file started.
/// <para>Each line: <c>{"time":…,"kind":…,"name":…, then the entry's fields in order}</c>. A field
/// value is text, a number, a switch, null, or an ordered list of fields (an object).</para>
/// </summary>
public sealed class JsonLinesLog : IDisposable
{
    private readonly object _gate = new();
    private readonly Queue<LogEntry> _queue = new();
    private readonly JsonLinesLogOptions _options;
    private readonly Thread _writer;
    private long _appended, _handled, _droppedPending, _droppedTotal, _writeFailures;
    private bool _stopping;
    private FileStream? _file;

    public JsonLinesLog(string path, JsonLinesLogOptions? options = null)
    {
        Path = path;
        _options = options ?? new JsonLinesLogOptions();
        _writer = new Thread(WriteLoop) { IsBackground = true, Name = "event log " + System.IO.Path.GetFileName(path) };
        if (!_options.StartPaused) _writer.Start();
    }

    public string Path { get; }

    public long DroppedCount => Interlocked.Read(ref _droppedTotal);

    public long WriteFailures => Interlocked.Read(ref _writeFailures);

    /// <summary>Queues one entry; callable from any thread, never waits on the disk.</summary>
    public void Append(string kind, string name, IReadOnlyList<KeyValuePair<string, object?>> fields)
    {
        var entry = new LogEntry(_options.Time.GetUtcNow(), kind, name, fields);
        lock (_gate)
        {
            if (_stopping) return;
            if (_queue.Count >= _options.QueueCapacity)
            {
                _queue.Dequeue();
                _droppedPending++;
                _droppedTotal++;
                _handled++;
            }
            _queue.Enqueue(entry);
            _appended++;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Waits until everything queued so far is on disk (or dropped); false on time-out.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (_gate)
        {
            var target = _appended;
            while (_handled < target)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !_writer.IsAlive) return false;
                Monitor.Wait(_gate, left);
            }
            return true;
        }
    }

    internal void StartWriter()
    {
        if (!_writer.IsAlive) _writer.Start();
    }

    public void Dispose()
    {
        lock (_gate)
        {
            if (_stopping) return;
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        if (_writer.ThreadState.HasFlag(ThreadState.Unstarted)) return;
        _writer.Join(TimeSpan.FromSeconds(5));
    }

    private void WriteLoop()
    {
        var batch = new List<LogEntry>();
        while (true)
        {
            long dropped;
            lock (_gate)
            {
                while (_queue.Count == 0 && _droppedPending == 0 && !_stopping) Monitor.Wait(_gate);
                if (_queue.Count == 0 && _droppedPending == 0 && _stopping) break;
                batch.AddRange(_queue);
                _queue.Clear();
                dropped = _droppedPending;
                _droppedPending = 0;
            }
            WriteBatch(batch, dropped);
            lock (_gate)
            {
                _handled += batch.Count;
                Monitor.PulseAll(_gate);
            }
            batch.Clear();
        }
        Abandon();
    }

    /// <summary>
    /// Lets the file go without a last flush reaching the disk: closing a stream flushes what it still
    /// holds, and on a full disk that throws again, here on the writer thread, where nothing would catch it.
    /// </summary>
    private void Abandon()
    {
        var file = _file;
        _file = null;
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The handle is closed all the same; the unwritten lines were already counted as lost.
        }
    }

    private void WriteBatch(List<LogEntry> batch, long dropped)
    {
        try
        {
            if (dropped > 0)
                WriteLine(new LogEntry(_options.Time.GetUtcNow(), "dropped", "queue_overflow",
                    [new("count", dropped)]));
            foreach (var entry in batch) WriteLine(entry);
            _file?.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The disk said no: these lines are lost, the game goes on, the next batch tries again.
            Interlocked.Add(ref _writeFailures, batch.Count);
            Abandon();
        }
    }

    private void WriteLine(LogEntry entry)
    {
        var bytes = LogEntryWriter.Serialize(entry);
        var file = Open();
        if (file.Length > 0 && file.Length + bytes.Length > _options.MaxFileBytes)
        {
            file.Dispose();
            _file = null;
            File.Move(Path, Path + ".1", overwrite: true);
            file = Open();
        }
        file.Write(bytes);
    }

    private FileStream Open()
    {
        if (_file != null) return _file;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(Path))!);
        _file = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        return _file;
    }
}
