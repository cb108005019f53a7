namespace Stovetop.Engine.Platform;

/// <summary>
/// Preferences kept in <c>prefs.json</c> in the data directory.
/// <para>
/// A save writes the whole file to <c>prefs.json.tmp</c> beside it, flushes it to the disk and renames
/// it over the old file. The rename is atomic, so whenever the game dies (a crash, a kill, the window
/// closed mid-save) the file on disk is either the previous save or the new one, never a mix.
/// </para>
/// <para>
/// A file that cannot be read whole at start-up (damaged text, a value of the wrong type, not JSON, not a
/// regular file) is renamed aside to <c>prefs.json.corrupt-YYYYMMDD-HHMMSS</c> and kept, the problem is
/// logged, and the game starts from every entry that could still be read, the rest at their defaults;
/// the next save writes a fresh file.
/// </para>
/// </summary>
public sealed class JsonPreferences : PreferenceStore
{
    public const string FileName = "prefs.json";

    /// <summary>Far beyond any real save; a larger file is not ours.</summary>
    public const long MaxFileBytes = 8 * 1024 * 1024;

    private readonly ILog _log;
    private readonly TimeProvider _clock;
    private readonly object _saveGate = new();

    public JsonPreferences(string directory, ILog log, TimeProvider? clock = null)
    {
        ArgumentNullException.ThrowIfNull(directory);
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _clock = clock ?? TimeProvider.System;
        FilePath = Path.Combine(Path.GetFullPath(directory), FileName);
        Load();
    }

    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    /// <summary>
    /// The file kept aside at start-up because it could not be read, or null when the file was fine.
    /// </summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>Why the last save failed (the disk full, the directory read-only), or null after a good one.</summary>
    public string? SaveError
    {
        get { lock (_saveGate) return _saveError; }
    }

    private string? _saveError;
    private long _failedAt;

    /// <summary>After a failed save, the frame-end save waits this long before it tries the disk again.</summary>
    public static readonly TimeSpan RetryAfterFailure = TimeSpan.FromSeconds(1);

    public override void SaveChanges()
    {
        if (!IsDirty) return;
        lock (_saveGate)
            if (_saveError != null && _clock.GetElapsedTime(_failedAt) < RetryAfterFailure) return;
        Save();
    }

    /// <summary>
    /// Writes the values if anything changed since the last save. A failed write (disk full, the
    /// directory gone) is logged and leaves both the old file and the values in memory untouched;
    /// the next save tries again.
    /// </summary>
    public override void Save()
    {
        lock (_saveGate)
        {
            byte[] bytes;
            lock (Gate)
            {
                if (!Dirty) return;
                bytes = PrefsFileFormat.Write(Values);
                Dirty = false;
            }
            try
            {
                WriteAtomically(bytes);
                _saveError = null;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                lock (Gate) Dirty = true;
                TryDelete(TempPath);
                // Said once per run of failures, not once per frame that tries again.
                if (_saveError == null) _log.Error($"could not save preferences to {FilePath}: {e.Message}");
                _saveError = e.Message;
                _failedAt = _clock.GetTimestamp();
            }
        }
    }

    private void WriteAtomically(byte[] bytes)
    {
        using (var tmp = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            tmp.Write(bytes);
            // Without this the rename can reach the disk before the data does, and a power cut would
            // leave an empty file under the real name.
            tmp.Flush(flushToDisk: true);
        }
        File.Move(TempPath, FilePath, overwrite: true);
    }

    private void Load()
    {
        // A temporary file is only ever a save that did not finish; the real file is still whole.
        TryDelete(TempPath);
        var problems = new List<string>();
        Dictionary<string, PrefValue> loaded;
        try
        {
            if (PlainFile.KindOf(FilePath) == PlainFileKind.Missing) return;
            loaded = PrefsFileFormat.Read(PlainFile.ReadAll(FilePath, MaxFileBytes), problems);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            loaded = new Dictionary<string, PrefValue>();
            problems.Add(e.Message);
        }
        lock (Gate)
        {
            foreach (var (k, v) in loaded) Values[k] = v;
            // What could be read goes back to disk with the next save, in a file that reads whole.
            Dirty = problems.Count > 0 && loaded.Count > 0;
        }
        if (problems.Count > 0) SetAside(Summary(problems), loaded.Count);
    }

    private static string Summary(List<string> problems) =>
        problems.Count <= 3 ? string.Join("; ", problems) : string.Join("; ", problems.Take(3)) + $"; and {problems.Count - 3} more";

    private void SetAside(string problem, int kept)
    {
        string rest = kept > 0 ? $"kept the {kept} values that could be read" : "started from defaults";
        try
        {
            var aside = PlainFile.SetAside(FilePath, _clock);
            SetAsidePath = aside;
            _log.Warn($"preferences file {FilePath} could not be read whole ({problem}); kept it as {aside} and {rest}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"preferences file {FilePath} could not be read whole ({problem}) nor set aside ({e.Message}); " +
                $"{rest}, and the next save replaces it");
        }
    }

    private void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Debug($"could not remove {path}: {e.Message}");
        }
    }
}
