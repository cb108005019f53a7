namespace Stovetop.Engine.Platform;

/// <summary>
/// Preferences kept in <c>prefs.json</c> in the data directory.
/// <para>
/// A save writes the whole file to <c>prefs.json.tmp</c> beside it, flushes it to the disk and renames
/// it over the old file. The rename is atomic, so whenever the game dies (a crash, a kill, the window
/// closed mid-save) the file on disk is either the previous save or the new one, never a mix.
/// </para>
/// <para>
/// A file that cannot be read at start-up is renamed aside to <c>prefs.json.corrupt-YYYYMMDD-HHMMSS</c>
/// and kept, the problem is logged, and the game starts from defaults; the next save writes a fresh file.
/// </para>
/// </summary>
public sealed class JsonPreferences : PreferenceStore
{
    public const string FileName = "prefs.json";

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
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                lock (Gate) Dirty = true;
                TryDelete(TempPath);
                _log.Error($"could not save preferences to {FilePath}: {e.Message}");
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
        if (!File.Exists(FilePath)) return;
        Dictionary<string, PrefValue> loaded;
        try
        {
            loaded = PrefsFileFormat.Read(File.ReadAllBytes(FilePath));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            SetAside(e.Message);
            return;
        }
        lock (Gate)
        {
            foreach (var (k, v) in loaded) Values[k] = v;
            Dirty = false;
        }
    }

    private void SetAside(string problem)
    {
        string stamp = _clock.GetLocalNow().ToString("yyyyMMdd-HHmmss");
        string aside = $"{FilePath}.corrupt-{stamp}";
        for (int n = 2; File.Exists(aside); n++) aside = $"{FilePath}.corrupt-{stamp}-{n}";
        try
        {
            File.Move(FilePath, aside);
            SetAsidePath = aside;
            _log.Warn($"preferences file {FilePath} could not be read ({problem}); kept it as {aside} and started from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Error($"preferences file {FilePath} could not be read ({problem}) nor set aside ({e.Message}); " +
                "starting from defaults, and the next save replaces it");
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
